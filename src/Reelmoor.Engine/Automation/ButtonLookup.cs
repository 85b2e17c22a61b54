using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation;

/// Finds the interface's buttons the way a player sees them: shown, interactable (also every
/// panel group above them), by object name or label text, ignoring case.
public static class ButtonLookup
{
    public static Button? Find(Runtime runtime, string text)
    {
        foreach (var b in ShownButtons(runtime))
            if (Matches(b, text)) return b;
        return null;
    }

    /// Shown buttons with that name or label, interactable or not (for "found" messages).
    public static Button? FindAny(Runtime runtime, string text)
    {
        foreach (var o in runtime.AllObjects())
        {
            var b = o.Get<Button>();
            if (b != null && b.IsActiveAndEnabled && Matches(b, text)) return b;
        }
        return null;
    }

    public static List<Button> ShownButtons(Runtime runtime)
    {
        var list = new List<Button>();
        foreach (var o in runtime.AllObjects())
        {
            var b = o.Get<Button>();
            if (b != null && IsInteractable(b)) list.Add(b);
        }
        return list;
    }

    public static bool IsInteractable(Button b)
    {
        if (!b.Interactable || !b.IsActiveAndEnabled) return false;
        for (var o = b.Owner; o != null; o = o.Parent)
        {
            var g = o.Get<PanelGroup>();
            if (g != null && g.IsActiveAndEnabled && !g.Interactable) return false;
        }
        return true;
    }

    private static bool Matches(Button b, string text) =>
        string.Equals(b.Owner.Name, text, StringComparison.OrdinalIgnoreCase)
        || string.Equals(b.LabelText.Trim(), text.Trim(), StringComparison.OrdinalIgnoreCase);

    /// The centre of the button as drawn, in design-canvas pixels.
    public static System.Numerics.Vector2 CentreOf(Button b)
    {
        var rect = b.Owner.Get<UIRect>();
        return rect != null ? rect.ScreenRect.Center : new System.Numerics.Vector2(b.Runtime.Options.CanvasWidth / 2f, b.Runtime.Options.CanvasHeight / 2f);
    }
}
