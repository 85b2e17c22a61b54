using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.minigames.snake;

/// The mini-map: reports where its target is in the world.
public sealed class Minimap : Component
{
    public SceneObject? Target;

    public Vector2 TrasformPosition()
    {
        if (Target == null) return Vector2.Zero;
        var p = Target.Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}

/// A dot on the mini-map at its target's world position (one pixel per world unit).
public sealed class Blip : Component
{
    public Minimap? map;
    public UIRect? myRectTransform;

    protected override void OnCreate()
    {
        map = Owner.Parent?.GetInParent<Minimap>();
        myRectTransform = Get<UIRect>();
    }

    protected override void OnLateUpdate()
    {
        if (map == null) return;
        var p = map.TrasformPosition();
        Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        // The interface is y down; the world is y up.
        if (myRectTransform != null) myRectTransform.AnchoredPosition = new Vector2(p.X, -p.Y);
    }
}
