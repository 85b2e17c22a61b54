using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenery;

/// A swimming wiggle about the local vertical axis, on top of the object's own turn.
public sealed class Wiggle : Component
{
    public float degrees = 10f;
    public float perSecond = 1.8f;
    public float phase;

    private Quaternion rest;

    protected override void OnStart() => rest = Transform.LocalRotation;

    protected override void OnUpdate()
    {
        phase += Clock.DeltaSeconds * perSecond * MathF.Tau;
        Transform.LocalRotation = rest * Maths.FromEulerDegrees(new Vector3(0, degrees * MathF.Sin(phase), 0));
    }
}
