using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.snake;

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
