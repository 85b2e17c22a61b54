using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.snake;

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
