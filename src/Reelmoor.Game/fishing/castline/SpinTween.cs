using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.castline;

/// A rotation tween placed on a part (the reel's handle, its rotor): spins while enabled.
public sealed class SpinTween : Component
{
    public Vector3 AxisDegreesPerSecond = new(0, 0, 360);

    protected override void OnUpdate() => Transform.Rotate(AxisDegreesPerSecond * Clock.FrameDeltaSeconds);
}
