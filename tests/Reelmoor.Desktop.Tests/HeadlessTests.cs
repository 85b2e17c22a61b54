/*
 * Starts the built game as a separate process through GameProcess.Run and judges it from outside,
 * by its exit code, its captured output and the files it leaves in a temporary folder. The exit
 * code carries the main result: 0 when the run held, 1 when a script line failed while running, 2
 * when the command line or the script was refused before anything ran. Script tests write a small
 * script, run it, then parse the JSON report. Nothing is shared between tests, since each run that
 * writes files gets a folder of its own.
 */
using System.Text.Json;

namespace Reelmoor.Desktop.Tests;

/// The game without a window: scripts end to end, the report, bad command lines.
public sealed class HeadlessTests
{
    [Fact]
    public void A_script_runs_end_to_end_and_the_report_is_written()
    {
        using var dir = new TempFolder();
        var script = Path.Combine(dir.Path, "run.txt");
        File.WriteAllText(script, """
            # boot, look around
            wait 0.5
            expect log Runtime started
            keydown Space
            keyup Space
            tap 640 360
            swipe left
            screenshot nowhere.png   # headless: noted, not failed
            """);
        var report = Path.Combine(dir.Path, "report.json");

        // The null display removes DISPLAY from the child's environment, so on Linux the run
        // cannot lean on an X display the test machine happens to have.
        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--script", script, "--report", report, "--seed", "3");

        // Assert.True instead of Assert.Equal, so that a failure shows what the game printed and
        // not just the two exit codes.
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains("Script held", run.Output);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        // Half a second at 60 frames a second is 30 frames, so a lower count would mean the
        // script's wait was cut short.
        Assert.True(root.GetProperty("frames").GetInt32() >= 30);
        Assert.Equal(0, root.GetProperty("failedLines").GetArrayLength());
        Assert.Equal(JsonValueKind.Object, root.GetProperty("prefs").ValueKind);
        Assert.True(root.GetProperty("frameTimeMs").GetProperty("p95").GetDouble() >= 0);
    }

    [Fact]
    public void A_failed_line_is_reported_with_its_number_and_the_run_goes_on()
    {
        using var dir = new TempFolder();
        var script = Path.Combine(dir.Path, "run.txt");
        File.WriteAllText(script, "frames 2\nexpect scene Nowhere\nclick No Such Button\nexpect log Runtime started\n");
        var report = Path.Combine(dir.Path, "report.json");

        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--script", script, "--report", report);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("line 2", run.Output);
        Assert.Contains("line 3", run.Output);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var failed = json.RootElement.GetProperty("failedLines");
        Assert.Equal(2, failed.GetArrayLength());
        Assert.Equal(2, failed[0].GetProperty("line").GetInt32());
    }

    [Fact]
    public void Frames_limit_ends_a_headless_run()
    {
        using var dir = new TempFolder();
        var report = Path.Combine(dir.Path, "report.json");

        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--frames", "45", "--report", report);

        Assert.True(run.ExitCode == 0, run.Errors);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(45, json.RootElement.GetProperty("frames").GetInt32());
        // The log belongs in the folder given by --data-dir. Its presence here is what gives its
        // absence meaning in the unreadable script test.
        Assert.True(File.Exists(Path.Combine(dir.Path, "engine.log")));
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "zero")]
    [InlineData("--seed")]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--script", "/no/such/script.txt")]
    [InlineData("--scene", "Loader")]   // the loader itself: it would load itself every frame
    public void A_bad_command_line_exits_2_with_the_problem(params string[] args)
    {
        // The arguments under test follow --headless, so a bad one that slipped through would
        // still not open a window.
        var run = GameProcess.Run(null, ["--headless", .. args]);

        Assert.Equal(2, run.ExitCode);
        Assert.False(string.IsNullOrWhiteSpace(run.Errors));
    }

    [Fact]
    public void Version_prints_the_game_and_its_version()
    {
        var run = GameProcess.Run(null, "--version");

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(Branding.AppVersion.Display, run.Output.Trim());
        Assert.Matches(@"^Reelmoor \d+\.\d+\.\d+$", run.Output.Trim());
    }

    [Fact]
    public void Write_icon_writes_a_png_and_an_ico()
    {
        using var dir = new TempFolder();
        // The icons folder is not made here, so the command has to create it before it can write
        // the picture.
        var png = Path.Combine(dir.Path, "icons", "reelmoor.png");
        var ico = Path.Combine(dir.Path, "reelmoor.ico");

        Assert.Equal(0, GameProcess.Run(null, "--write-icon", png).ExitCode);
        Assert.Equal(0, GameProcess.Run(null, "--write-icon", ico).ExitCode);

        var (w, h, colours) = Png.Read(png);
        Assert.Equal((256, 256), (w, h));
        Assert.True(colours.Count > 20, $"{colours.Count} colours: not a drawn icon");
        // An icon file opens with three 16-bit little-endian numbers: a reserved 0, the type 1,
        // then at offset 4 the count of pictures.
        var bytes = File.ReadAllBytes(ico);
        Assert.Equal(new byte[] { 0, 0, 1, 0 }, bytes[..4]);   // an icon file
        Assert.Equal(4, BitConverter.ToUInt16(bytes, 4));        // 16, 32, 48 and 256 px
    }

    [Fact]
    public void A_bad_option_prints_the_usage()
    {
        var run = GameProcess.Run(null, "--headless", "--width", "-5");

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--width", run.Errors);
        Assert.Contains("Usage:", run.Errors);
    }

    [Fact]
    public void An_unreadable_script_line_is_named_by_its_number_and_nothing_runs()
    {
        using var dir = new TempFolder();
        var script = Path.Combine(dir.Path, "bad.txt");
        File.WriteAllText(script, "frames 1\n\nfly away\n");

        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--script", script);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("line 3", run.Errors);
        // No log means that the refusal came before the runtime started.
        Assert.False(File.Exists(Path.Combine(dir.Path, "engine.log")));
    }
}
