/*
 * Runs the game once to get real files, damages one, locks the folder and runs the game again.
 * File hashes taken before and after the second run show whether anything was touched. The order
 * matters: the snapshot comes after the damage and before the lock, and the lock is lifted in the
 * finally block before the folder is deleted. Where the folder cannot be locked, the test prints a
 * line and returns.
 */
using System.Diagnostics;
using Reelmoor.Game.data;
using Xunit.Abstractions;

namespace Reelmoor.Game.Tests.data;

/// A data folder the game cannot write (a read-only mount, a locked folder) with damaged files:
/// the game starts, says in one line what is wrong, and changes nothing on disk.
[Collection("GameStatics")]
public class ReadOnlyFolderTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(PreferenceStoreName, "Aquarium")]
    [InlineData(DataManager.FileName, "MainMenu")]
    [InlineData(DataManager.FileName, "Aquarium")]
    public void A_damaged_file_in_a_read_only_folder_starts_the_game_with_one_line_and_nothing_changes(string damaged, string scene)
    {
        var dir = Path.Combine(Path.GetTempPath(), "reelmoor-game-tests", Guid.NewGuid().ToString("N"));
        // Disposing the first run before the damage keeps its closing writes from replacing the
        // damaged text.
        using (var first = new GameHarness(scene, dir)) first.RunFor(2);
        File.WriteAllText(Path.Combine(dir, damaged), "{ damaged");
        // Without backups the game has no good copy to fall back on.
        foreach (var copy in Directory.GetFiles(dir, damaged + ".bak*")) File.Delete(copy);
        var before = Snapshot(dir);
        if (!ReadOnly(dir, true)) { output.WriteLine("Skipped: this machine cannot make a folder read-only"); return; }
        try
        {
            using var game = new GameHarness(scene, dir);
            game.LogErrors.ExpectAny();
            game.RunFor(3);

            Assert.Equal(scene, game.ActiveScene);
            // Damage and lock are two troubles, yet the player may see only one notice, and it
            // must be the one about writing.
            var notice = Assert.Single(game.Runtime.Notices.All);
            Assert.Contains("cannot be written", notice.Text);
            // Names and hashes are both compared, so an extra file, such as a damaged one set
            // aside, fails as well.
            Assert.Equal(before, Snapshot(dir));
        }
        finally { ReadOnly(dir, false); }
        Directory.Delete(dir, true);
    }

    private const string PreferenceStoreName = Engine.Storage.PreferenceStore.FileName;

    private static Dictionary<string, string> Snapshot(string dir) => Directory.GetFiles(dir)
        .Where(f => !Path.GetFileName(f).StartsWith("engine", StringComparison.Ordinal))
        .ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f))));

    // As root a mode does not stop writes: the immutable flag does. True when the folder is read-only.
    private static bool ReadOnly(string dir, bool on)
    {
        try
        {
            if (Environment.UserName == "root" || Environment.GetEnvironmentVariable("USER") == "root")
            {
                using var p = Process.Start(new ProcessStartInfo("chattr", [on ? "+i" : "-i", dir]) { RedirectStandardError = true })!;
                p.WaitForExit();
                // A file system without this flag makes chattr fail, which leads to the skip.
                if (p.ExitCode != 0) return false;
            }
            else if (OperatingSystem.IsWindows()) return false;
            else File.SetUnixFileMode(dir, on ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            return false;
        }
        if (!on) return true;
        // The probe decides, not the call above: if the write succeeds, the folder is not locked.
        // Here the exception is the good outcome.
        try { File.WriteAllText(Path.Combine(dir, "probe"), ""); File.Delete(Path.Combine(dir, "probe")); return false; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
    }
}
