using System.Diagnostics;

namespace Reelmoor.Desktop.Tests;

/// F12 saves the game's own screenshot into the data folder and nothing else: the window
/// library's built-in F12 screenshot and Ctrl+F12 GIF recording (into the current folder) stay
/// off. Real key presses come from xdotool on the test display.
[Collection("Display")]
public sealed class CaptureKeyTests(Display display)
{
    [SkippableFact]
    public void F12_saves_one_screenshot_into_the_data_folder_and_nothing_into_the_current_one()
    {
        var screen = display.Use();
        Skip.IfNot(OperatingSystem.IsLinux(), "key presses are sent with xdotool");
        var xdotool = Which("xdotool");
        if (xdotool == null)
        {
            if (Environment.GetEnvironmentVariable(Display.RequiredVariable) == "required") Assert.Fail("xdotool is not installed");
            throw new SkipException("xdotool is not installed");
        }
        using var dir = new TempFolder();
        using var cwd = new TempFolder();
        using var game = new RunningGame(screen, cwd.Path, "--data-dir", dir.Path, "--verbose");
        game.WaitFor("Window opened");

        Keys(xdotool, screen, "key", "F12");
        game.WaitFor("Screenshot saved");
        Keys(xdotool, screen, "keydown", "ctrl", "key", "F12", "keyup", "ctrl");   // would start a GIF
        Thread.Sleep(400);
        Keys(xdotool, screen, "keydown", "ctrl", "key", "F12", "keyup", "ctrl");   // would save it
        Thread.Sleep(400);
        game.Signal(RunningGame.SIGTERM);
        Assert.Equal(0, game.WaitForExit());

        Assert.Empty(Directory.GetFiles(cwd.Path));
        Assert.NotEmpty(Directory.GetFiles(dir.Path, "screenshot-*.png"));
        var log = File.ReadAllText(Path.Combine(dir.Path, "engine.log"));
        Assert.DoesNotContain("GIF", log);
        // Holding F12 plays a library event every frame: the library's note of it is not a log line a frame.
        Assert.DoesNotContain("AUTOMATION", log);
    }

    private static void Keys(string xdotool, string screen, params string[] args)
    {
        var info = new ProcessStartInfo(xdotool) { UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = screen;
        using var p = Process.Start(info)!;
        Assert.True(p.WaitForExit(10_000));
        Assert.Equal(0, p.ExitCode);
    }

    private static string? Which(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
