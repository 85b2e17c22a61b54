using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation.Exploring;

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
