using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.kite;

/// Spins the reel picture while its animator is on (string being pulled or let out).
public sealed class ReelSpin : Component
{
    public Animator? Animator;
    public float DegreesPerSecond = 540f;

    private float angle;

    protected override void OnUpdate()
    {
        if (Animator == null || !Animator.Enabled) return;
        angle = (angle + DegreesPerSecond * Clock.DeltaSeconds) % 360f;
        Transform.LocalEulerDegrees = new System.Numerics.Vector3(0, 0, angle);
    }
}
