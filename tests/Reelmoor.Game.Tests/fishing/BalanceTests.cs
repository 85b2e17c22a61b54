/*
 * Runs simulated anglers through fights on a FightBench and checks the rows, table and chart made
 * from the results. Fixed seeds keep each run repeatable, so a failure points to changed tuning or
 * fight code rather than to chance.
 */
using Reelmoor.Game.fishing.balance;

namespace Reelmoor.Game.Tests.fishing;

/// A small balancing run: the simulated players against the run's own fight, with the default
/// tuning, hold the targets the full report holds them to.
[Collection("GameStatics")]
public class BalanceTests
{
    [Fact]
    public void A_novice_lands_a_first_catch_and_a_skilled_player_a_rare_fish_within_the_targets()
    {
        using var bench = new FightBench();
        var rows = new List<BalanceRow>
        {
            BalanceRun.Cell(bench, AnglerProfile.Novice, 0, 0, firstCatches: true, fights: 12, seed: 3),
            BalanceRun.Cell(bench, AnglerProfile.Novice, 2, 0, firstCatches: false, fights: 12, seed: 3),
            BalanceRun.Cell(bench, AnglerProfile.Skilled, 9, 3, firstCatches: false, fights: 8, seed: 3),
        };
        Assert.Empty(BalanceRun.Misses(rows));
        // A fight that reaches no end counts as timed out, and none may.
        Assert.All(rows, r => Assert.Equal(0, r.TimedOut));
    }

    /// <summary>
    /// Each run gets a new bench, so nothing carries over from the first; the rows are then
    /// compared as whole values.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_report()
    {
        BalanceRow Once()
        {
            using var bench = new FightBench();
            return BalanceRun.Cell(bench, AnglerProfile.Novice, 3, 1, firstCatches: false, fights: 4, seed: 42);
        }
        Assert.Equal(Once(), Once());
    }

    [Fact]
    public void A_player_who_never_lets_go_snaps_the_line()
    {
        using var bench = new FightBench();
        // Ignores the warning, sets ReleaseShare to 2 and takes no power-ups, so nothing should
        // interrupt the pull before the line gives.
        var stubborn = AnglerProfile.Novice with { Name = "stubborn", ReleaseOnWarning = false, ReleaseShare = 2f, PowerUpChance = 0f };
        Assert.Equal(FightEnd.Snapped, bench.Fight(5, 0, stubborn, seed: 1).End);
    }

    [Fact]
    public void The_chart_is_a_png_of_the_report()
    {
        var rows = new[]
        {
            new BalanceRow("novice", 0, "Silver Dace", 0, "Willow", false, true, 10, 0.9, 0.1, 0, 0, 20, 28),
            new BalanceRow("skilled", 0, "Silver Dace", 0, "Willow", false, true, 10, 1, 0, 0, 0, 15, 18),
        };
        var png = BalanceChart.Render(rows);
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, png[..4]);
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(png, 12, 4));
        // After the 8-byte signature and a 4-byte chunk length, IHDR stands at 12 and the width at
        // 16, highest byte first: 0, 0, 5, 0 is 5 × 256 = 1280.
        Assert.Equal(1280, (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19]);
        Assert.Contains("| novice | Silver Dace | Willow | yes | 10 | 90 % |", BalanceRun.Table(rows));
    }
}
