/*
 * Checks that the clock does not drift: frames whose length a float cannot hold exactly still add
 * up to whole seconds, game time is real time multiplied by the scale, and invalid frame lengths
 * pass no time. The checks compare with a reading taken after TestRuntime.Start, which has already
 * run a frame.
 */
using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Tests.Time;

public class ClockTests
{
    [Theory]
    [InlineData(60, 1800, 30.0)]     // a float 1/60 summed 1800 times would be 30.0000016
    [InlineData(60, 1860, 31.0)]
    [InlineData(144, 144 * 30, 30.0)]
    [InlineData(30, 900, 30.0)]
    [InlineData(240, 240 * 45, 45.0)]
    public void Whole_frames_add_up_to_exact_seconds(int framesPerSecond, int frames, double seconds)
    {
        using var game = TestRuntime.Start();
        double realBefore = game.Clock.RealSeconds, gameBefore = game.Clock.GameSeconds;

        game.Runtime.RunFrames(frames, 1f / framesPerSecond);

        // There is no tolerance here, so the smallest drift fails.
        Assert.Equal(seconds, game.Clock.RealSeconds - realBefore);
        Assert.Equal(seconds, game.Clock.GameSeconds - gameBefore);
    }

    /// <summary>
    /// 1800 frames of 1/60 s are 30 real seconds, so a scale of 0.5 gives 15 and 0.001 gives 0.03.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 15.0)]
    [InlineData(0f, 0.0)]
    [InlineData(0.001f, 0.03)]
    public void Game_time_follows_the_time_scale_exactly(float scale, double gameSeconds)
    {
        using var game = TestRuntime.Start();
        game.Clock.TimeScale = scale;
        double before = game.Clock.GameSeconds;

        game.Runtime.RunFrames(1800, 1f / 60f);

        Assert.Equal(gameSeconds, game.Clock.GameSeconds - before, 12);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1f)]
    public void A_broken_frame_length_passes_no_time(float frameSeconds)
    {
        using var game = TestRuntime.Start();
        long before = game.Clock.RealTicks;

        game.Runtime.RunFrame(frameSeconds);

        Assert.Equal(before, game.Clock.RealTicks);
        Assert.Equal(0f, game.Clock.RealDeltaSeconds);
    }
}
