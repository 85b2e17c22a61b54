/*
 * Runs the game as its own process through GameProcess and judges it from outside, by its exit
 * code and by the files it leaves in a temporary data folder. One test drives it by command-line
 * switches, the other by a script file written before launch. The folder is deleted when the test
 * ends, so the files are read before then.
 */
using Xunit.Abstractions;

namespace Reelmoor.Desktop.Tests;

/// The game in a real window (under Xvfb on CI): it boots, draws, takes a screenshot, quits.
[Collection("Display")]
public sealed class WindowTests
{
    private readonly Display display;
    private readonly ITestOutputHelper output;

    public WindowTests(Display display, ITestOutputHelper output)
    {
        this.display = display;
        this.output = output;
    }

    [SkippableFact]
    public void Boots_draws_a_screenshot_and_quits_cleanly()
    {
        var screen = display.Use();
        using var dir = new TempFolder();
        // The test does not create the "shots" folder itself; only the data folder's path is
        // handed over.
        var shot = Path.Combine(dir.Path, "shots", "last.png");

        var run = GameProcess.Run(screen, "--data-dir", dir.Path, "--frames", "90", "--screenshot", shot, "--seed", "7");

        output.WriteLine(run.Output);
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.True(File.Exists(shot), "no screenshot");
        var (w, h, colours) = Png.Read(shot);
        Assert.True(w >= 320 && h >= 180);
        // A frame cleared to a single colour counts 1 and fails here, even though its file exists
        // and has a fair size.
        Assert.True(colours.Count > 8, $"the frame looks blank ({colours.Count} colours)");
        var log = File.ReadAllText(Path.Combine(dir.Path, "engine.log"));
        Assert.Contains("Window opened", log);
        Assert.Contains("Runtime stopped", log);   // the runtime was disposed: everything flushed
    }

    [SkippableFact]
    public void A_script_runs_in_the_window_and_its_screenshot_is_saved()
    {
        var screen = display.Use();
        using var dir = new TempFolder();
        var shot = Path.Combine(dir.Path, "scripted.png");
        var script = Path.Combine(dir.Path, "run.txt");
        // The commands are in order: 20 frames pass before the picture is taken, and the log is
        // looked at last.
        File.WriteAllText(script, $"frames 20\nscreenshot {shot}\nexpect log Window opened\n");

        var run = GameProcess.Run(screen, "--data-dir", dir.Path, "--script", script);

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.True(File.Exists(shot));
    }
}
