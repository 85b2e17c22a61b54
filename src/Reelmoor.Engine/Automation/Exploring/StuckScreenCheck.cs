/*
 * Times, from one step's end to the next, how long a scene has offered no button that would take a
 * press at its own centre, and fails the step once the limit is reached.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation.Exploring;

/// A screen with no button left to press (none shown, or all covered) for 30 s: no way on or back.
public sealed class StuckScreenCheck : ExplorerCheck
{
    public double LimitSeconds = 30;
    /// <summary>
    /// Clock reading at the first stuck step; negative means no count is running.
    /// </summary>
    private double stuckSince = -1;
    private string? scene;

    public override void Launched(Runtime runtime) => stuckSince = -1;

    public override void AfterStep(ExplorerStep step)
    {
        var rt = step.Runtime;
        double now = rt.Clock.RealSeconds;
        // A scene change restarts the count even if the new scene has no button either, so timing
        // begins a step later.
        if (step.Scene != scene || HasWayOn(rt))
        {
            scene = step.Scene;
            stuckSince = -1;
            return;
        }
        // Stuck first at 12 s, it fails at the first step ending at 42 s or later; repeats carry
        // the same message, which Explorer.Report drops.
        if (stuckSince < 0) stuckSince = now;
        else if (now - stuckSince >= LimitSeconds)
            step.Fail(this, $"{step.Scene}: no button to press for {LimitSeconds:0} s");
    }

    private static bool HasWayOn(Runtime rt)
    {
        foreach (var (button, centre) in rt.Ui.AimableButtons())
            if (rt.Ui.HandlerAt(centre) == button) return true;
        return false;
    }
}
