/*
 * Publishes the desktop project with a release profile into a temporary folder, then inspects the
 * result. Releases for other platforms have their files checked; the Linux one is also started,
 * for its version and for a short headless run. Every child process, dotnet as well as the game,
 * goes through Run, which gives back the exit code and the combined output. The project is found
 * by walking up from the test binaries, so the tests must run from inside the repository tree.
 */
using System.Diagnostics;
using Reelmoor.Desktop.Branding;

namespace Reelmoor.Desktop.Tests;

/// The releases as a player downloads them, published with their profiles (self-contained,
/// trimmed). Publishing takes about twenty seconds each, so these run where
/// REELMOOR_RELEASE_TESTS=1 (CI sets it) and report skipped elsewhere.
public sealed class ReleaseTests
{
    /// <summary>
    /// Has to be called before any publishing; Skip.IfNot ends the test by throwing, which only the
    /// Skippable attributes report as skipped.
    /// </summary>
    private static void SkipUnlessAsked() =>
        Skip.IfNot(Environment.GetEnvironmentVariable("REELMOOR_RELEASE_TESTS") == "1", "set REELMOOR_RELEASE_TESTS=1 to publish and try the releases (CI does)");

    /// The other platforms' releases cannot start here: their layout and icons are checked.
    [SkippableTheory]
    [InlineData("win-x64", new[] { "Reelmoor.exe", "raylib.dll", "reelmoor.ico", "fonts/DejaVuSans-Bold.ttf", "fonts/LICENSE-DejaVu.txt" })]
    [InlineData("osx-arm64", new[] { "Reelmoor.app/Contents/MacOS/Reelmoor", "Reelmoor.app/Contents/MacOS/libraylib.dylib",
        "Reelmoor.app/Contents/MacOS/fonts/DejaVuSans.ttf", "Reelmoor.app/Contents/Resources/reelmoor.icns", "Reelmoor.app/Contents/Info.plist" })]
    public void Another_platforms_release_holds_the_game_its_fonts_and_its_icon(string rid, string[] files)
    {
        SkipUnlessAsked();
        using var temp = new TempFolder();
        // The trailing separator follows MSBuild's convention for folder properties, which are
        // often joined to file names by plain concatenation.
        var release = Path.Combine(temp.Path, "reelmoor-" + rid) + Path.DirectorySeparatorChar;
        var publish = Run(Dotnet(), null, "publish", Project(), $"-p:PublishProfile={rid}", $"-p:PublishDir={release}", "-nologo", "-v", "q");
        Assert.True(publish.code == 0, publish.output);
        foreach (var file in files)
            Assert.True(File.Exists(Path.Combine(release, file)), $"the {rid} release lacks {file}");
        if (rid.StartsWith("osx", StringComparison.Ordinal))
        {
            // The bundle must be the sole entry at the top of the release, so a stray library or
            // symbol file beside it fails the test.
            Assert.Equal(["Reelmoor.app"], Directory.GetFileSystemEntries(release).Select(Path.GetFileName));
            Assert.Contains($"<string>{AppVersion.Text}</string>", File.ReadAllText(Path.Combine(release, "Reelmoor.app/Contents/Info.plist")));
            // An icns file opens with the four ASCII bytes "icns", so this catches another image
            // format that was merely given the extension.
            Assert.Equal("icns"u8.ToArray(), File.ReadAllBytes(Path.Combine(release, "Reelmoor.app/Contents/Resources/reelmoor.icns"))[..4]);
        }
    }

    [SkippableFact]
    public void The_linux_release_prints_its_version_and_runs_headless()
    {
        SkipUnlessAsked();
        Skip.IfNot(OperatingSystem.IsLinux() && System.Runtime.InteropServices.RuntimeInformation.OSArchitecture == System.Runtime.InteropServices.Architecture.X64, "the linux-x64 release runs on Linux x64");
        using var temp = new TempFolder();
        Check(Path.Combine(temp.Path, "reelmoor-linux-x64") + Path.DirectorySeparatorChar, Project());
    }

    private static void Check(string release, string project)
    {
        var publish = Run(Dotnet(), null, "publish", project, "-p:PublishProfile=linux-x64", $"-p:PublishDir={release}", "-nologo", "-v", "q");
        Assert.True(publish.code == 0, publish.output);

        // The executable is started straight from the publish folder, so it must find its
        // libraries and fonts there.
        var exe = Path.Combine(release, "Reelmoor");
        var version = Run(exe, null, "--version");
        Assert.Equal(0, version.code);
        Assert.Equal(AppVersion.Display, version.output.Trim());
        using var data = new TempFolder();
        // The working directory is the data folder, not the release, so a file looked up relative
        // to the current directory would not be found by luck.
        var headless = Run(exe, data.Path, "--headless", "--frames", "60", "--data-dir", data.Path);
        Assert.True(headless.code == 0, headless.output);
        Assert.Contains(AppVersion.Display, File.ReadAllText(Path.Combine(data.Path, "engine.log")));
        foreach (var file in new[] { "reelmoor.desktop", "install-desktop-entry.sh", "reelmoor.png", "fonts/DejaVuSans.ttf", "fonts/LICENSE-DejaVu.txt" })
            Assert.True(File.Exists(Path.Combine(release, file)), $"the release lacks {file}");
    }

    /// <summary>
    /// Starts a program, waits for it and returns its exit code with standard output followed by
    /// standard error. A null cwd leaves the child in the test host's own working directory.
    /// Arguments go through ArgumentList, so paths with spaces need no quoting.
    /// </summary>
    private static (int code, string output) Run(string exe, string? cwd, params string[] args)
    {
        var info = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (cwd != null) info.WorkingDirectory = cwd;
        foreach (var a in args) info.ArgumentList.Add(a);
        // Without DISPLAY the child cannot lean on a desktop that happens to be open on the
        // machine.
        info.Environment.Remove("DISPLAY");
        GameProcess.NoDiagnostics(info);
        using var p = Process.Start(info)!;
        // Both streams are read while the child runs. Waiting first, or draining one before the
        // other, could hang: a child blocks once the pipe nobody reads is full.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        // The limit is in milliseconds: 300000 is five minutes. The whole tree is killed because
        // dotnet publish starts processes of its own that would otherwise live on.
        if (!p.WaitForExit(300_000)) { p.Kill(entireProcessTree: true); throw new TimeoutException($"{exe} took over five minutes"); }
        return (p.ExitCode, output.Result + errors.Result);
    }

    /// <summary>
    /// The dotnet command line sets DOTNET_HOST_PATH for its children, so the publish uses the same
    /// host as the test run. If it is unset, empty or names a missing file, "dotnet" is looked up
    /// on the PATH.
    /// </summary>
    private static string Dotnet()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : "dotnet";
    }

    private static string Project() => Path.Combine(RepositoryRoot(), "src", "Reelmoor.Desktop");

    /// <summary>
    /// Climbs from the test binaries' folder to the first ancestor holding Reelmoor.slnx; past the
    /// file system root Parent is null, the loop ends and the exception is thrown.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Reelmoor.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Reelmoor.slnx not found above the test folder");
    }
}
