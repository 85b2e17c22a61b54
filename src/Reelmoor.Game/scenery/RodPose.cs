using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.scenery;

/// Poses the rod from its animator: leaning to the fish's side, bending back while reeling, and a
/// swing on the throw.
public sealed class RodPose : Component
{
    public Vector3 restDegrees = new(-35, 0, 0);
    public float leanDegrees = 14f;
    public float reelBackDegrees = 18f;
    public float followDegreesPerSecond = 160f;
    /// Extra bend towards the fish while the line is loaded (degrees, set by the fight's strain).
    public float bend;

    private Animator? anim;
    private float swing = -1f;
    private Quaternion current;

    protected override void OnStart()
    {
        anim = Get<Animator>();
        current = Maths.FromEulerDegrees(restDegrees);
    }

    protected override void OnUpdate()
    {
        if (anim == null) return;
        float dt = Clock.DeltaSeconds;
        if (anim.ConsumeTrigger(AnimatorParams.Throw)) swing = 0f;
        var target = restDegrees;
        if (anim.GetBool(AnimatorParams.Left)) target.Z += leanDegrees;
        if (anim.GetBool(AnimatorParams.Right)) target.Z -= leanDegrees;
        if (anim.GetBool(AnimatorParams.Reel)) target.X -= reelBackDegrees;
        target.X += bend;
        if (swing >= 0f)
        {
            swing += dt;
            // Back over the shoulder, then whipped forward.
            target.X += swing < 0.35f ? -45f * (swing / 0.35f) : swing < 0.6f ? -45f + 80f * ((swing - 0.35f) / 0.25f) : 35f * (1f - MathF.Min((swing - 0.6f) / 0.6f, 1f));
            if (swing > 1.2f) swing = -1f;
        }
        current = Maths.RotateTowards(current, Maths.FromEulerDegrees(target), (swing >= 0 ? 600f : followDegreesPerSecond) * dt);
        Transform.LocalRotation = current;
    }
}
