/*
 * Fades the screen by stepping the alpha of the manager's FadePanel inside a routine, with d as
 * the length in seconds. In goes from clear to opaque and leaves the panel active; Out goes the
 * other way and switches the panel off at the end. Without a panel the routine ends at once.
 */
using Reelmoor.Engine.Time;

namespace Reelmoor.Game.fishing;

/// The fishing run's full-screen fades in and out (the fade panel's alpha).
internal sealed class RunFades
{
    private readonly GameManager gm;

    public RunFades(GameManager gm) => this.gm = gm;

    public IEnumerator<Wait> Fade(float d, FadeType type)
    {
        var panel = gm.FadePanel;
        if (panel == null) yield break;
        var clock = gm.Clock;
        switch (type)
        {
            case FadeType.In:
            {
                float t = 0;
                panel.Colour = panel.Colour.WithAlpha(0);
                panel.Owner.SetActive(true);
                while (true)
                {
                    t += clock.DeltaSeconds;
                    // Set before the exit test and capped at 1, so the last step leaves the panel
                    // fully opaque.
                    panel.Colour = panel.Colour.WithAlpha(Math.Min(t / d, 1f));
                    if (t > d) break;
                    yield return Wait.PhysicsStep;
                }
                break;
            }
            case FadeType.Out:
            {
                float t = 0;
                panel.Colour = panel.Colour.WithAlpha(1);
                panel.Owner.SetActive(true);
                while (true)
                {
                    // Waiting first gives the opaque panel a frame on screen before it starts to
                    // clear.
                    yield return Wait.EndOfFrame;
                    t += clock.DeltaSeconds;
                    float a = 1f - t / d;
                    panel.Colour = panel.Colour.WithAlpha(Math.Max(a, 0f));
                    // Ends once alpha drops below 0.4, which is just past 60% of d: with d = 1 the
                    // panel goes after about 0.6 s.
                    if (a < 0.4f || t > d)
                    {
                        panel.Owner.SetActive(false);
                        break;
                    }
                }
                break;
            }
            default:
                // Any other type runs as an Out fade, then waits one more frame.
                yield return Wait.Routine(Fade(d, FadeType.Out));
                yield return Wait.NextFrame;
                break;
        }
    }
}
