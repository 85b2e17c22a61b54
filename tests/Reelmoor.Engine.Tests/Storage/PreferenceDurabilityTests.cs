/*
 * Checks that settings survive bad values, failing writes, rapid changes and the end of a run. The
 * tests set values through Runtime.Prefs, let simulated time pass so that the store can write, and
 * then read the file itself or start another runtime on the same folder. Ordinary changes are
 * written at spaced intervals, while a scene change, a pause or a disposal writes without waiting.
 */
using Reelmoor.Engine.Storage;

namespace Reelmoor.Engine.Tests.Storage;

public class PreferenceDurabilityTests
{
    private static string PrefsPath(TestRuntime game) => Path.Combine(game.DataDir, PreferenceStore.FileName);

    [Theory]
    [InlineData("{\"MusicBG\": {\"float\": 1e39}, \"TermsShown\": {\"int\": 1}}")]
    [InlineData("{\"MusicBG\": {\"float\": -1e39}, \"TermsShown\": {\"int\": 1}}")]
    [InlineData("{\"MusicBG\": {\"int\": 3000000000}, \"TermsShown\": {\"int\": 1}}")]
    [InlineData("{\"MusicBG\": {\"float\": \"loud\"}, \"TermsShown\": {\"int\": 1}}")]
    [InlineData("{\"MusicBG\": {\"string\": 5}, \"TermsShown\": {\"int\": 1}}")]
    public void A_value_out_of_range_reads_as_its_default_and_later_settings_are_kept(string file)
    {
        using var first = TestRuntime.Start();
        // Only the inner runtime is disposed here, so the folder stays for the later starts and a
        // write at shutdown comes before the file placed next, not over it.
        first.Runtime.Dispose();
        File.WriteAllText(PrefsPath(first), file);

        using (var game = TestRuntime.Start(dataDir: first.DataDir))
        {
            // The bad key gives the default passed in while the good key beside it is still read,
            // so one bad value does not cost the whole file.
            Assert.Equal(1f, game.Runtime.Prefs.GetFloat("MusicBG", 1f));
            Assert.Equal(1, game.Runtime.Prefs.GetInt("TermsShown"));
            Assert.Single(game.Runtime.Log.Lines, l => l.Contains("read as their defaults", StringComparison.Ordinal));
            game.Runtime.Prefs.SetInt("userConsent", 1);
            game.RunFor(2);
            Assert.Equal(0, game.Runtime.Log.ErrorCount - 1);   // only the note about the bad value
        }
        using var again = TestRuntime.Start(dataDir: first.DataDir);
        Assert.Equal(1, again.Runtime.Prefs.GetInt("userConsent"));
        Assert.Equal(1, again.Runtime.Prefs.GetInt("TermsShown"));
    }

    [Fact]
    public void A_float_that_is_not_finite_is_refused_and_the_store_stays_writable()
    {
        using var game = TestRuntime.Start();
        game.Runtime.Prefs.SetFloat("MusicBG", 0.5f);
        game.Runtime.Prefs.SetFloat("MusicBG", float.PositiveInfinity);
        game.Runtime.Prefs.SetFloat("MusicBG", float.NaN);
        game.Runtime.Prefs.SetInt("TermsShown", 1);
        game.RunFor(1);

        Assert.Equal(0.5f, game.Runtime.Prefs.GetFloat("MusicBG"));
        Assert.Contains("TermsShown", File.ReadAllText(PrefsPath(game)));
        // The two refused calls, infinity and NaN, share one log line.
        Assert.Single(game.Runtime.Log.Lines, l => l.Contains("not a finite number", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failing_write_is_logged_once_with_a_notice_and_tried_again_with_growing_pauses()
    {
        using var game = TestRuntime.Start();
        Directory.CreateDirectory(PrefsPath(game) + ".tmp");   // every write fails, as on a full disk
        game.Runtime.Prefs.SetInt("TermsShown", 1);

        game.RunFor(60);

        Assert.Single(game.Runtime.Log.Lines, l => l.Contains("Preferences could not be written", StringComparison.Ordinal));
        Assert.Single(game.Runtime.Notices.All);
        Directory.Delete(PrefsPath(game) + ".tmp");
        // The pause between attempts has grown during the first minute, so 61 more seconds are
        // run; the next attempt must fall within them.
        game.RunFor(61);
        Assert.Contains("TermsShown", File.ReadAllText(PrefsPath(game)));
        Assert.True(game.Runtime.Log.Contains("Preferences are written again"));
    }

    [Fact]
    public void Dragging_a_slider_writes_at_most_twice_a_second_and_the_file_is_never_more_than_half_a_second_behind()
    {
        using var game = TestRuntime.Start();
        var prefs = game.Runtime.Prefs;
        int before = prefs.Writes;
        double lastWrite = game.Clock.RealSeconds, worstLag = 0;
        float onDisk = -1;

        for (int frame = 0; frame < 240; frame++)               // four seconds of dragging
        {
            prefs.SetFloat("MusicBG", frame / 240f);
            // Taken after SetFloat and before the frame, so a rise means that the frame wrote, and
            // that it wrote the value just set.
            int writes = prefs.Writes;
            game.RunFrames(1);
            if (prefs.Writes != writes) { lastWrite = game.Clock.RealSeconds; onDisk = frame / 240f; }
            worstLag = Math.Max(worstLag, game.Clock.RealSeconds - lastWrite);
        }

        // Four seconds with a write every half second make about eight; one more or less depends
        // on where the first and last fall.
        Assert.InRange(prefs.Writes - before, 7, 9);
        Assert.True(worstLag <= PreferenceStore.QuietSeconds + 1e-6, $"the file lagged {worstLag:0.000} s");
        Assert.Contains(onDisk.ToString("R", System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(PrefsPath(game)));
    }

    [Fact]
    public void A_scene_change_pause_and_quit_write_at_once()
    {
        var scenes = new Engine.Scenes.BuildList().Add("Other", _ => { });
        using var game = TestRuntime.Start(scenes);
        var prefs = game.Runtime.Prefs;
        prefs.SetInt("a", 1);
        game.RunFrames(1);                               // written: the first change after a quiet spell

        // This change follows too soon after the last write for an ordinary frame to save it, so
        // the scene load must be what does.
        prefs.SetInt("a", 2);
        game.Runtime.Scenes.Load("Other");
        game.RunFrames(1);
        Assert.Contains("\"int\": 2", File.ReadAllText(PrefsPath(game)));

        prefs.SetInt("a", 3);
        // No frame runs between change and check from here on, so the pause and the disposal must
        // each write by themselves.
        game.Runtime.SetAppPaused(true);
        Assert.Contains("\"int\": 3", File.ReadAllText(PrefsPath(game)));

        prefs.SetInt("a", 4);
        game.Runtime.Dispose();
        Assert.Contains("\"int\": 4", File.ReadAllText(PrefsPath(game)));
    }
}
