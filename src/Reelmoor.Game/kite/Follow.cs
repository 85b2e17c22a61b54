/*
 * Copies Target's X and Y onto PlayerFollow at every update, raised by Y_OffSet, with Z held at 0;
 * while either is unset nothing moves.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.kite;

/// Keeps the reel under the kite.
public sealed class Follow : Component
{
    public SceneObject? PlayerFollow;
    public SceneObject? Target;
    public float Y_OffSet;

    protected override void OnUpdate()
    {
        if (PlayerFollow == null || Target == null) return;
        var t = Target.Transform.Position;
        PlayerFollow.Transform.Position = new Vector3(t.X, t.Y + Y_OffSet, 0);
    }
}
