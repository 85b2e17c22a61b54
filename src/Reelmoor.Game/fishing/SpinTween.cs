using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing;

/// Turns its object about a local axis while enabled (the reel handle, the rotor, the reel button).
public sealed class SpinTween : Component
{
    public Vector3 DegreesPerSecond = new(0, 0, -360);

    protected override void OnUpdate() => Transform.Rotate(DegreesPerSecond * Clock.DeltaSeconds);
}
