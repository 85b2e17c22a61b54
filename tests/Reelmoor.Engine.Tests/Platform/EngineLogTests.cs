/*
 * Starts two runtimes one after the other on the same data folder and reads the log files from
 * disk, to show that the second start sets the first run's log aside under another name instead of
 * adding to it.
 */
using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Tests.Platform;

public class EngineLogTests
{
    [Fact]
    public void Each_run_writes_its_own_log_and_keeps_the_previous_one_beside_it()
    {
        using var folder = new TempFolder();
        var dir = folder.Path;
        using (var first = TestRuntime.Start(dataDir: dir))
        {
            first.Runtime.Log.Info("first run");
            first.Runtime.Log.Error("it broke");
        }
        using (var second = TestRuntime.Start(dataDir: dir))
        {
            second.Runtime.Log.Info("second run");
            // The second runtime is still open here, so its line is flushed before the file is
            // read.
            second.Runtime.Log.Flush();

            var previous = File.ReadAllLines(Path.Combine(dir, EngineLog.PreviousFileName));
            var current = File.ReadAllText(Path.Combine(dir, EngineLog.FileName));
            Assert.Contains(previous, l => l.EndsWith(" first run", StringComparison.Ordinal));
            Assert.Contains(previous, l => l.EndsWith(" [error] it broke", StringComparison.Ordinal));
            Assert.Contains("second run", current);
            Assert.DoesNotContain("first run", current);
        }
        Directory.Delete(dir, recursive: true);
    }
}
