/*
 * Runs the game headless as a child process with --record-audio and examines the WAV file it
 * leaves, or the way it fails when the file cannot be made. The sound check runs the game twice,
 * each time in a fresh data folder, and compares the files byte for byte.
 */
using Reelmoor.Engine.Audio;

namespace Reelmoor.Desktop.Tests;

/// --record-audio from the command line: the run's mixed sound in a WAV file, headless.
public sealed class RecordAudioTests
{
    [Fact]
    public void A_headless_run_writes_its_sound_and_the_same_seed_writes_the_same_file()
    {
        byte[] Run(string name)
        {
            using var dir = new TempFolder();
            // The "sound" folder does not exist yet, so the run has to create it.
            var wav = Path.Combine(dir.Path, "sound", name);
            var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--scene", "MainMenuManager", "--frames", "180", "--seed", "5", "--record-audio", wav);
            Assert.True(run.ExitCode == 0, run.Output + run.Errors);
            Assert.Contains("Sound recorded to", run.Output);
            var (samples, rate) = WavFile.Read(wav);
            Assert.Equal(44100, rate);
            // 180 / 60 = 3 s, or 132300 samples at 44100 Hz; the range allows 0.1 s either way,
            // 127890 to 136710.
            Assert.InRange(samples.Length, 2.9 * rate, 3.1 * rate);     // 180 frames of 1/60 s
            Assert.Contains(samples, s => MathF.Abs(s) > 0.02f);         // the hub's music
            Assert.True(samples.Max(MathF.Abs) < 1f);
            return File.ReadAllBytes(wav);
        }
        Assert.Equal(Run("a.wav"), Run("b.wav"));
    }

    [Fact]
    public void A_recording_that_cannot_be_written_says_so_and_fails_the_run()
    {
        using var dir = new TempFolder();
        // A plain file stands where the recording's folder should be, so no folder can be made at
        // that path.
        var blocker = Path.Combine(dir.Path, "file");
        File.WriteAllText(blocker, "");
        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--frames", "5", "--record-audio", Path.Combine(blocker, "x.wav"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("cannot be recorded", run.Output + run.Errors);
    }
}
