using Reelmoor.Game.audio;

namespace Reelmoor.Game.Tests.audio;

/// The game's own sounds and tunes, as the engine's synthesiser makes them from the game's recipes.
public class GameClipsTests
{
    private static readonly string[] Listed =
        { "cast", "splash", "reel", "hit", "crit", "snap", "catch", "click", "coin", "fail", "win", "bubble", "wind", "tension", "music-menu", "music-game" };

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
        var clip = GameClips.Get(name)!;
        Assert.Equal(loops, clip.Loops);
        Assert.Same(clip, GameClips.Get(name));
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Contains(clip.Samples, s => MathF.Abs(s) > 0.1f);
        if (name.StartsWith("music")) Assert.InRange(clip.LengthSeconds, 8, 16.5);
        // Music renders on a worker thread: the length told up front is the length it came out.
        Assert.Equal(clip.SampleCount, clip.Samples.Length);
        // A loop joins itself without a jump; a one-shot begins and ends in silence.
        float first = clip.Samples[0], last = clip.Samples[^1];
        if (loops) Assert.True(MathF.Abs(first - last) < 0.1f, $"seam jump {first} -> {last}");
        else { Assert.True(MathF.Abs(first) < 0.01f); Assert.True(MathF.Abs(last) < 0.01f); }
    }

    [Fact]
    public void Every_listed_sound_is_made_and_unknown_names_are_silent()
    {
        foreach (var n in Listed)
        {
            Assert.NotNull(GameClips.Get(n));
            Assert.Equal(GameClips.Get(n)!.Loops, GameClips.IsLooping(n));
        }
        Assert.Equal(Listed.Order(StringComparer.Ordinal), GameClips.Names.Order(StringComparer.Ordinal));
        Assert.Null(GameClips.Get("nope"));
    }
}
