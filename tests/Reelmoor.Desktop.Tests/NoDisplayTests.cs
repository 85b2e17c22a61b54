/*
 * Checks how the windowed game refuses to start when no X display answers, once inside the test
 * process and once as a child process. Both routes need a display number nobody uses, which
 * FreeDisplayNumber finds. The in-process test changes the environment of the whole test host, so
 * it restores DISPLAY in its finally block; the child process is handed its display as an argument
 * instead.
 */
using System.Runtime.InteropServices;
using Reelmoor.Desktop.Platform;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;

namespace Reelmoor.Desktop.Tests;

/// Without a display that answers, the windowed game says so and how to play anyway (exit 3),
/// instead of dying inside the window library.
[Collection("Display")]
public sealed class NoDisplayTests
{
    /// <summary>
    /// Goes to libc because .NET on Unix keeps its own copy of the environment, so
    /// Environment.SetEnvironmentVariable would not reach native code that calls getenv. The result
    /// is an IntPtr because the memory belongs to libc, and a string return would make the
    /// marshaller free it.
    /// </summary>
    [DllImport("libc")]
    private static extern IntPtr getenv(string name);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);

    /// In this very process (as the renderer test runs): a stale DISPLAY is refused before the
    /// window library is touched, so the test host lives on.
    [SkippableFact]
    public void A_stale_display_is_refused_in_process_without_touching_the_window_library()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display check is for X11");
        var before = Marshal.PtrToStringUTF8(getenv("DISPLAY"));
        using var dir = new TempFolder();
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = new BuildList(), Headless = false });
        var session = new AutomationSession(runtime, LaunchOptions.Parse(["--frames", "1"]).Options!, null, null);
        try
        {
            Assert.Equal(0, setenv("DISPLAY", ":" + FreeDisplayNumber(), 1));
            var e = Assert.Throws<NoDisplayException>(() => DesktopHost.Run(session));
            Assert.Contains("--headless", e.Message);
        }
        finally
        {
            // A null means DISPLAY was not set at all, so it is removed again rather than left as
            // an empty value.
            if (before != null) setenv("DISPLAY", before, 1);
            else unsetenv("DISPLAY");
            runtime.Dispose();
        }
    }

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("stale")]
    public void Without_a_display_the_game_names_headless_and_the_install_step(string? display)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display check is for X11");
        using var dir = new TempFolder();
        // Attribute arguments must be constants, so "stale" is only a marker, swapped here for a
        // real number.
        if (display == "stale") display = ":" + FreeDisplayNumber();

        var run = GameProcess.Run(display, "--data-dir", dir.Path, "--frames", "5");

        Assert.True(run.ExitCode == 3, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.Contains("--headless", run.Errors);
        Assert.Contains("apt-get install", run.Errors);
        var log = File.ReadAllText(Path.Combine(dir.Path, "engine.log"));
        Assert.Contains("No window:", log);
        Assert.Contains("Runtime stopped", log);
    }

    /// <summary>
    /// An X server n leaves a socket X{n} and a lock file .X{n}-lock; a number with neither is
    /// taken as unused. If 500 has a lock, the answer is 501. Nothing reserves the number.
    /// </summary>
    private static int FreeDisplayNumber()
    {
        for (int n = 500; ; n++)
            if (!File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock")) return n;
    }
}
