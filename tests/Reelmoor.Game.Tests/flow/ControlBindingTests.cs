/*
 * Covers the rebinding of keys and controller buttons and the prompts that name them. Changes go
 * through ControlActions, which updates both the live Input.Actions and the preference store;
 * KeysOf and ButtonsOf read the live side. Restart loads the bindings from the store again, which
 * separates a saved change from one held in memory. The later tests play a fight on the controller
 * and fill prompt templates for the device used last.
 */
using Reelmoor.Engine.Input;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.Tests.flow;

/// Rebinding the game's actions: kept in the preference store, swapped on a clash, and playing on
/// the real path with the keyboard and the controller.
[Collection("GameStatics")]
public class ControlBindingTests
{
    [Fact]
    public void A_rebound_key_survives_a_restart_and_a_reset_gives_the_defaults_back()
    {
        using var game = new GameHarness("GamePlay");
        Assert.True(ControlActions.BindKey(game.Runtime, ControlActions.Reel, Key.Space));
        // Keys and controller buttons are bound separately, so this leaves Cast's key C alone, as
        // checked after the restart.
        Assert.True(ControlActions.BindButton(game.Runtime, ControlActions.Cast, GamepadButton.LeftBumper));
        game.RunFrames(1);
        Assert.Equal("Space", game.Runtime.Prefs.GetString("KeyBinding_Reel"));

        game.Restart();
        var actions = game.Runtime.Input.Actions;
        Assert.Equal([Key.Space], actions.KeysOf(ControlActions.Reel));
        Assert.Equal([GamepadButton.LeftBumper], actions.ButtonsOf(ControlActions.Cast));
        Assert.Equal([Key.C], actions.KeysOf(ControlActions.Cast));   // untouched actions keep their defaults

        ControlActions.ResetAll(game.Runtime);
        Assert.Equal([Key.R], actions.KeysOf(ControlActions.Reel));
        // A reset removes the stored entry instead of writing the default into it.
        Assert.False(game.Runtime.Prefs.HasKey("KeyBinding_Reel"));
    }

    [Fact]
    public void A_key_taken_from_another_action_of_the_same_game_swaps_with_it()
    {
        using var game = new GameHarness("GamePlay");
        var actions = game.Runtime.Input.Actions;
        // Before the call Reel has R and Cast has C; afterwards Reel has C and Cast has R, so
        // neither action is left without a key.
        Assert.True(ControlActions.BindKey(game.Runtime, ControlActions.Reel, Key.C));      // Cast had C
        Assert.Equal([Key.C], actions.KeysOf(ControlActions.Reel));
        Assert.Equal([Key.R], actions.KeysOf(ControlActions.Cast));
        // The kite's E (let out string) is another game: the fishing power-up keeps its E.
        Assert.True(ControlActions.BindKey(game.Runtime, ControlActions.KiteLoose, Key.X));
        Assert.Equal([Key.E], actions.KeysOf(ControlActions.PowerUp));
        // Leap had two keys: taking one leaves the other.
        Assert.True(ControlActions.BindKey(game.Runtime, ControlActions.UnderWater, Key.W));
        Assert.Equal([Key.Up], actions.KeysOf(ControlActions.Leap));
    }

    /// <summary>
    /// The refusal depends on the action as well as the key: Escape is refused for Cast but
    /// accepted for Pause, and P is accepted for Pause but not for a name that is no action.
    /// </summary>
    [Theory]
    [InlineData(ControlActions.Cast, Key.F11, false)]     // the window's full screen key
    [InlineData(ControlActions.Cast, Key.F12, false)]     // the window's screenshot key
    [InlineData(ControlActions.Cast, Key.Escape, false)]  // Escape cancels a rebinding, and pauses
    [InlineData(ControlActions.Pause, Key.Escape, true)]
    [InlineData(ControlActions.Pause, Key.P, true)]
    [InlineData("NoSuchAction", Key.P, false)]
    public void Reserved_keys_and_unknown_actions_are_refused(string action, Key key, bool bound)
    {
        using var game = new GameHarness("GamePlay");
        Assert.Equal(bound, ControlActions.BindKey(game.Runtime, action, key));
    }

    [Fact]
    public void A_damaged_binding_in_the_store_falls_back_to_the_default()
    {
        using var game = new GameHarness("GamePlay");
        // Two kinds of unusable entry, a text that names no key and an empty one. They are written
        // before the restart because that is when the store is read.
        game.Runtime.Prefs.SetString("KeyBinding_Cast", "NotAKey 42");
        game.Runtime.Prefs.SetString("PadBinding_Reel", "");
        game.Restart();
        Assert.Equal([Key.C], game.Runtime.Input.Actions.KeysOf(ControlActions.Cast));
        Assert.Equal([GamepadButton.RightTrigger, GamepadButton.RightBumper], game.Runtime.Input.Actions.ButtonsOf(ControlActions.Reel));
    }

    [Fact]
    public void A_whole_fight_plays_on_the_controller_and_space_brings_up_no_offer()
    {
        using var game = new GameHarness("GamePlay");
        game.Runtime.Prefs.SetInt("gameplayT", 1);
        // The script holds the trigger with paddown and padup. Reel is expected 17 s after the
        // cast (3 + 14), and the Space press in between must not open the offer.
        var failures = game.Play("""
            wait 1
            expect shown Cast
            pad X
            expect log Counter is :
            expect hidden Cast
            key Space
            wait 3
            expect hidden OfferScreen
            wait 14
            expect shown Reel
            paddown RT
            wait 0.5
            padup RT
            pad Start
            expect shown PauseDLG
            pad Start
            expect hidden PauseDLG
            """);
        Assert.Empty(failures);
        // Space was pressed midway, but controller input came after it, and the latest input
        // decides the device.
        Assert.Equal(InputDevice.Gamepad, game.Runtime.Input.LastDevice);
    }

    /// <summary>
    /// Fill replaces a known action name in braces and leaves unknown or unclosed ones untouched.
    /// Several keys are joined, as in Up / W, while on the controller Reel is named by RT alone
    /// although its defaults also include the right bumper.
    /// </summary>
    [Theory]
    [InlineData("hold {Reel} to reel", false, "hold R to reel")]
    [InlineData("hold {Reel} to reel", true, "hold RT to reel")]
    [InlineData("{Leap} or swipe", false, "Up / W or swipe")]
    [InlineData("{Nope} and {Reel", false, "{Nope} and {Reel")]   // not actions: left as written
    [InlineData("no controls here", false, "no controls here")]
    public void Prompt_texts_name_the_bound_control_of_the_device_used_last(string template, bool pad, string expected)
    {
        using var game = new GameHarness("GamePlay");
        if (pad) game.Runtime.Input.LastDevice = InputDevice.Gamepad;
        Assert.Equal(expected, ControlPrompts.Fill(game.Runtime, template));
    }
}
