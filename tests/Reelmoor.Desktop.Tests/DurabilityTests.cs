/*
 * Runs the crash and fuzz harnesses with small fixed counts and seeds, and replays stored damaged
 * files through the same fuzz case runner. The harnesses do the work and return tallies; the tests
 * turn these into assertions, with the collected problems as the failure message. Sharing one
 * xUnit collection keeps these tests from running in parallel with others in it.
 */
using Xunit.Abstractions;
using Reelmoor.Durability;

namespace Reelmoor.Desktop.Tests;

/// Short runs of the durability suite (the long ones are in RELIABILITY.md).
[Collection("GameStatics")]
public sealed class DurabilityTests(ITestOutputHelper output)
{
    [Fact]
    public void Fifty_kills_while_saving_leave_every_save_whole_and_nothing_goes_back()
    {
        var result = CrashHarness.Run(kills: 50, seed: 1, workers: 4, TextWriter.Null);

        output.WriteLine($"kills {result.Kills}, highest gold {result.HighestGold}");
        Assert.True(result.Clean, string.Join("\n", result.Problems));
        Assert.True(result.HighestGold > 500, "the game never saved before it was killed");
    }

    [Fact]
    public void Six_hundred_damaged_files_never_crash_hang_or_pass_as_good()
    {
        var result = FuzzHarness.Run(cases: 600, seed: 1, keepFailuresIn: null, TextWriter.Null);

        output.WriteLine($"refused {result.Rejected}, undetectable edits {result.UndetectableChanges}");
        Assert.True(result.Crashes + result.Hangs + result.SilentAcceptances == 0, string.Join("\n", result.Failures));
        // 600 cases at 100 for each target means six targets; adding one calls for a new case
        // count.
        Assert.All(FuzzHarness.Targets, t => Assert.Equal(100, result.CasesByTarget[t]));
    }

    [Fact]
    public void Every_kept_fuzz_fixture_is_refused_or_read_safely()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "fuzz-fixtures");
        using var shapeDir = new TempFolder();
        var shape = CrashHarness.Shape(shapeDir.Path);
        // A missing folder counts as no fixtures, and the test then passes without checking a
        // file.
        foreach (var file in Directory.Exists(dir) ? Directory.GetFiles(dir, "*.bin") : [])
        {
            // Single throws unless exactly one target matches, so a fixture's name must start with
            // its target and a hyphen.
            var target = FuzzHarness.Targets.Single(t => Path.GetFileName(file).StartsWith(t + "-", StringComparison.Ordinal));
            // A fresh folder for each fixture, so nothing one case writes can affect the next.
            using var caseDir = new TempFolder();
            var verdict = FuzzHarness.RunCase(new FuzzCase(target, "fixture", File.ReadAllBytes(file)), caseDir.Path, shape);
            Assert.True(verdict is FuzzHarness.Verdict.Accepted or FuzzHarness.Verdict.Rejected or FuzzHarness.Verdict.Undetectable,
                $"{Path.GetFileName(file)}: {verdict}");
        }
    }
}
