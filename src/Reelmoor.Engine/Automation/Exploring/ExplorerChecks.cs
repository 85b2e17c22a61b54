using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation.Exploring;

/// Any error line in the engine log (a hook that threw, a file that could not be written...).
public sealed class LogErrorCheck : ExplorerCheck
{
    private readonly List<string> errors = new();

    public override void Launched(Runtime runtime) =>
        runtime.Log.LineWritten += (line, error) => { if (error) lock (errors) errors.Add(line); };

    public override void AfterFrame(ExplorerStep step)
    {
        lock (errors)
        {
            foreach (var e in errors) step.Fail(this, $"engine log: {e}");
            errors.Clear();
        }
    }
}

/// A button the player can see and could press, under something else that takes the press.
/// Something opened after a button may cover it (a dialog over a page); a button opened after
/// what covers it is drawn under the wrong thing (a dialog under the page's cards).
public sealed class CoveredButtonCheck : ExplorerCheck
{
    private readonly Dictionary<SceneObject, int> shownSince = new();
    private int serial;

    public override void Launched(Runtime runtime) => shownSince.Clear();

    public override void AfterStep(ExplorerStep step)
    {
        var rt = step.Runtime;
        serial++;
        var now = new HashSet<SceneObject>(rt.AllObjects());
        foreach (var o in shownSince.Keys.Where(o => !now.Contains(o)).ToList()) shownSince.Remove(o);
        foreach (var o in now) shownSince.TryAdd(o, serial);

        foreach (var (button, centre) in rt.Ui.AimableButtons())
        {
            if (rt.Ui.HandlerAt(centre) == button) continue;
            var cover = rt.Ui.HitTest(centre);
            if (cover == null) continue;
            // Overlays from another scene (the loader's fade, an advert) cover a screen by
            // design; one that never goes away leaves no way on, which StuckScreenCheck reports.
            if (cover.Scene != button.Owner.Scene) continue;
            // A panel on its way out (its group no longer interactable) is gone in a moment.
            if (!UiSystem.AllowsInteraction(cover)) continue;
            // The cover's own panel: the part of it that opened last.
            int coverSince = Since(cover), buttonSince = Since(button.Owner);
            if (buttonSince > coverSince)
                step.Fail(this, $"\"{button.Owner.Name}\" (\"{button.LabelText}\") is covered by \"{cover.Name}\", which was open before it");
            // Sibling buttons that overlap (drifting targets, a crowded row) are a layout matter; a
            // button on a layer of its own above (a tutorial's spotlight copy) covers on purpose.
            else if (buttonSince == coverSince && cover.Get<Button>() is { } other && other != button
                     && other.Owner.Parent != button.Owner.Parent && CanvasOf(other.Owner) == CanvasOf(button.Owner))
                step.Fail(this, $"\"{button.Owner.Name}\" (\"{button.LabelText}\") opened together with \"{cover.Name}\" and lies under it");
        }
    }

    private static Canvas? CanvasOf(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p.Get<Canvas>() is { } c) return c;
        return null;
    }

    private int Since(SceneObject o) => shownSince.TryGetValue(o, out var s) ? s : serial;
}

/// A screen with no button left to press (none shown, or all covered) for 30 s: no way on or back.
public sealed class StuckScreenCheck : ExplorerCheck
{
    public double LimitSeconds = 30;
    private double stuckSince = -1;
    private string? scene;

    public override void Launched(Runtime runtime) => stuckSince = -1;

    public override void AfterStep(ExplorerStep step)
    {
        var rt = step.Runtime;
        double now = rt.Clock.RealSeconds;
        if (step.Scene != scene || HasWayOn(rt))
        {
            scene = step.Scene;
            stuckSince = -1;
            return;
        }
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
