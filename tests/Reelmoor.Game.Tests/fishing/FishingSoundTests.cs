using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.audio;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.Tests.fishing;

/// A fishing run recorded headless through the mixer and read back from the WAV file: each sound
/// is in the recording where its moment came, at the level its volume settings give it.
[Collection("GameStatics")]
public class FishingSoundTests
{
    private const int Rate = 44100;
    private const int Frame = Rate / 60;

    /// The recording of one run and the sample positions of its moments.
    private sealed class Recorded
    {
        public float[] Samples = [];
        public readonly Dictionary<string, long> At = new();
        public readonly Dictionary<string, float> Level = new();   // each source's own volume
        public double MusicSecondsAtCast;
    }

    private static Recorded Record(string play, float music = 1f, float effects = 1f)
    {
        var r = new Recorded();
        string path = Path.Combine(Path.GetTempPath(), "reelmoor-game-tests", Guid.NewGuid().ToString("N") + ".wav");
        using (var game = new GameHarness("GamePlay"))
        {
            var rt = game.Runtime;
            rt.Prefs.SetInt("gameplayT", 1);
            rt.Prefs.SetFloat("MusicBG", music);
            rt.Audio.MusicVolume = music;
            rt.Audio.EffectsVolume = effects;
            rt.Audio.StartCapture(path);
            game.RunFor(0.5);
            long Now() => rt.Audio.Capture!.SampleCount;
            void Mark(string name) => r.At.TryAdd(name, Now());

            var cast = rt.AllObjects().Select(o => o.Get<Button>()).First(b => b?.Owner.Name == "Cast")!;
            cast.OnClick.Add(() => { Mark("cast"); r.MusicSecondsAtCast = Source(rt, "GameManager").PlaybackSeconds; });
            rt.FindObjectOfType<fishingManager>()!.onCaughtEvents.Add(() => Mark("bite"));
            var fight = rt.FindObjectOfType<StringFish>(includeHidden: true)!;
            fight.onSnapCalls.Add(() => Mark("snap"));
            fight.onDeathCalls.Add(() => Mark("catch"));
            var reel = Source(rt, "ReelSound");
            var strain = Source(rt, "TensionSound");
            rt.AddEndOfFrameAction(() =>
            {
                if (reel.IsPlaying) Mark("reel");
                if (strain.IsPlaying) { Mark("tension"); r.At["tension end"] = Now(); }
            });
            foreach (var name in new[] { "CastSound", "HitSound", "ReelSound", "SnapSound", "CatchSound", "GameManager" })
                r.Level[name] = Source(rt, name).Volume;

            Assert.Empty(game.Play(play));
        }
        r.Samples = WavFile.Read(path).samples;
        File.Delete(path);
        return r;
    }

    private static AudioSource Source(Runtime rt, string objectName) =>
        rt.AllObjects(includeHidden: true).First(o => o.Name == objectName).Get<AudioSource>()!;

    // The clip's gain in the recording at `at`, allowing for the frame the sound waits to start.
    // A tenth of a second is plenty to tell a sound, and short enough that a sound restarted soon
    // after (the bite's hit is also the fight's damage tick) still counts whole.
    private static float GainNear(float[] rec, string clipName, long at, int length = Rate / 10, long clipOffset = 0)
    {
        var clip = GameClips.Get(clipName)!.Samples;
        float best = 0f;
        for (long o = at - Frame; o <= at + 2 * Frame; o += 1)
        {
            if (o < 0) continue;
            double dot = 0, energy = 0;
            for (int i = 0; i < length && o + i < rec.Length; i++)
            {
                float c = clip[(clipOffset + i) % clip.Length];
                dot += rec[o + i] * c;
                energy += c * c;
            }
            float g = energy > 0 ? (float)(dot / energy) : 0f;
            if (g > best) best = g;
        }
        return best;
    }

    private const string CatchRun = """
        wait 1
        click Cast
        wait 17
        expect shown Reel
        autoreel 60
        expect shown LevelCompleteDLG
        wait 1
        """;

    private const string SnapRun = """
        wait 1
        click Cast
        wait 17
        expect shown Reel
        hold Reel
        wait 5
        """;

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.3f, 0.5f)]    // each sound follows its own slider
    public void A_landed_fish_sounds_its_cast_bite_reel_catch_and_music_at_their_volumes(float music, float effects)
    {
        var r = Record(CatchRun, music, effects);
        foreach (var moment in new[] { "cast", "bite", "reel", "catch" }) Assert.True(r.At.ContainsKey(moment), $"no {moment} in the run");

        AssertGain(r, "cast", "cast", r.Level["CastSound"] * effects);
        AssertGain(r, "bite", "hit", r.Level["HitSound"] * effects);
        AssertGain(r, "reel", "reel", r.Level["ReelSound"] * effects);
        AssertGain(r, "catch", "catch", r.Level["CatchSound"] * effects);

        // The music under the cast: the tune from where its playhead stood, at the music volume.
        long castAt = r.At["cast"];
        long musicOffset = (long)Math.Round(r.MusicSecondsAtCast * Rate);
        float musicGain = GainNear(r.Samples, "music-game", castAt - Rate, Rate, clipOffset: musicOffset - Rate);
        Assert.InRange(musicGain, 0.85f * r.Level["GameManager"] * music, 1.1f * r.Level["GameManager"] * music);

        Assert.True(r.Samples.Max(MathF.Abs) < 1f, "the mix clips");
    }

    private static double RmsDb(float[] rec, long from, long to)
    {
        double sum = 0;
        for (long i = Math.Max(0, from); i < Math.Min(rec.Length, to); i++) sum += rec[i] * rec[i];
        return 10 * Math.Log10(sum / Math.Max(1, to - from) + 1e-12);
    }

    [Fact]
    public void A_snapped_line_is_warned_of_by_a_rising_whine_then_sounds_its_snap_and_falls_silent()
    {
        var r = Record(SnapRun);
        Assert.True(r.At.ContainsKey("snap"), "no snap in the run");
        Assert.True(r.At.ContainsKey("tension"), "no tension warning before the snap");
        long warnAt = r.At["tension"], snapAt = r.At["snap"];
        Assert.True(snapAt - warnAt >= Rate / 2, $"the warning came {(snapAt - warnAt) / (double)Rate:0.00} s before the snap");
        Assert.InRange(r.At["tension end"] - snapAt, -2 * Frame, 2 * Frame);   // the whine ends with the snap
        // Heard: the strained half-second before the snap is clearly louder than the reeling before
        // the warning, and its last quarter louder than its first.
        double before = RmsDb(r.Samples, warnAt - Rate / 2, warnAt);
        double strained = RmsDb(r.Samples, snapAt - Rate / 2, snapAt);
        Assert.True(strained > before + 3, $"strained {strained:0.0} dB against {before:0.0} dB before the warning");
        Assert.True(RmsDb(r.Samples, snapAt - Rate / 4, snapAt) > RmsDb(r.Samples, warnAt, warnAt + Rate / 4), "the whine does not rise");
        AssertGain(r, "snap", "snap", r.Level["SnapSound"]);
        // Neither the reel nor any click rings on a second after the snap, beyond the music.
        Assert.Equal(0f, GainNear(r.Samples, "reel", r.At["snap"] + Rate, Rate / 2), 1);
        Assert.True(r.Samples.Max(MathF.Abs) < 1f, "the mix clips");
    }

    private static void AssertGain(Recorded r, string moment, string clip, float expected)
    {
        // Stacked sounds (the bite's hit on the leap's splash over the music) may be held down by the
        // mixer's limiter by up to 2.5 dB.
        float g = GainNear(r.Samples, clip, r.At[moment]);
        Assert.True(g > 0.75f * expected && g < 1.1f * expected, $"{clip} at the {moment}: gain {g:0.000}, expected {expected:0.000}");
    }
}
