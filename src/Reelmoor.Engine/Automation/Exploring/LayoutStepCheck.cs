using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation.Exploring;

/// Holds every screen the walk reaches to the layout check: no text clipped by its box, none with
/// another shown element over it, no card that lets the text behind read through. A finding counts
/// once it has stayed on the screen for SteadySeconds: a passing notice, a pop or a drifting thing
/// crossing a text is not a layout.
public sealed class LayoutStepCheck : ExplorerCheck
{
    public double SteadySeconds = 2.0;

    private Dictionary<string, double> since = new();

    public override void Launched(Core.Runtime runtime) => since.Clear();

    public override void AfterStep(ExplorerStep step)
    {
        double now = step.Runtime.Clock.RealSeconds;
        var seen = new Dictionary<string, double>();
        foreach (var finding in LayoutCheck.Run(step.Runtime).Select(f => f.ToString()))
        {
            double first = since.TryGetValue(finding, out var t) ? t : now;
            seen[finding] = first;
            if (now - first >= SteadySeconds) step.Fail(this, finding);
        }
        since = seen;
    }
}
