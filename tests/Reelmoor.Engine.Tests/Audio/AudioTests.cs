/*
 * Checks the synthesised clips sample by sample, then the playback state of sources that play them
 * in a test runtime. The playback tests move time on with RunFor, so positions can be compared
 * with the seconds that were run.
 */
using Reelmoor.Engine.Audio;

namespace Reelmoor.Engine.Tests.Audio;

public class AudioTests
{
    [Theory]
    [InlineData("cast", false)]
    [InlineData("splash", false)]
    [InlineData("catch", false)]
    [InlineData("click", false)]
    [InlineData("reel", true)]
    [InlineData("wind", true)]
    [InlineData("tension", true)]
    [InlineData("music-menu", true)]
    [InlineData("music-game", true)]
    public void Synthesised_clips_are_bounded_and_start_and_end_softly(string name, bool loops)
    {
        var clip = ClipSynth.Get(name)!;
        Assert.Equal(loops, clip.Loops);
        // A second request returns the same object, so a clip is made once and shared; its samples
        // must not be changed by a user.
        Assert.Same(clip, ClipSynth.Get(name));
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        // A clip of zeros would pass the range and seam checks, so some sample has to be audible.
        Assert.Contains(clip.Samples, s => MathF.Abs(s) > 0.1f);
        if (name.StartsWith("music")) Assert.InRange(clip.LengthSeconds, 8, 16.5);
        // Music renders on a worker thread: the length told up front is the length it came out.
        Assert.Equal(clip.SampleCount, clip.Samples.Length);
        // A loop joins itself without a jump; a one-shot begins and ends in silence.
        float first = clip.Samples[0], last = clip.Samples[^1];
        // The jump is from the last sample to the first: 0.02 and -0.05 differ by 0.07 and pass,
        // 0.08 and -0.05 differ by 0.13 and fail.
        if (loops) Assert.True(MathF.Abs(first - last) < 0.1f, $"seam jump {first} -> {last}");
        else { Assert.True(MathF.Abs(first) < 0.01f); Assert.True(MathF.Abs(last) < 0.01f); }
    }

    [Fact]
    public void Every_listed_sound_is_made_and_unknown_names_are_silent()
    {
        foreach (var n in new[] { "cast", "splash", "reel", "hit", "crit", "snap", "catch", "click", "coin", "fail", "win", "bubble", "wind", "music-menu", "music-game" })
            Assert.NotNull(ClipSynth.Get(n));
        Assert.Null(ClipSynth.Get("nope"));
    }

    [Fact]
    public void A_one_off_clip_stops_playing_when_it_ends_and_a_looping_one_goes_on()
    {
        using var game = TestRuntime.Start();
        var lib = game.Runtime.Audio.Clips;
        var once = game.Scene.Create("Sfx").Add<AudioSource>(s => s.Clip = lib.Get("snap"));
        // PlayOnEnable starts this one without a call to Play; the one-off waits for its own.
        var loop = game.Scene.Create("Reel").Add<AudioSource>(s => { s.Clip = lib.Get("reel"); s.Loop = true; s.PlayOnEnable = true; });
        Assert.True(loop.IsPlaying);
        once.Play();
        game.Clock.TimeScale = 0f;            // playback follows real time
        game.RunFor(0.2);
        Assert.True(once.IsPlaying);
        Assert.InRange(once.PlaybackSeconds, 0.15, 0.25);
        // Now 0.6 seconds have been run, which is past the end of "snap".
        game.RunFor(0.4);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        // The position of a loop wraps round and stays within the clip's length.
        Assert.InRange(loop.PlaybackSeconds, 0, loop.Clip!.LengthSeconds);
    }

    [Fact]
    public void A_paused_source_holds_its_place_and_a_hidden_one_stops()
    {
        using var game = TestRuntime.Start();
        var src = game.Scene.Create("Music").Add<AudioSource>(s => { s.Clip = ClipSynth.Get("music-menu"); s.Loop = true; });
        src.Play();
        game.RunFor(0.5);
        src.Pause();
        double at = src.PlaybackSeconds;
        game.RunFor(0.5);
        Assert.Equal(at, src.PlaybackSeconds);
        src.UnPause();
        game.RunFor(0.1);
        // A restart from zero would stand near 0.1 here, below the 0.5 held, so this proves that
        // playback resumed.
        Assert.True(src.PlaybackSeconds > at);
        src.Owner.SetActive(false);
        Assert.False(src.IsPlaying);
    }
}
