/*
 * Gives the built game a report path or script it cannot use and checks the exit code, the message
 * and what is left on disk. The report tests cover both ends of a run: a path refused outright,
 * and a write that fails once the frames are done.
 */
namespace Reelmoor.Desktop.Tests;

/// Inputs a run cannot use end it at once with exit 2 and a message, leaving nothing behind.
public sealed class LimitTests
{
    [Fact]
    public void A_report_path_that_is_a_folder_stops_the_run_with_exit_2_and_no_temporary_file()
    {
        using var dir = new TempFolder();
        var folder = Directory.CreateDirectory(Path.Combine(dir.Path, "reports")).FullName;

        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--frames", "2", "--report", folder);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("is a folder", run.Errors);
        // Searches subfolders too, as the temporary file could have landed inside the reports
        // folder.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_report_that_cannot_be_written_at_the_end_exits_2_and_leaves_no_temporary_file()
    {
        using var dir = new TempFolder();
        var report = Path.Combine(dir.Path, "report.json");
        Directory.CreateDirectory(report + ".tmp");   // in the way of the temporary file

        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--frames", "2", "--report", report);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("The report could not be written", run.Errors);
        Assert.False(File.Exists(report));
    }

    [Fact]
    public void An_endless_script_is_refused_with_exit_2()
    {
        using var dir = new TempFolder();

        // This device yields bytes without end, so the size limit has to apply while reading;
        // waiting for the end of the file would hang the run.
        var run = GameProcess.Run(null, "--headless", "--data-dir", dir.Path, "--script", "/dev/zero");

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("larger than 1 MB", run.Errors);
    }
}
