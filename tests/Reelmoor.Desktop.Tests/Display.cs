using System.Diagnostics;
using Reelmoor.Desktop.Platform;

namespace Reelmoor.Desktop.Tests;

/// A display for window tests. Linux: the X server on DISPLAY if it answers, else a private Xvfb
/// started for the test run (and stopped with it). Windows and macOS: the desktop the tests run
/// on. Window tests call Use(): without a display they are reported skipped, never passed; CI
/// sets REELMOOR_WINDOW_TESTS=required so that a missing display fails them instead.
public sealed class Display : IDisposable
{
    public const string RequiredVariable = "REELMOOR_WINDOW_TESTS";

    private readonly Process? xvfb;

    /// The X display name on Linux, "" for the desktop elsewhere; null when there is none.
    public string? Name { get; }
    public string? Problem { get; }

    public Display()
    {
        if (!OperatingSystem.IsLinux()) { Name = ""; return; }
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        string? currentProblem = null;
        if (!string.IsNullOrEmpty(current))
        {
            currentProblem = DisplayCheck.ProblemWith(current);
            if (currentProblem == null) { Name = current; return; }
        }
        // A stale DISPLAY (no server behind it) would crash the window library: try Xvfb instead.
        (xvfb, Name, var startProblem) = StartXvfb();
        if (Name != null)
        {
            Problem = DisplayCheck.ProblemWith(Name);
            if (Problem != null) Name = null;   // Xvfb runs, but the window libraries are missing
            return;
        }
        Problem = currentProblem != null ? $"{currentProblem}; {startProblem}" : startProblem;
    }

    /// The display to open windows on; skips the test (or fails it where CI requires windows).
    public string Use()
    {
        if (Name != null) return Name;
        var reason = $"No display for window tests: {Problem}";
        if (Environment.GetEnvironmentVariable(RequiredVariable) == "required")
            Assert.Fail($"{reason} ({RequiredVariable}=required: window tests must run here).");
        throw new SkipException(reason);
    }

    /// For tests that open the window in the test host itself: the window library reads the
    /// process's native environment, not .NET's copy, so DISPLAY is set there.
    public void UseInThisProcess()
    {
        var name = Use();
        if (OperatingSystem.IsLinux()) Assert.Equal(0, setenv("DISPLAY", name, 1));
        // The window library's X connection, opened again right after the last test's window
        // closed it, now and then fails ("Failed to open display") and leaves the library half
        // started. A short pause between windows in one process avoids it (measured: 160 open and
        // close cycles without a failure against about one in forty without the pause).
        Thread.Sleep(250);
    }

    /// A hidden window in the test host itself, for tests that draw or load fonts. Fails, instead
    /// of calling on into a window library that never started (its frame timer then spins for
    /// ever), when the window did not open.
    public void OpenHiddenWindow(int width, int height, string title)
    {
        UseInThisProcess();
        using var logDir = new TempFolder();
        using var log = new Reelmoor.Engine.Platform.EngineLog(new Reelmoor.Engine.Storage.DataFolder(logDir.Path), false);
        LibraryLog.Attach(log);
        try
        {
            Raylib_cs.Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.HiddenWindow);
            Raylib_cs.Raylib.InitWindow(width, height, title);
        }
        finally { LibraryLog.Detach(); }
        if (Raylib_cs.Raylib.IsWindowReady())
        {
            Raylib_cs.Raylib.SetTargetFPS(0);   // no frame wait in tests
            return;
        }
        throw new InvalidOperationException($"The test window did not open on DISPLAY \"{Name}\" ({DisplayCheck.ProblemWith(Name) ?? "the display answers"}); the window library said:\n" +
            string.Join("\n", log.Lines.Where(l => l.Contains("warning") || l.Contains("error") || l.Contains("GLFW"))));
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    /// A display number no live X server holds: its lock file is missing, or names a process that
    /// is gone (Xvfb then takes the number over). Numbers from 100 up, away from servers that
    /// pick the lowest free one. The server is stopped with SIGTERM so it cleans up after itself.
    private static (Process? process, string? name, string? problem) StartXvfb()
    {
        var exe = FindOnPath("Xvfb");
        if (exe == null) return (null, null, "no DISPLAY that answers and no Xvfb installed");
        for (int n = 100 + Random.Shared.Next(0, 800), tries = 0; tries < 30; n = 100 + (n - 100 + 1) % 800, tries++)
        {
            if (Held(n)) continue;
            var info = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
            var p = Process.Start(info)!;
            p.ErrorDataReceived += (_, _) => { };
            p.OutputDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (DateTime.UtcNow < deadline && !p.HasExited && DisplayCheck.ProblemWith($":{n}") != null) Thread.Sleep(50);
            if (!p.HasExited && DisplayCheck.ProblemWith($":{n}") == null) return (p, $":{n}", null);
            Stop(p);
        }
        return (null, null, "Xvfb did not start");
    }

    private static bool Held(int n)
    {
        try
        {
            var text = File.ReadAllText($"/tmp/.X{n}-lock").Trim();
            return !int.TryParse(text, out int pid) || Directory.Exists($"/proc/{pid}");
        }
        catch (FileNotFoundException) { return false; }
        catch (IOException) { return true; }
        catch (UnauthorizedAccessException) { return true; }
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int kill(int pid, int signal);

    /// SIGTERM first, so Xvfb removes its socket and lock file; killed only if it hangs.
    private static void Stop(Process p)
    {
        try
        {
            if (!p.HasExited && kill(p.Id, 15) == 0 && p.WaitForExit(5000)) return;
            if (!p.HasExited) { p.Kill(); p.WaitForExit(5000); }
        }
        catch (InvalidOperationException) { }
        finally { p.Dispose(); }
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var full = Path.Combine(dir, name);
            if (File.Exists(full)) return full;
        }
        return null;
    }

    public void Dispose()
    {
        if (xvfb != null) Stop(xvfb);
    }
}
