using System.Diagnostics;

namespace Reelmoor.Desktop.Tests;

/// An X display for window tests: the one we run under, else a private Xvfb started for the
/// test run (and stopped with it). Null when neither exists: window tests then skip.
public sealed class Display : IDisposable
{
    private readonly Process? xvfb;

    public string? Name { get; }
    public string? Problem { get; }

    public Display()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) { Name = current; return; }
        if (!OperatingSystem.IsLinux()) { Problem = "no DISPLAY"; return; }
        var exe = FindOnPath("Xvfb");
        if (exe == null) { Problem = "no DISPLAY and no Xvfb installed"; return; }
        for (int n = 90 + Random.Shared.Next(0, 100), tries = 0; tries < 20; n++, tries++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) continue;
            var info = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
            var p = Process.Start(info)!;
            p.ErrorDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < deadline && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(50);
            if (!p.HasExited && File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                xvfb = p;
                Name = $":{n}";
                return;
            }
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        Problem = "Xvfb did not start";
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
        if (xvfb == null) return;
        try { if (!xvfb.HasExited) { xvfb.Kill(); xvfb.WaitForExit(5000); } }
        catch (InvalidOperationException) { }
        xvfb.Dispose();
    }
}

[CollectionDefinition("Display")]
public sealed class DisplayCollection : ICollectionFixture<Display> { }
