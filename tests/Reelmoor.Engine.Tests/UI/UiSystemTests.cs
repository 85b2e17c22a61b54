/*
 * Drives widgets through simulated pointer and keyboard input and checks which of them react.
 * Tests start their own runtime and place widgets on a UiTestCanvas, whose Pointer and Tap also
 * run the frames that handle the input, so results can be asserted straight after. Typed
 * characters and keys go to the input object directly, so that test runs its own frames. The last
 * test sends no input and queries the button lookups.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.UI;

public class UiSystemTests
{
    /// <summary>
    /// Play covers x 100 to 300 and Other x 520 to 720, both y 100 to 180. So x 150 is on Play, 500
    /// is in the gap and 550 is on Other.
    /// </summary>
    [Theory]
    [InlineData(150, 140, 150, 140, 1)]   // down and up on the button
    [InlineData(150, 140, 500, 140, 0)]   // dragged off before release
    [InlineData(500, 140, 150, 140, 0)]   // pressed elsewhere, released on it
    [InlineData(150, 140, 550, 140, 0)]   // released on another button
    public void A_click_needs_down_and_up_on_the_same_button(float downX, float downY, float upX, float upY, int clicks)
    {
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        var play = ui.AddButton("Play", 100, 100);
        var other = ui.AddButton("Other", 520, 100);

        ui.Pointer(downX, downY, true);
        // Read before the release, which clears the pressed state.
        bool pressedWhileDown = play.IsPressed;
        ui.Pointer(upX, upY, false);

        // Pressing at x 150 is what puts the pointer on Play, so the row that presses at 500
        // expects false here.
        Assert.Equal(downX == 150, pressedWhileDown);
        Assert.False(play.IsPressed);
        Assert.Equal(clicks, play.ClickCount);
        Assert.Equal(0, other.ClickCount);
    }

    /// <summary>
    /// The tap at (150, 140) falls inside the button's rectangle in every case, so the setup alone
    /// decides whether the click arrives.
    /// </summary>
    [Theory]
    [InlineData("none", 1)]
    [InlineData("button off", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("group faded out", 0)]
    [InlineData("group lets touches through", 0)]
    [InlineData("blocking overlay", 0)]
    [InlineData("overlay letting touches through", 1)]
    [InlineData("overlay with a higher canvas", 0)]
    [InlineData("overlay with a lower canvas", 1)]
    public void Only_a_reachable_interactable_button_is_clicked(string setup, int clicks)
    {
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        var panel = ui.Place("Panel", 0, 0, 1280, 720);
        var button = ui.AddButton("Play", 100, 100, parent: panel);
        SceneObject? overlay = null;
        switch (setup)
        {
            case "button off": button.Interactable = false; break;
            // The group settings go on the parent panel, not on the button, so these cases also
            // check that a group governs the widgets below it.
            case "group not interactable": panel.Add<PanelGroup>().Interactable = false; break;
            case "group faded out": panel.Add<PanelGroup>().Alpha = 0f; break;
            case "group lets touches through": panel.Add<PanelGroup>().BlocksTouches = false; break;
            case "blocking overlay": overlay = ui.Place("Overlay", 0, 0, 1280, 720); break;
            case "overlay letting touches through":
                overlay = ui.Place("Overlay", 0, 0, 1280, 720);
                overlay.Add<PanelGroup>().BlocksTouches = false;
                break;
            case "overlay with a higher canvas":
            case "overlay with a lower canvas":
                // The button's canvas has sort order 0, so 5 puts the overlay in front of it and
                // -5 behind it.
                var other = new UiTestCanvas(game, setup.Contains("higher") ? 5 : -5);
                overlay = other.Place("Overlay", 0, 0, 1280, 720);
                break;
        }
        // The image gives the overlay something that can take a touch. In the button and group
        // cases overlay is still null and nothing is added.
        overlay?.Add<Image>();

        ui.Tap(150, 140);

        Assert.Equal(clicks, button.ClickCount);
    }

    [Fact]
    public void Pointer_over_ui_follows_what_takes_touches()
    {
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        ui.AddButton("Play", 100, 100);
        var label = ui.Place("Title", 600, 100, 200, 80);
        label.Add<Label>().Text = "Reelmoor";   // text alone takes no touches

        // Neither move presses the pointer, so hovering is enough to set the flag. The second
        // point is inside the label's x 600 to 800 and still counts as off the UI.
        ui.Pointer(150, 140, false);
        Assert.True(game.Runtime.Ui.IsPointerOverUi);
        ui.Pointer(650, 140, false);
        Assert.False(game.Runtime.Ui.IsPointerOverUi);
    }

    [Fact]
    public void Slider_follows_the_pointer_and_clamps()
    {
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        var slider = ui.Place("Volume", 100, 100, 200, 40).Add<Slider>();
        slider.Min = 0;
        slider.Max = 10;
        var seen = new List<float>();
        slider.OnValueChanged.Add(v => seen.Add(v));

        // The slider spans x 100 to 300 for values 0 to 10, so x 150 gives (150 - 100) / 200 * 10
        // = 2.5.
        ui.Pointer(150, 120, true);
        Assert.Equal(2.5f, slider.Value, 3);
        ui.Pointer(900, 120, true);
        Assert.Equal(10f, slider.Value);
        // This point is also below the slider, so a drag once begun keeps following x alone and
        // stops at Min.
        ui.Pointer(-50, 500, true);   // still dragging off the slider
        Assert.Equal(0f, slider.Value);
        ui.Pointer(-50, 500, false);
        ui.Pointer(250, 120, false);  // released: moving over it changes nothing

        // One notification per change of value; a slider still following at x 250 would have added
        // 7.5.
        Assert.Equal(new[] { 2.5f, 10f, 0f }, seen);
    }

    [Fact]
    public void Input_field_takes_typing_up_to_its_limit_and_ends_on_enter()
    {
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        var field = ui.Place("Name", 100, 100, 300, 60).Add<InputField>();
        field.CharacterLimit = 4;
        string? ended = null;
        field.OnEndEdit.Add(t => ended = t);
        var input = game.Runtime.Input;

        // These must be dropped, not queued: kept until the tap, they would take two of the four
        // places.
        foreach (var c in "ab") input.TypeCharacter(c);   // not focused yet
        ui.Tap(150, 120);
        Assert.True(field.IsFocused);
        // "Fish" fills the limit of 4, so the tab, e and s after it add nothing.
        foreach (var c in "Fish\tes") input.TypeCharacter(c);
        game.RunFrames(1);
        Assert.Equal("Fish", field.Text);

        input.SetKey(Key.Backspace, true);
        input.SetKey(Key.Backspace, false);   // a tap between frames still counts
        game.RunFrames(1);
        Assert.Equal("Fis", field.Text);

        // Enter ends the edit and hands the final text to OnEndEdit.
        input.SetKey(Key.Enter, true);
        game.RunFrames(1);
        Assert.False(field.IsFocused);
        Assert.Equal("Fis", ended);
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_and_cancels_the_press()
    {
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        var viewObj = ui.Place("List", 100, 100, 400, 300);
        var view = viewObj.Add<ScrollView>();
        view.Horizontal = false;
        var content = ui.Place("Content", 0, 0, 400, 700, parent: viewObj);
        view.Content = content;
        var row = ui.AddButton("Row", 0, 0, 400, 80, parent: content);

        ui.Pointer(200, 300, true);
        ui.Pointer(180, 200, true);   // up 100 of the 400 that overflow
        ui.Pointer(180, 200, false);

        // Content 700 high in a view 300 high leaves 400 to scroll, so moving up by 100 gives 100
        // / 400 = 0.25. The 20 units of sideways movement leave X at 0 because Horizontal is off.
        Assert.Equal(0.25f, view.NormalizedPosition.Y, 3);
        Assert.Equal(0f, view.NormalizedPosition.X);
        var placed = content.Get<UIRect>()!.LayoutRect;
        Assert.Equal(100f, placed.X, 3);
        Assert.Equal(0f, placed.Y, 3);   // 100 above the view's top
        Assert.Equal(0, row.ClickCount);
    }

    [Fact]
    public void FindButton_matches_name_or_label_of_a_button_a_player_could_press()
    {
        using var game = TestRuntime.Start();
        var ui = new UiTestCanvas(game);
        var play = ui.AddButton("PlayButton", 100, 100);
        // The label sits on a child of the button's object, so the search by text has to look
        // below the button itself.
        ui.Place("Text", 0, 0, 200, 80, parent: play.Owner).Add<Label>().Text = "Go Fishing";
        var shop = ui.AddButton("Shop", 400, 100);
        shop.Interactable = false;
        var hidden = ui.AddButton("Hidden", 700, 100);
        hidden.Owner.SetActive(false);

        var ui2 = game.Runtime.Ui;
        Assert.Same(play, ui2.FindButton("go fishing"));
        Assert.Same(play, ui2.FindButton("playbutton"));
        Assert.Null(ui2.FindButton("Shop"));
        Assert.Null(ui2.FindButton("Hidden"));
        // ShownButtons still lists a button that is not interactable, with its flag false, whereas
        // FindButton skips it. An inactive object is in neither.
        Assert.Equal(new[] { "PlayButton", "Shop" }, ui2.ShownButtons().Select(b => b.Name));
        Assert.False(ui2.ShownButtons()[1].Interactable);
    }
}
