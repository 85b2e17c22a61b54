/*
 * Checks how clips are found, made and played, without listening to the mixed sound. The first
 * tests follow a clip from its recipe or render callback to its samples, counting the renders when
 * several threads ask together. The later ones start a headless runtime, attach an AudioSource to
 * a scene object and step time with RunFor, reading the play state after each step. TestClips
 * holds its recipes in a static field, so tests in this process share the finished clips.
 */
using Reelmoor.Engine.Audio;

namespace Reelmoor.Engine.Tests.Audio;

public class AudioTests
{
    [Fact]
    public void A_runtime_knows_no_clip_until_the_game_registers_its_sounds()
    {
        using var game = TestRuntime.Start();
        var lib = game.Runtime.Audio.Clips;
        Assert.Empty(lib.Names);
        Assert.False(lib.Contains("tone"));
        Assert.Null(lib.Get("tone"));

        lib.Use(TestClips.Recipes);
        // Same instance, not just equal: the library and TestClips ask one shared ClipRecipes,
        // which keeps the clip it made.
        Assert.Same(TestClips.Get("tone"), lib.Get("tone"));
        Assert.Contains("pad", lib.Names);
        // A clip registered by hand answers before a recipe of the same name.
        var own = new AudioClip("tone", new float[10]);
        lib.Register("tone", own);
        Assert.Same(own, lib.Get("tone"));
        Assert.Null(lib.Get("nope"));
    }

    [Fact]
    public void A_recipe_runs_once_when_its_clip_is_first_asked_for_from_any_thread()
    {
        int runs = 0;
        var recipes = new ClipRecipes();
        recipes.Add("once", false, () =>
        {
            Interlocked.Increment(ref runs);
            // The pause keeps the first render busy while other threads arrive, so a recipe run
            // twice would show in the count.
            Thread.Sleep(20);
            return new AudioClip("once", new float[100]);
        });
        Assert.Equal(0, runs);
        Assert.True(recipes.Has("once"));
        var got = new AudioClip?[8];
        Parallel.For(0, got.Length, i => got[i] = recipes.Get("once"));
        Assert.Equal(1, runs);
        Assert.All(got, c => Assert.Same(got[0], c));
        Assert.Null(recipes.Get("other"));
        Assert.False(recipes.IsLooping("once"));
    }

    [Fact]
    public void A_clip_rendered_on_a_worker_is_as_long_as_it_said_and_joins_its_loop()
    {
        var pad = TestClips.Get("pad");
        Assert.True(pad.Loops);
        Assert.Equal(4 * AudioMixer.SampleRate, pad.SampleCount);
        Assert.Equal(pad.SampleCount, pad.Samples.Length);
        // Comes after Samples was read: that read yields the whole rendered array, so the clip
        // must be ready by now.
        Assert.True(pad.IsReady);
        Assert.All(pad.Samples, s => Assert.InRange(s, -1f, 1f));
        // The last sample is followed by the first when the clip loops; a large step between them
        // would be heard as a click.
        Assert.True(MathF.Abs(pad.Samples[0] - pad.Samples[^1]) < 0.1f);
    }

    [Fact]
    public void A_worker_clip_is_rendered_once_and_only_when_something_asks_for_it()
    {
        int renders = 0;
        var tune = new AudioClip("tune", 100, () => { Interlocked.Increment(ref renders); return new float[100]; });
        Thread.Sleep(50);
        Assert.Equal(0, renders);   // a silent game never plays it: it is not made
        Assert.Equal(100, tune.SampleCount);

        SpinWait.SpinUntil(() => tune.IsReady, 5000);
        // Eight threads read the samples together, yet the count below must still be one.
        Parallel.For(0, 8, _ => Assert.Equal(100, tune.Samples.Length));
        Assert.Equal(1, renders);
    }

    [Fact]
    public void A_one_off_clip_stops_playing_when_it_ends_and_a_looping_one_goes_on()
    {
        using var game = TestRuntime.Start();
        var lib = game.Runtime.Audio.Clips;
        lib.Use(TestClips.Recipes);
        var once = game.Scene.Create("Sfx").Add<AudioSource>(s => s.Clip = lib.Get("tone"));
        var loop = game.Scene.Create("Reel").Add<AudioSource>(s => { s.Clip = lib.Get("ratchet"); s.Loop = true; s.PlayOnEnable = true; });
        Assert.True(loop.IsPlaying);
        once.Play();
        // With game time frozen, only real time can move playback. The tone lasts 0.45 s, so it
        // still plays after 0.2 s and has ended after 0.6 s.
        game.Clock.TimeScale = 0f;            // playback follows real time
        game.RunFor(0.2);
        Assert.True(once.IsPlaying);
        Assert.InRange(once.PlaybackSeconds, 0.15, 0.25);
        game.RunFor(0.4);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        // The ratchet is 0.48 s long, so after 0.6 s its position has wrapped to about 0.12 s
        // instead of growing past the clip's length.
        Assert.InRange(loop.PlaybackSeconds, 0, loop.Clip!.LengthSeconds);
    }

    [Fact]
    public void A_paused_source_holds_its_place_and_a_hidden_one_stops()
    {
        using var game = TestRuntime.Start();
        var src = game.Scene.Create("Music").Add<AudioSource>(s => { s.Clip = TestClips.Get("pad"); s.Loop = true; });
        src.Play();
        game.RunFor(0.5);
        src.Pause();
        double at = src.PlaybackSeconds;
        game.RunFor(0.5);
        // Exact equality is meant: a paused source may not advance by even one sample.
        Assert.Equal(at, src.PlaybackSeconds);
        src.UnPause();
        game.RunFor(0.1);
        Assert.True(src.PlaybackSeconds > at);
        src.Owner.SetActive(false);
        Assert.False(src.IsPlaying);
    }
}
