/*
 * Drives the settings overlay, mostly by script, through its controls, display and assists pages.
 * Hub starts the hub scene and gives it a second to settle, and OpenControls is a script opening
 * that ends on the controls page. A choice is checked in the stored preference or the live
 * runtime, and in two of the tests again after Restart, when it has to come back from the store.
 */
using Reelmoor.Engine.Input;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.Tests.flow;

/// The settings overlay as a player uses it, from the hub's and the fishing menu's Settings.
[Collection("GameStatics")]
public class SettingsScreenTests
{
    /// <summary>
    /// The caller owns the returned harness and must dispose of it.
    /// </summary>
    private static GameHarness Hub()
    {
        var game = new GameHarness("MainMenuManager");
        game.RunFor(1);
        return game;
    }

    private const string OpenControls = """
        click Settings
        click OpenControls
        expect shown ControlsPage
        """;

    [Fact]
    public void A_key_chosen_on_the_controls_page_is_kept_and_named_by_the_fishing_prompts()
    {
        using var game = Hub();
        // The appended script starts with an empty line on purpose: OpenControls has no line break
        // at its end, so without it the last expectation and the first click would run together.
        // Further down, the first Escape only cancels the wait for a key, and the second closes
        // the overlay.
        Assert.Empty(game.Play(OpenControls + """

            click "Key Reel"
            expect shown ...
            key Space
            expect shown "Reel in (hold) is now on Space."
            expect pref KeyBinding_Reel Space
            click "Key Cast"
            key Escape
            expect shown "Choose a key or a controller button to change it."
            expect shown GameSettings
            key Escape
            expect hidden GameSettings
            """));
        Assert.Equal([Key.C], game.Runtime.Input.Actions.KeysOf(ControlActions.Cast));   // Escape kept it

        game.Restart();
        game.Runtime.Prefs.SetInt("gameplayT", 1);
        game.Runtime.Scenes.Load("GamePlay");
        // The prompt follows the latest input without a reload: Space after the click, RT after
        // pad B, and Space again once the key goes down.
        Assert.Empty(game.Play("""
            wait 1
            click Cast
            wait 17
            expect shown "hold click or Space"
            expect shown "click or E"
            pad B
            expect shown "hold click or RT"
            keydown Space
            wait 0.3
            keyup Space
            expect shown "hold click or Space"
            """));
    }

    [Fact]
    public void A_controller_button_rebinds_and_a_forgotten_wait_gives_up()
    {
        using var game = Hub();
        // Pad A does not end the wait for a button, so LB is the one stored. For Leap, 7 s
        // outlasts the wait, and the Q that comes afterwards must change nothing.
        Assert.Empty(game.Play(OpenControls + """

            click "Pad PowerUp"
            pad A
            pad LB
            expect pref PadBinding_PowerUp LeftBumper
            click "Key Leap"
            wait 7
            expect shown "Choose a key or a controller button to change it."
            key Q
            """));
        Assert.Equal([Key.Up, Key.W], game.Runtime.Input.Actions.KeysOf(ControlActions.Leap));
    }

    [Fact]
    public void Display_and_assist_choices_are_kept_and_the_scenes_leave_the_chosen_window_alone()
    {
        using var game = Hub();
        Assert.Empty(game.Play("""
            click Settings
            click OpenDisplay
            click "Window 1600x900"
            click "TextSize Large"
            click AssistsTab
            click AssistSlowTension
            expect pref AssistSlowTension 1
            expect pref DisplayWidth 1600
            expect pref TextScale 1.15
            """));
        Assert.Equal(1.15f, game.Runtime.Ui.TextScale, 3);

        game.Restart();
        var platform = game.Runtime.Platform;
        // The stored choice is requested again at start-up, so the new session has the 1600 by 900
        // mode pending before any scene asks for a size.
        Assert.Equal(new Reelmoor.Engine.Platform.PlatformServices.WindowMode(false, 1600, 900), platform.PendingWindowMode);
        Assert.Equal(1.15f, game.Runtime.Ui.TextScale, 3);
        platform.RequestResolution(1280, 720, fullScreen: true);   // as the kite duel's camera asks at every start
        // Null means the scene's request was dropped: once the player has chosen a window, a scene
        // may not resize it.
        Assert.Null(platform.PendingResolution);
        Assert.True(Assists.IsOn(game.Runtime, Assists.SlowTension));
    }

    [Fact]
    public void The_fishing_menu_opens_the_same_settings()
    {
        using var game = new GameHarness("MainMenu");
        game.Runtime.Prefs.SetInt("MainMenuTutorial", 1);
        game.RunFor(1);
        // The overlay is still closed here, so the search has to include hidden objects.
        var tabs = game.Runtime.FindObjectOfType<SettingsTabs>(includeHidden: true)!;
        // Tabs are chosen by index, and index 2 must be the assists page; reordering the tabs
        // breaks this.
        tabs.Open(2);
        game.RunFrames(1);
        Assert.NotNull(game.Shown("AssistsPage"));
        Assert.Null(game.Shown("ControlsPage"));
    }
}
