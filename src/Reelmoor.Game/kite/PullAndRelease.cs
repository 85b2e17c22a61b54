using System.Numerics;
using Reelmoor.Game.data;

namespace Reelmoor.Game.kite;

/// The player's kite grows while pulled in and shrinks while let out, within its limits.
/// Runs every frame, so it is a static step rather than a part made per call.
internal static class PullAndRelease
{
    public static void Step(SnakeMovement m, float dt)
    {
        if (m.increase_scale)
        {
            m.playerAnimator?.SetInteger(AnimatorParams.KiteState, 1);
            m.playersize = m.Transform.LocalScale;
            if (m.playersize.X <= m.playerOriginalScale.X)
            {
                var s = m.playersize;
                m.playersize = new Vector3(s.X + 0.3f * dt, s.Y + 0.3f * dt, s.Z + s.Z * dt);
            }
            m.Transform.LocalScale = m.playersize;
        }
        if (m.decrease_scale)
        {
            m.playerAnimator?.SetInteger(AnimatorParams.KiteState, 2);
            m.playersize = m.Transform.LocalScale;
            if (m.playersize.X > 0.6f)
            {
                var s = m.playersize;
                m.playersize = new Vector3(s.X - 0.3f * dt, s.Y - 0.3f * dt, s.Z - s.Z * dt);
            }
            m.Transform.LocalScale = m.playersize;
        }
        if (m.Pull_Anim) m.playerAnimator?.SetInteger(AnimatorParams.KiteState, 1);
        if (m.Release_Anim) m.playerAnimator?.SetInteger(AnimatorParams.KiteState, 2);
    }
}
