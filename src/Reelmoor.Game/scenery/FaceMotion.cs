/*
 * Works out the heading from the distance moved since the last late update, so it needs no link to
 * whatever moves the object. The wiggle is added on top of heading and not stored in it, so it
 * cannot build up.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenery;

/// Turns its object smoothly to face the way it moves, with a gentle swimming wiggle.
public sealed class FaceMotion : Component
{
    public float turnDegreesPerSecond = 240f;
    public float wiggleDegrees = 9f;
    public float wigglesPerSecond = 2.2f;

    private Vector3 last;
    private Quaternion heading = Quaternion.Identity;
    private float phase;

    protected override void OnStart()
    {
        last = Transform.Position;
        heading = Transform.Rotation;
    }

    protected override void OnLateUpdate()
    {
        var now = Transform.Position;
        var moved = now - last;
        last = now;
        // Only horizontal travel steers, so rising or sinking does not tilt the object.
        moved.Y = 0;
        // Below 0.0001 units of travel the old heading stays, as a near-zero vector gives no
        // usable direction.
        if (moved.LengthSquared() > 1e-8f)
            heading = Maths.RotateTowards(heading, Maths.LookRotation(Vector3.Normalize(moved), Vector3.UnitY),
                turnDegreesPerSecond * Clock.DeltaSeconds);
        phase += Clock.DeltaSeconds * wigglesPerSecond * MathF.Tau;
        Transform.Rotation = heading * Maths.FromEulerDegrees(new Vector3(0, wiggleDegrees * MathF.Sin(phase), 0));
    }
}
