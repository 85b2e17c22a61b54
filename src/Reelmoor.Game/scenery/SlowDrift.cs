using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenery;

/// Drifts its object in a slow loop about where it was placed (caustic patches on the lake bed,
/// light shafts swaying), with an optional gentle breathing of its scale.
public sealed class SlowDrift : Component
{
    public Vector3 reach = new(0.6f, 0f, 0.6f);
    public float perSecond = 0.08f;
    public float phase;
    public float breathe = 0.12f;

    private Vector3 home, restScale;

    protected override void OnStart()
    {
        home = Transform.LocalPosition;
        restScale = Transform.LocalScale;
    }

    protected override void OnUpdate()
    {
        phase += Clock.DeltaSeconds * perSecond * MathF.Tau;
        Transform.LocalPosition = home + new Vector3(reach.X * MathF.Sin(phase), reach.Y * MathF.Sin(phase * 1.3f), reach.Z * MathF.Cos(phase * 0.8f));
        float s = 1f + breathe * MathF.Sin(phase * 1.7f);
        Transform.LocalScale = new Vector3(restScale.X * s, restScale.Y, restScale.Z * s);
    }
}
