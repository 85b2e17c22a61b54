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
    }

    /// Opens a hidden window in the test host (closed by the test with Raylib.CloseWindow). A
    /// window that did not open fails here: drawing without one never returns, as the window
    /// library's frame wait reads a clock that is not running.
    public void OpenHiddenWindow(int width, int height, string title)
    {
        UseInThisProcess();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            Raylib_cs.Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.HiddenWindow);
            Raylib_cs.Raylib.InitWindow(width, height, title);
            if (Raylib_cs.Raylib.IsWindowReady())
            {
                Raylib_cs.Raylib.SetTargetFPS(0);
                return;
            }
            Thread.Sleep(500);
        }
        Assert.Fail($"The window did not open on display {Name} (three tries).");
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    /// Xvfb picks a free display itself and writes its number to us once it accepts connections
    /// (-displayfd), so stale sockets and lock files left by other runs are no obstacle.
    private static (Process? process, string? name, string? problem) StartXvfb()
    {
        var exe = FindOnPath("Xvfb");
        if (exe == null) return (null, null, "no DISPLAY that answers and no Xvfb installed");
        var info = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        var p = Process.Start(info)!;
        var errors = new System.Text.StringBuilder();
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        p.BeginErrorReadLine();
        var line = p.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(20)) && int.TryParse(line.Result, out int n)) return (p, $":{n}", null);
        Stop(p);
        lock (errors) return (null, null, $"Xvfb did not start: {errors.ToString().Trim()}");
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
