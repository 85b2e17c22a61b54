using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation;

/// Finds the interface's buttons the way a player sees them: shown, interactable (also every
/// panel group above them), by object name or label text, ignoring case.
public static class ButtonLookup
{
    /// The top-most button a player could press with that name or label.
    public static Button? Find(Runtime runtime, string text) => runtime.Ui.FindButton(text);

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

    /// The shown buttons a player could press, in draw order (name and label).
    public static List<ShownButton> ShownButtons(Runtime runtime)
    {
        var list = new List<ShownButton>();
        foreach (var b in runtime.Ui.ShownButtons())
            if (b.Interactable) list.Add(b);
        return list;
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
