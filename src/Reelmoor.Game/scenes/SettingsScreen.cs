/*
 * Builds the settings overlay on its own canvas: a shaded backdrop, a card, three tab buttons and
 * three pages. A SettingsTabs component on the card holds the overlay, the buttons and the pages,
 * and Build returns it so that a menu can pass it to Links, whose buttons open a given page. The
 * Controls page fills the rows of a ControlsPanel, while Display and Assists register buttons with
 * a ChoicePanel, each with one function that reads the current state and one that changes it. Tab
 * number, button order and page order must agree throughout.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.scenes;

/// The settings overlay both menus open from their Settings: Controls (a key and a controller
/// button for every action), Display (full screen, window size, text size) and Assists.
public static class SettingsScreen
{
    /// <summary>
    /// These numbers are positions in the tabs and pages arrays and in the name lists of Build and
    /// Links, so a new or moved tab has to change in all of those places together.
    /// </summary>
    public const int ControlsTab = 0, DisplayTab = 1, AssistsTab = 2;
    private static readonly Vector2 CardSize = new(1120, 620);

    /// <summary>
    /// Builds everything up front and leaves the overlay hidden. The sort order of 200 separates
    /// this canvas from those made with UiKit's default of 0.
    /// </summary>
    public static SettingsTabs Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var canvas = UiKit.Canvas(scene, "SettingsCanvas", sortOrder: 200);
        canvas.Add<ButtonSounds>();
        var overlay = UiKit.Fill(canvas, "GameSettings", Palette.Shade);
        var card = UiKit.Panel(overlay, "GameSettingsCard", UiKit.Top, new Vector2(0, 40), CardSize, Palette.PanelSolid);
        UiKit.Text(card, "GameSettingsTitle", "Settings", UiKit.Top, new Vector2(0, 18), new Vector2(600, 50), 34, Palette.Sun, bold: true);
        var tabs = card.Add<SettingsTabs>();
        tabs.overlay = overlay;
        UiKit.IconButton(card, "GameSettingsClose", "icon:close", UiKit.TopRight, new Vector2(-40, 40), 56, tabs.Close, Palette.Danger);

        string[] names = { "Controls", "Display", "Assists" };
        // The offsets are -240, 0 and 240, which leaves 20 pixels between buttons 220 wide. Each
        // click handler captures its own i, since it is a lambda parameter. ToArray creates the
        // buttons now; a lazy sequence would create them again at each enumeration.
        tabs.tabs = names.Select((n, i) => UiKit.Button(card, n + "Tab", n, UiKit.Top, new Vector2((i - 1) * 240, 82), new Vector2(220, 50),
            () => tabs.Show(i), Palette.Deep, 24)).ToArray();
        tabs.pages = new[] { ControlsPage(card, runtime), DisplayPage(card, runtime), AssistsPage(card, runtime) };
        overlay.SetActive(false);
        return tabs;
    }

    /// Three buttons that open the overlay at its pages, for a menu's own settings panel.
    public static void Links(SceneObject parent, Vector2 anchor, Vector2 centre, SettingsTabs tabs)
    {
        // The position in this list is the page number handed to Open, so it must keep the order
        // of the tab constants.
        string[] names = { "Controls", "Display", "Assists" };
        for (int i = 0; i < names.Length; i++)
        {
            // The loop variable is shared by the closures of a for loop; without this copy, each
            // button would ask for page 3, one past the last.
            int page = i;
            UiKit.Button(parent, "Open" + names[i], names[i], anchor, centre + new Vector2((i - 1) * 200, 0), new Vector2(184, 56),
                () => tabs.Open(page), Palette.Lake, 22);
        }
    }

    /// <summary>
    /// The pages share one rectangle below the tab row; it ends at 140 + 470 = 610, just inside the
    /// card's height of 620.
    /// </summary>
    private static SceneObject Page(SceneObject card, string name) =>
        UiKit.Group(card, name, UiKit.Top, new Vector2(0, 140), new Vector2(CardSize.X, 470));

    // ---- Controls ---------------------------------------------------------------------------

    private static SceneObject ControlsPage(SceneObject card, Runtime runtime)
    {
        var page = Page(card, "ControlsPage");
        var panel = page.Add<ControlsPanel>();
        var rows = new List<ControlsPanel.Row>();
        // A row is 370 + 140 = 510 wide, so the left column ends at 550, before the right one
        // starts at 580, and the right one ends at 1090 on a card of 1120.
        var columns = new[]
        {
            (x: 40f, groups: new[] { ("Fishing", "Fishing"), ("Snake", "Snake arena") }),
            (x: 580f, groups: new[] { ("Kite", "Kite duel") }),
        };
        foreach (var (x, groups) in columns)
        {
            float y = 0;
            foreach (var (group, title) in groups)
            {
                UiKit.Text(page, "Group " + group, title, UiKit.TopLeft, new Vector2(x, y), new Vector2(220, 38), 22, Palette.Sun, TextAlign.Left, true);
                UiKit.Text(page, "KeyHead " + group, "Key", UiKit.TopLeft, new Vector2(x + 230, y), new Vector2(130, 38), 18, Palette.TextDim);
                UiKit.Text(page, "PadHead " + group, "Controller", UiKit.TopLeft, new Vector2(x + 370, y), new Vector2(140, 38), 18, Palette.TextDim);
                y += 40;
                // Rows appear only for groups named in the columns above; an action with another
                // group gets no row here until its group is added there.
                foreach (var e in ControlActions.All.Where(a => a.Group == group))
                {
                    string action = e.Action;
                    UiKit.Text(page, "Action " + action, e.Label, UiKit.TopLeft, new Vector2(x, y), new Vector2(220, 40), 20, Palette.Foam, TextAlign.Left);
                    var key = UiKit.Button(page, "Key " + action, "", UiKit.TopLeft, new Vector2(x + 230, y), new Vector2(130, 40),
                        () => panel.BeginKey(action), Palette.Deep, 20);
                    var pad = UiKit.Button(page, "Pad " + action, "", UiKit.TopLeft, new Vector2(x + 370, y), new Vector2(140, 40),
                        () => panel.BeginPad(action), Palette.Deep, 20);
                    // UiKit.Button skips the label when its text is empty, so both buttons need
                    // one added before the panel can show a binding.
                    AddLabel(key);
                    AddLabel(pad);
                    rows.Add(new ControlsPanel.Row { Action = action, KeyButton = key, PadButton = pad });
                    // Rows are 40 high with a gap of 4. A group of five actions takes 40 + 5 * 44
                    // + 6 = 266 of the page's 470 pixels.
                    y += 44;
                }
                y += 6;
            }
        }
        panel.rows = rows.ToArray();
        panel.status = UiKit.Text(page, "ControlsStatus", panel.idleText, UiKit.BottomLeft, new Vector2(40, -10), new Vector2(780, 40), 20, Palette.TextDim, TextAlign.Left);
        UiKit.Button(page, "ResetControls", "Reset all", UiKit.BottomRight, new Vector2(-40, -8), new Vector2(200, 48), panel.ResetAll, Palette.Coral, 22);
        return page;
    }

    // Buttons made without a text get a label to fill in later.
    private static void AddLabel(Button b)
    {
        // The label starts at the button's size and is then stretched to follow it, under the same
        // " Label" name that UiKit.Button uses.
        var size = b.Owner.Get<UIRect>()!.Size;
        var l = UiKit.Text(b.Owner, b.Owner.Name + " Label", "", UiKit.Center, Vector2.Zero, size, 20, bold: true);
        l.Owner.Get<UIRect>()!.Stretch = true;
    }

    // ---- Display ----------------------------------------------------------------------------

    private static SceneObject DisplayPage(SceneObject card, Runtime runtime)
    {
        var page = Page(card, "DisplayPage");
        var choices = page.Add<ChoicePanel>();
        float y = 20;
        Caption(page, "FullScreenCaption", "Full screen", y);
        // The button gets no click handler of its own; the reader and the action go to the
        // ChoicePanel instead. A pending window mode takes precedence over the platform's present
        // state, and the action negates that same value, so a second press before the change is
        // applied reverses the request.
        choices.Add(UiKit.Button(page, "FullScreen", "Off", UiKit.TopLeft, new Vector2(420, y), new Vector2(160, 52), null, Palette.Deep, 24),
            () => runtime.Platform.PendingWindowMode?.FullScreen ?? runtime.Platform.IsFullScreen,
            () => DisplaySettings.SetFullScreen(runtime, !(runtime.Platform.PendingWindowMode?.FullScreen ?? runtime.Platform.IsFullScreen)), isSwitch: true);
        y += 90;
        Caption(page, "WindowSizeCaption", "Window size", y);
        // Buttons are spaced 200 apart from x = 420, so three end at 1004 on the 1120 wide card,
        // while a fourth would end at 1204 and stick out.
        for (int i = 0; i < DisplaySettings.WindowSizes.Length; i++)
        {
            var (w, h) = DisplaySettings.WindowSizes[i];
            // No size counts as chosen while full screen is on or pending, even if the screen
            // happens to have those dimensions.
            choices.Add(UiKit.Button(page, $"Window {w}x{h}", $"{w} x {h}", UiKit.TopLeft, new Vector2(420 + i * 200, y), new Vector2(184, 52), null, Palette.Deep, 22),
                () => !(runtime.Platform.PendingWindowMode?.FullScreen ?? runtime.Platform.IsFullScreen) && WindowIs(runtime, w, h),
                () => DisplaySettings.SetWindowSize(runtime, w, h));
        }
        y += 90;
        Caption(page, "TextSizeCaption", "Text size", y);
        for (int i = 0; i < DisplaySettings.TextSizes.Length; i++)
        {
            var (scale, label) = DisplaySettings.TextSizes[i];
            // The scale is a float, so it is compared within 0.01; two sizes closer than that
            // would both appear chosen.
            choices.Add(UiKit.Button(page, "TextSize " + label, label, UiKit.TopLeft, new Vector2(420 + i * 200, y), new Vector2(184, 52), null, Palette.Deep, 22),
                () => MathF.Abs(runtime.Ui.TextScale - scale) < 0.01f,
                () => DisplaySettings.SetTextScale(runtime, scale));
        }
        y += 90;
        UiKit.Text(page, "DisplayNote", "F11 also switches full screen. Larger text grows where it has room.", UiKit.TopLeft,
            new Vector2(80, y), new Vector2(960, 40), 20, Palette.TextDim, TextAlign.Left);
        return page;
    }

    /// <summary>
    /// While a change is pending, its size alone decides, so the choice follows the request and not
    /// the window's old size.
    /// </summary>
    private static bool WindowIs(Runtime runtime, int w, int h)
    {
        if (runtime.Platform.PendingWindowMode is { } m) return m.Width == w && m.Height == h;
        return runtime.Platform.ScreenWidth == w && runtime.Platform.ScreenHeight == h;
    }

    /// <summary>
    /// Captions span x from 80 to 400, leaving 20 pixels before the controls at 420.
    /// </summary>
    private static void Caption(SceneObject page, string name, string text, float y) =>
        UiKit.Text(page, name, text, UiKit.TopLeft, new Vector2(80, y), new Vector2(320, 52), 26, Palette.Foam, TextAlign.Left, true);

    // ---- Assists ----------------------------------------------------------------------------

    private static SceneObject AssistsPage(SceneObject card, Runtime runtime)
    {
        var page = Page(card, "AssistsPage");
        var choices = page.Add<ChoicePanel>();
        float y = 10;
        foreach (var (key, label, detail) in Assists.All)
        {
            UiKit.Text(page, "Assist " + label, label, UiKit.TopLeft, new Vector2(80, y), new Vector2(420, 40), 26, Palette.Foam, TextAlign.Left, true);
            UiKit.Text(page, "AssistDetail " + label, detail, UiKit.TopLeft, new Vector2(80, y + 40), new Vector2(700, 30), 20, Palette.TextDim, TextAlign.Left);
            // The key serves as both the button's object name and the name of the stored setting;
            // the state is read afresh on each call, so nothing is cached here.
            choices.Add(UiKit.Button(page, key, "Off", UiKit.TopLeft, new Vector2(880, y + 12), new Vector2(160, 52), null, Palette.Deep, 24),
                () => Assists.IsOn(runtime, key), () => Assists.Set(runtime, key, !Assists.IsOn(runtime, key)), isSwitch: true);
            // With four assists the note starts at 10 + 4 * 96 = 394 and fits the 470 high page;
            // with five it would start at 490, below it.
            y += 96;
        }
        UiKit.Text(page, "AssistsNote", "Each assist is off until you switch it on, and works at once.", UiKit.TopLeft,
            new Vector2(80, y), new Vector2(960, 40), 20, Palette.TextDim, TextAlign.Left);
        return page;
    }
}
