namespace Reelmoor.Desktop.Tests;

/// Without a display that answers, the windowed game says so and how to play anyway (exit 3),
/// instead of dying inside the window library.
public sealed class NoDisplayTests
{
    [SkippableTheory]
    [InlineData(null)]
    [InlineData("stale")]
    public void Without_a_display_the_game_names_headless_and_the_install_step(string? display)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display check is for X11");
        var dir = GameProcess.TempDir();
        if (display == "stale") display = ":" + FreeDisplayNumber();

        var run = GameProcess.Run(display, "--data-dir", dir, "--frames", "5");

        Assert.True(run.ExitCode == 3, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.Contains("--headless", run.Errors);
        Assert.Contains("apt-get install", run.Errors);
        var log = File.ReadAllText(Path.Combine(dir, "engine.log"));
        Assert.Contains("No window:", log);
        Assert.Contains("Runtime stopped", log);
    }

    private static int FreeDisplayNumber()
    {
        for (int n = 500; ; n++)
            if (!File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock")) return n;
    }
}
