using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.kite;

/// Makes a kite picture live: a gentle sway in the wind, a tug while pulled, a flutter while
/// released, and a tumble once its string is cut. Reads the kite's animator.
public sealed class KiteSway : Component
{
    public Animator? Animator;
    public float SwayDegrees = 6f;
    public float Phase;

    private float spin;

    protected override void OnUpdate()
    {
        var anim = Animator ?? Owner.GetInParent<Animator>();
        double t = Clock.GameSeconds + Phase;
        float angle;
        if (anim != null && anim.GetInteger(AnimatorParams.EnemyKiteState) == 1)
        {
            spin += 320f * Clock.DeltaSeconds;
            angle = spin;
        }
        else
        {
            int state = anim?.GetInteger(AnimatorParams.KiteState) ?? 0;
            float amp = state == 1 ? SwayDegrees * 0.4f : state == 2 ? SwayDegrees * 1.8f : SwayDegrees;
            float freq = state == 2 ? 7f : 1.6f;
            angle = amp * MathF.Sin((float)(t * freq));
        }
        Transform.LocalEulerDegrees = new System.Numerics.Vector3(0, 0, angle);
    }
}
