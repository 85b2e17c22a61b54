/*
 * Answers lookups over a list of UI elements: the button with a given name or label, the buttons
 * on show, and those that can be hit, with the point to aim at. Each query scans the visible
 * elements and their components afresh and keeps no state. Disabled or destroyed buttons are
 * always skipped.
 */
using System.Numerics;

namespace Reelmoor.Engine.UI;

/// The shown buttons as scripts, reports and the explorer ask for them.
internal static class ButtonQueries
{
    public static Button? Find(IReadOnlyList<UiElement> elements, string text)
    {
        var wanted = text.Trim();
        // Runs backwards so that, when several buttons match, the one latest in the list wins.
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var e = elements[i];
            if (!e.Visible || e.PassesTouches) continue;
            foreach (var c in e.Obj.Components)
            {
                if (c is not Button b || !c.Enabled || c.Destroyed || !UiHandlers.CanInteract(b)) continue;
                if (string.Equals(e.Obj.Name, wanted, StringComparison.OrdinalIgnoreCase)
                    || string.Equals(b.LabelText.Trim(), wanted, StringComparison.OrdinalIgnoreCase))
                    return b;
            }
        }
        return null;
    }

    /// <summary>
    /// Buttons that cannot be used stay listed, with false as the last value.
    /// </summary>
    public static IReadOnlyList<ShownButton> Shown(IReadOnlyList<UiElement> elements)
    {
        var list = new List<ShownButton>();
        foreach (var e in elements)
        {
            if (!e.Visible) continue;
            foreach (var c in e.Obj.Components)
                if (c is Button b && c.Enabled && !c.Destroyed)
                    list.Add(new ShownButton(e.Obj.Name, b.LabelText, UiHandlers.CanInteract(b) && !e.PassesTouches));
        }
        return list;
    }

    public static IReadOnlyList<(Button Button, Vector2 Centre)> Aimable(IReadOnlyList<UiElement> elements, Rect canvas)
    {
        var list = new List<(Button, Vector2)>();
        foreach (var e in elements)
        {
            if (!e.Visible || e.PassesTouches || e.Rect == null) continue;
            var rect = e.Rect.ScreenRect;
            if (rect.Width <= 0f || rect.Height <= 0f) continue;
            var centre = rect.Center;
            // Only the centre is tested, so a half-clipped button still counts until its middle
            // leaves the clip or canvas.
            if (!canvas.Contains(centre) || (e.HasClip && !e.Clip.Contains(centre))) continue;
            foreach (var c in e.Obj.Components)
                if (c is Button b && c.Enabled && !c.Destroyed && UiHandlers.CanInteract(b)) list.Add((b, centre));
        }
        return list;
    }
}
