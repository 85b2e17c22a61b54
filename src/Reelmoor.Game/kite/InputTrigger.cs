/*
 * Passes button state to the running match as flags: the match's update reads them to resize the
 * kite and set its animation state, while the reel's animator is switched here directly. With no
 * match, calls do nothing.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.kite;

/// Bridges the pull and release buttons to the match controller.
public sealed class InputTrigger : Component
{
    private static SnakeMovement? Match => SnakeMovement.ins;

    public void IncreaseScale(bool _value)
    {
        if (Match == null) return;
        Match.increase_scale = _value;
        if (Match.Charkhi != null) Match.Charkhi.Enabled = _value;
    }

    public void DecreaseScale(bool _value)
    {
        if (Match == null) return;
        Match.decrease_scale = _value;
        if (Match.Charkhi != null) Match.Charkhi.Enabled = _value;
    }

    public void PullAnimation(bool _value)
    {
        if (Match != null) Match.Pull_Anim = _value;
    }

    public void ReleaseAnimation(bool _value)
    {
        if (Match != null) Match.Release_Anim = _value;
    }

    /// <summary>
    /// Call it after the flags are cleared, since a set flag puts state 1 or 2 back at the next
    /// update.
    /// </summary>
    public void AnimStatechanged() => Match?.playerAnimator?.SetInteger(AnimatorParams.KiteState, 0);
}
