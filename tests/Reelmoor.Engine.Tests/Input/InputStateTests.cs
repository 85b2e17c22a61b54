/*
 * Checks swipes and the one-frame life of presses and releases. Raw pointer and key changes are
 * set between frames, and RunFrames turns them into the state read afterwards. A swipe is judged
 * on release, from how far the pointer went and how long it was held.
 */
using System.Numerics;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Tests.Input;

public class InputStateTests
{
    [Theory]
    [InlineData(200, 0, 6, SwipeDirection.Right)]
    [InlineData(-200, 10, 6, SwipeDirection.Left)]
    [InlineData(10, -200, 6, SwipeDirection.Up)]       // y is down on the canvas
    [InlineData(0, 200, 6, SwipeDirection.Down)]
    [InlineData(30, 0, 6, SwipeDirection.None)]        // too short
    [InlineData(200, 0, 60, SwipeDirection.None)]      // too slow: a drag, not a swipe
    public void A_quick_long_drag_is_a_swipe(float dx, float dy, int heldFrames, SwipeDirection expected)
    {
        using var game = TestRuntime.Start();
        var input = game.Runtime.Input;
        var start = new Vector2(600, 360);
        input.SetPointer(start, true);
        game.RunFrames(1);
        for (int i = 1; i <= heldFrames; i++)
        {
            // Moves in equal steps and ends on the full offset. Six frames take 0.1 seconds, sixty
            // take a whole one.
            input.SetPointer(start + new Vector2(dx, dy) * i / heldFrames, true);
            game.RunFrames(1);
        }
        // Dragging needs far less than a swipe: the row of 30 is a drag but ends with no swipe.
        Assert.Equal(MathF.Max(MathF.Abs(dx), MathF.Abs(dy)) >= 8, input.IsDragging);

        input.SetPointer(start + new Vector2(dx, dy), false);
        game.RunFrames(1);

        Assert.Equal(expected, input.Swipe);
        Assert.True(input.PointerReleased);
        Assert.False(input.IsDragging);
    }

    [Fact]
    public void Presses_and_releases_last_one_frame_even_when_tapped_between_frames()
    {
        using var game = TestRuntime.Start();
        var input = game.Runtime.Input;

        input.SetKey(Key.Space, true);
        // Down and up both come before a frame runs. The key ends up not held, yet both changes
        // must still be reported in that frame.
        input.SetKey(Key.Space, false);
        input.SetPointer(new Vector2(10, 10), true);
        input.SetPointer(new Vector2(10, 10), false);
        game.RunFrames(1);
        Assert.True(input.WasKeyPressed(Key.Space) && input.WasKeyReleased(Key.Space));
        Assert.False(input.IsKeyHeld(Key.Space));
        Assert.True(input.PointerPressed && input.PointerReleased);

        input.SetKey(Key.D, true);
        game.RunFrames(1);
        // The next frame clears the earlier press, though new input has arrived.
        Assert.False(input.WasKeyPressed(Key.Space) || input.PointerPressed);
        Assert.Equal(1f, input.GetAxis("Horizontal"));

        game.RunFrames(1);
        Assert.True(input.IsKeyHeld(Key.D));
        Assert.False(input.WasKeyPressed(Key.D));
    }
}
