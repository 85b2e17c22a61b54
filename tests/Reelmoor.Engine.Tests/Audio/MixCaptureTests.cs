/*
 * Records what the mixer puts out while a headless game runs, then compares the samples with the
 * clips that were played. Each test starts a capture, steps the game and lets the inner using
 * block dispose the runtime before it reads the WAV file. Capture.SampleCount, read just before a
 * sound is started or stopped, gives that event's position in the recording. GainAt then tells how
 * loud a clip is from such a position on, while silence is checked as samples of exactly zero.
 */
using Reelmoor.Engine.Audio;

namespace Reelmoor.Engine.Tests.Audio;

/// The mixer's own output, written to a WAV file and read back.
public class MixCaptureTests
{
    // Each test records into its own folder, deleted when the test ends.
    private static string WavIn(TempFolder folder, string name = "mix")
    {
        // TempFolder only makes up a path, so the folder has to be created before a file can go
        // into it.
        Directory.CreateDirectory(folder.Path);
        return Path.Combine(folder.Path, name + ".wav");
    }

    // How loud the clip sounds in the recording from sample `at` on: the least-squares gain of
    // the clip against that stretch (music or other sounds around it barely move it).
    internal static float GainAt(float[] rec, float[] clip, long at, int length)
    {
        // The gain is sum(rec * clip) / sum(clip * clip). If the recording is the clip at half
        // volume, each product is half the clip's square, so the result is 0.5.
        double dot = 0, energy = 0;
        // Stops at the end of the recording. Both sums then cover the same samples, so a cut-off
        // sound does not read as a quieter one.
        for (int i = 0; i < length && at + i < rec.Length; i++)
        {
            dot += rec[at + i] * clip[i];
            energy += clip[i] * clip[i];
        }
        // A silent clip or an empty stretch has no energy to divide by and counts as gain 0.
        return energy > 0 ? (float)(dot / energy) : 0f;
    }

    [Theory]
    [InlineData(1f, 1f, AudioBus.Effects, 1f)]
    [InlineData(0.5f, 1f, AudioBus.Effects, 0.5f)]
    [InlineData(1f, 0.25f, AudioBus.Effects, 0.25f)]   // the effects volume
    [InlineData(1f, 0.25f, AudioBus.Music, 1f)]        // music does not follow the effects volume
    public void A_one_shot_is_recorded_where_it_was_fired_at_its_volume(float volume, float effects, AudioBus bus, float expected)
    {
        using var folder = new TempFolder();
        string path = WavIn(folder);
        long firedAt;
        var clip = TestClips.Get("tone");
        // The runtime is disposed at the end of this block, before the file is read.
        using (var game = TestRuntime.Start())
        {
            game.Runtime.Audio.EffectsVolume = effects;
            var source = game.Scene.Create("Sfx").Add<Reelmoor.Engine.Audio.AudioSource>(s => { s.Clip = clip; s.Volume = volume; s.Bus = bus; });
            game.Runtime.Audio.StartCapture(path);
            game.RunFor(0.5);
            // Read before the shot is fired, so it is the index of the sound's first sample: about
            // 22050 after half a second at 44100 Hz.
            firedAt = game.Runtime.Audio.Capture!.SampleCount;
            source.PlayOneShot();
            game.RunFor(1.0);
        }
        var (rec, rate) = WavFile.Read(path);
        Assert.Equal(44100, rate);
        // 0.5 s and 1.0 s were run, so about 66150 samples are due, give or take 441.
        Assert.InRange(rec.Length, 1.49 * rate, 1.51 * rate);
        // Compared to two decimals, which leaves room for rounding in the file's samples.
        Assert.Equal(expected, GainAt(rec, clip.Samples, firedAt, clip.Samples.Length), 2);
        Assert.True(rec.Take((int)firedAt).All(s => s == 0f), "silence before the sound");
        Assert.False(File.Exists(path + ".part"));
    }

    [Fact]
    public void A_looping_source_plays_on_and_stops_where_it_is_stopped()
    {
        using var folder = new TempFolder();
        string path = WavIn(folder);
        long start, stop;
        var clip = TestClips.Get("ratchet");
        using (var game = TestRuntime.Start())
        {
            var reel = game.Scene.Create("Reel").Add<Reelmoor.Engine.Audio.AudioSource>(s => { s.Clip = clip; s.Loop = true; s.Volume = 0.7f; });
            game.Runtime.Audio.StartCapture(path);
            game.RunFor(0.2);
            start = game.Runtime.Audio.Capture!.SampleCount;
            reel.Play();
            game.RunFor(1.5);
            stop = game.Runtime.Audio.Capture!.SampleCount;
            reel.Stop();
            game.RunFor(0.5);
        }
        var (rec, _) = WavFile.Read(path);
        int len = clip.Samples.Length;
        Assert.Equal(0.7f, GainAt(rec, clip.Samples, start, len), 2);
        // The ratchet lasts 0.48 s, so its third round spans 0.96 to 1.44 s, inside the 1.5 s
        // played. The gain only matches if each round starts right where the last one ended; a gap
        // would shift the clip against the recording.
        Assert.Equal(0.7f, GainAt(rec, clip.Samples, start + 2 * len, len), 2);   // the third round of the loop
        Assert.True(rec.Skip((int)stop).All(s => s == 0f), "silent after the stop");
    }

    [Fact]
    public void Many_loud_sounds_at_once_never_reach_full_scale()
    {
        using var folder = new TempFolder();
        string path = WavIn(folder);
        using (var game = TestRuntime.Start())
        {
            var src = game.Scene.Create("Sfx").Add<Reelmoor.Engine.Audio.AudioSource>();
            game.Runtime.Audio.StartCapture(path);
            // All 30 start before any time passes, so 15 knocks and 15 tones lie on top of each
            // other.
            for (int i = 0; i < 30; i++) src.PlayOneShot(TestClips.Get(i % 2 == 0 ? "knock" : "tone"));
            game.RunFor(1);
        }
        var (rec, _) = WavFile.Read(path);
        float peak = rec.Max(MathF.Abs);
        // -1 dBFS is about 0.891 of full scale, just under the upper bound; the lower bound
        // catches a mix turned down too far.
        Assert.InRange(peak, 0.5f, 0.9f);   // limited to -1 dBFS, not silenced
    }

    [Fact]
    public void The_same_run_records_the_same_bytes()
    {
        using var folder = new TempFolder();
        // Each call boots a fresh runtime and writes under its own name, so nothing but the shared
        // clips carries over from the first run to the second.
        byte[] Record(string name)
        {
            string path = WavIn(folder, name);
            using (var game = TestRuntime.Start())
            {
                var music = game.Scene.Create("Music").Add<Reelmoor.Engine.Audio.AudioSource>(s => { s.Clip = TestClips.Get("pad"); s.Loop = true; s.Bus = AudioBus.Music; });
                game.Runtime.Audio.MusicVolume = 0.5f;
                game.Runtime.Audio.StartCapture(path);
                music.Play();
                game.RunFor(0.7);
                music.PlayOneShot(TestClips.Get("tone"));
                game.RunFor(0.7);
            }
            return File.ReadAllBytes(path);
        }
        Assert.Equal(Record("first"), Record("second"));
    }

    [Fact]
    public void Muted_paused_and_hidden_sources_are_silent()
    {
        using var folder = new TempFolder();
        string path = WavIn(folder);
        using (var game = TestRuntime.Start())
        {
            var a = game.Scene.Create("A").Add<Reelmoor.Engine.Audio.AudioSource>(s => { s.Clip = TestClips.Get("hum"); s.Loop = true; s.Mute = true; });
            var b = game.Scene.Create("B").Add<Reelmoor.Engine.Audio.AudioSource>(s => { s.Clip = TestClips.Get("hum"); s.Loop = true; });
            var c = game.Scene.Create("C").Add<Reelmoor.Engine.Audio.AudioSource>(s => { s.Clip = TestClips.Get("hum"); s.Loop = true; });
            a.Play(); b.Play(); c.Play();
            // Three separate ways to be silent: A keeps playing but is muted, B is paused, C's
            // owner is inactive. All are in place before the capture starts, so even the first
            // sample must be zero.
            b.Pause();
            c.Owner.SetActive(false);
            game.Runtime.Audio.StartCapture(path);
            game.RunFor(0.5);
        }
        var (rec, _) = WavFile.Read(path);
        Assert.All(rec, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_wav_that_is_not_one_is_refused_with_a_clear_message()
    {
        using var folder = new TempFolder();
        string path = WavIn(folder);
        File.WriteAllText(path, "not a sound");
        var e = Assert.Throws<InvalidDataException>(() => WavFile.Read(path));
        Assert.Contains("not a WAV file", e.Message);
    }
}
