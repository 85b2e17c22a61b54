/*
 * Checks named actions, the gamepad and the prompts by feeding raw input into a headless runtime.
 * Keys, buttons, axes and the pointer are set first, and RunFrames then turns them into the
 * pressed, held and released states that the asserts read, so a change needs a frame before it can
 * be seen. Most tests share the two actions from WithReel, one bound to a trigger and one to a
 * stick direction, which is worked out from an axis.
 */
using System.Numerics;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Tests.Input;

public class ActionsAndGamepadTests
{
    /// <summary>
    /// The caller owns the runtime returned and must dispose of it, hence the using in each test.
    /// </summary>
    private static TestRuntime WithReel()
    {
        var game = TestRuntime.Start();
        game.Runtime.Input.Actions.Define("Reel", [Key.R], [GamepadButton.RightTrigger]);
        game.Runtime.Input.Actions.Define("Leap", [Key.Up, Key.W], [GamepadButton.LeftStickUp]);
        return game;
    }

    [Fact]
    public void An_action_is_held_from_its_key_or_its_button_and_released_only_when_both_let_go()
    {
        using var game = WithReel();
        var input = game.Runtime.Input;
        var reel = input.Actions;
        input.SetKey(Key.R, true);
        game.RunFrames(1);
        Assert.True(reel.WasPressed("Reel"));
        input.SetGamepadButton(GamepadButton.RightTrigger, true);
        // The trigger goes down and the key comes up before the same frame, so the action passes
        // from one to the other with no gap.
        input.SetKey(Key.R, false);
        game.RunFrames(1);
        Assert.True(reel.IsHeld("Reel"));
        Assert.False(reel.WasReleased("Reel"));   // the trigger still holds it
        input.SetGamepadButton(GamepadButton.RightTrigger, false);
        game.RunFrames(1);
        Assert.True(reel.WasReleased("Reel"));
        Assert.False(reel.IsHeld("Reel"));
        // An action that isn't defined reads as not held and doesn't throw.
        Assert.False(reel.IsHeld("Nothing"));
    }

    [Fact]
    public void A_rebound_action_answers_its_new_key_only()
    {
        using var game = WithReel();
        var input = game.Runtime.Input;
        input.Actions.SetKeys("Reel", [Key.Space]);
        input.SetKey(Key.R, true);
        game.RunFrames(1);
        Assert.False(input.Actions.IsHeld("Reel"));
        input.SetKey(Key.Space, true);
        game.RunFrames(1);
        Assert.True(input.Actions.IsHeld("Reel"));
        input.Actions.ResetToDefaults("Reel");
        // SetKeys replaced the keys in use but not the defaults, so the reset can bring back R
        // from Define.
        Assert.Equal([Key.R], input.Actions.KeysOf("Reel"));
    }

    [Theory]
    [InlineData(-0.6f, true, true)]     // past half way: pressed
    [InlineData(-0.4f, false, false)]   // not yet
    [InlineData(0.9f, false, false)]    // the other way
    public void A_pushed_stick_presses_its_direction(float y, bool pressed, bool held)
    {
        using var game = WithReel();
        var input = game.Runtime.Input;
        input.SetGamepadConnected(true);
        // Up is negative on this axis, so -0.6 is a push up and 0.9 a push down.
        input.SetGamepadAxis(GamepadAxis.LeftY, y);
        game.RunFrames(1);
        Assert.Equal(pressed, input.Actions.WasPressed("Leap"));
        Assert.Equal(held, input.IsButtonHeld(GamepadButton.LeftStickUp));
    }

    [Fact]
    public void A_stick_resting_near_the_threshold_does_not_chatter()
    {
        using var game = WithReel();
        var input = game.Runtime.Input;
        int presses = 0;
        // Press and release have different limits. -0.6 presses; -0.45 and -0.4 don't release, so
        // -0.55 and -0.52 add nothing; -0.2 releases and the last -0.6 presses again. With a
        // single limit at one half this would count four.
        foreach (var y in new[] { -0.6f, -0.45f, -0.55f, -0.4f, -0.52f, -0.2f, -0.6f })
        {
            input.SetGamepadAxis(GamepadAxis.LeftY, y);
            game.RunFrames(1);
            if (input.Actions.WasPressed("Leap")) presses++;
        }
        Assert.Equal(2, presses);   // once at the start, again after coming back below release
    }

    [Fact]
    public void Unplugging_the_controller_lets_go_of_what_it_held()
    {
        using var game = WithReel();
        var input = game.Runtime.Input;
        input.SetGamepadConnected(true);
        input.SetGamepadButton(GamepadButton.RightTrigger, true);
        input.SetGamepadAxis(GamepadAxis.LeftX, 1f);
        game.RunFrames(1);
        Assert.True(input.Actions.IsHeld("Reel"));
        // Nothing lets go of the trigger or centres the stick here. The disconnect alone must do
        // both, and still report a release for the action.
        input.SetGamepadConnected(false);
        game.RunFrames(1);
        Assert.True(input.Actions.WasReleased("Reel"));
        Assert.Equal(0f, input.GetAxis("Horizontal"));
    }

    /// <summary>
    /// The values fit a dead zone of 0.2 with the rest stretched to the full range: (0.6 - 0.2) /
    /// (1 - 0.2) = 0.5. Full push still gives 1, and the sign is kept.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]     // inside the dead zone
    [InlineData(1f, 1f)]
    [InlineData(-0.6f, -0.5f)]
    public void The_left_stick_steers_the_named_axes_past_its_dead_zone(float x, float expected)
    {
        using var game = WithReel();
        var input = game.Runtime.Input;
        input.SetGamepadAxis(GamepadAxis.LeftX, x);
        input.SetGamepadAxis(GamepadAxis.LeftY, -x);     // up is negative on the stick, positive on the axis
        game.RunFrames(1);
        Assert.Equal(expected, input.GetAxis("Horizontal"), 3);
        Assert.Equal(expected, input.GetAxis("Vertical"), 3);
    }

    [Fact]
    public void Prompts_follow_the_device_used_last()
    {
        using var game = WithReel();
        var input = game.Runtime.Input;
        Assert.Equal("R", input.Actions.PromptFor("Reel"));
        Assert.Equal("Up / W", input.Actions.PromptFor("Leap"));

        // B belongs to neither action, so it changes the prompts without pressing anything.
        input.SetGamepadButton(GamepadButton.B, true);
        game.RunFrames(1);
        Assert.Equal(InputDevice.Gamepad, input.LastDevice);
        Assert.Equal("RT", input.Actions.PromptFor("Reel"));
        Assert.Equal("Stick Up", input.Actions.PromptFor("Leap"));

        // The controller's stick moving the pointer is still the controller...
        input.SetGamepadAxis(GamepadAxis.RightX, 1f);
        input.SetPointer(new Vector2(300, 300), false);
        game.RunFrames(1);
        // The pointer moves by 40 while the right stick is pushed, so the move is put down to the
        // controller.
        input.SetPointer(new Vector2(340, 300), false);
        game.RunFrames(1);
        Assert.Equal(InputDevice.Gamepad, input.LastDevice);
        // ...the mouse moving on its own, or a key, is the keyboard and mouse.
        input.SetGamepadAxis(GamepadAxis.RightX, 0f);
        // The same kind of move with the stick centred counts as the mouse.
        input.SetPointer(new Vector2(400, 300), false);
        game.RunFrames(1);
        Assert.Equal(InputDevice.KeyboardMouse, input.LastDevice);
        input.SetGamepadButton(GamepadButton.B, false);
        game.RunFrames(1);
        Assert.Equal(InputDevice.KeyboardMouse, input.LastDevice);   // letting go is no use of the pad
    }

    [Theory]
    [InlineData("Up W", new[] { Key.Up, Key.W })]
    [InlineData("W W 3 Nope up", new[] { Key.W })]   // repeats, numbers, unknown and mis-cased names dropped
    [InlineData("", new Key[0])]
    [InlineData(null, new Key[0])]
    public void Stored_key_lists_read_back_only_real_keys(string? text, Key[] expected)
    {
        // Keys keep the order of the text. Enum parsing in .NET would take "3" as a value, so
        // numbers need to be turned away separately. Empty and null text both give an empty list.
        Assert.Equal(expected, ControlNames.ParseKeys(text));
    }
}
