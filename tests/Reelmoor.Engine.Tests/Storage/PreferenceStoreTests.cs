/*
 * Checks the everyday path of a preference: set it, let the end of a frame or Save write it, and
 * read it back from the file or from a second runtime on the same folder. The last test damages
 * the file between two runs and expects the next start to fall back on the backup. Tests that
 * restart use a TempFolder, because a TestRuntime deletes a folder it made itself.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Tests.Storage;

public class PreferenceStoreTests
{
    [Fact]
    public void Values_survive_a_restart_and_kinds_do_not_mix()
    {
        using var folder = new TempFolder();
        string dir = folder.Path;
        using (var game = TestRuntime.Start(dataDir: dir))
        {
            game.Runtime.Prefs.SetInt("TermsShown", 1);
            game.Runtime.Prefs.SetFloat("MusicBG", 0.25f);
            game.Runtime.Prefs.SetString("nickname", "Ada \"the\" angler");
            game.RunFrames(1);                         // written at the end of the frame
        }
        using var again = TestRuntime.Start(dataDir: dir);
        var p = again.Runtime.Prefs;
        Assert.Equal(1, p.GetInt("TermsShown"));
        Assert.Equal(0.25f, p.GetFloat("MusicBG", 1f));
        Assert.Equal("Ada \"the\" angler", p.GetString("nickname"));
        Assert.Equal(9, p.GetInt("MusicBG", 9));       // a float key read as an int gives the default
        Assert.False(p.HasKey("Score"));
    }

    [Theory]
    [InlineData(false)]    // the end of the frame in which it changed
    [InlineData(true)]     // asked for at once
    public void A_change_is_on_disk_while_the_game_still_runs(bool saveNow)
    {
        using var game = TestRuntime.Start();
        var path = Path.Combine(game.DataDir, Reelmoor.Engine.Storage.PreferenceStore.FileName);
        game.Runtime.Prefs.SetInt("PlayerControlsIntro", 1);
        if (saveNow) game.Runtime.Prefs.Save();
        else game.RunFrames(1);

        Assert.Contains("PlayerControlsIntro", File.ReadAllText(path));
        // The store writes through a .tmp file, and none may remain once the write is done.
        Assert.Empty(Directory.GetFiles(game.DataDir, "*.tmp"));
    }

    /// <summary>
    /// The cases are broken JSON, an array in place of an object, and an entry that is a bare
    /// number instead of a typed value.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"a\": 5}")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string garbage)
    {
        using var folder = new TempFolder();
        string dir = folder.Path;
        using (var game = TestRuntime.Start(dataDir: dir))
        {
            // Two different values tell the files apart: the main file last held 2, so reading 1
            // later proves that it came from the backup.
            game.Runtime.Prefs.SetInt("a", 1);
            game.Runtime.Prefs.Save();
            game.Runtime.Prefs.SetInt("a", 2);
            game.Runtime.Prefs.Save();                 // backup now holds a = 1
        }
        File.WriteAllText(Path.Combine(dir, "prefs.json"), garbage);
        using var again = TestRuntime.Start(dataDir: dir);
        Assert.Equal(1, again.Runtime.Prefs.GetInt("a"));
        Assert.Single(Directory.GetFiles(dir, "prefs.json.unreadable-*"));
        Assert.NotNull(again.Runtime.Notices.Current);
    }
}
