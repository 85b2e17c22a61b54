/*
 * Measures the fight tuning by playing many seeded fights and judging the results. Run opens one
 * FightBench and calls Cell for each combination; Cell plays the fights and condenses their
 * outcomes into a BalanceRow. Misses and Table then work from such rows alone and need no bench.
 * The data behind gear suitability and names comes from DataHandler, which the bench attaches, so
 * Cell and RequiredGear belong after a bench has been made.
 */
using System.Globalization;
using System.Text;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing.balance;

/// The balancing report: seeded fights for every player, species and gear set, the table, and
/// the targets the default tuning is held to.
public static class BalanceRun
{
    /// <summary>
    /// Land targets are shares from 0 to 1; the other three are seconds.
    /// </summary>
    public const double NoviceLand = 0.9, SkilledLand = 0.8, ShortestMedian = 15, LongestMedian = 30, LongestP90 = 45;
    /// The novice's targets cover the first island's species.
    public const int NoviceSpecies = 3;

    /// Gear that suits a species: the rarer the fish, the better the rod it needs.
    public static int RequiredGear(int species) =>
        Math.Max(0, (DataHandler.GetFishScriptable(species)?.rareity ?? 1) - 2);

    /// <summary>
    /// A fish of rareity 4 needs gear 2 or better; rareity 1 or 2, or a species without data, is
    /// suited by gear 0.
    /// </summary>
    public static bool Suitable(int species, int gear) => gear >= RequiredGear(species);

    /// Every cell: both players, every species, every gear set, and the first catches (one bar) with the starter rod.
    public static List<BalanceRow> Run(int fightsPerCell, long seed = 1, Action<BalanceRow>? progress = null)
    {
        var rows = new List<BalanceRow>();
        // Must be made before the loops: its constructor attaches the data from which SpeciesCount
        // and GearCount are read, and both are 0 without it.
        using var bench = new FightBench();
        foreach (var who in new[] { AnglerProfile.Novice, AnglerProfile.Skilled })
        {
            for (int s = 0; s < NoviceSpecies; s++) rows.Add(Cell(bench, who, s, 0, true, fightsPerCell, seed, progress));
            for (int s = 0; s < FightBench.SpeciesCount; s++)
                for (int g = 0; g < FightBench.GearCount; g++)
                    rows.Add(Cell(bench, who, s, g, false, fightsPerCell, seed, progress));
        }
        return rows;
    }

    /// <summary>
    /// Needs at least one fight, since the shares are divided by the count. The bench is borrowed
    /// and stays open for the next cell.
    /// </summary>
    public static BalanceRow Cell(FightBench bench, AnglerProfile who, int species, int gear, bool firstCatches, int fights, long seed,
        Action<BalanceRow>? progress = null)
    {
        var outcomes = new List<FightOutcome>(fights);
        for (int i = 0; i < fights; i++)
        {
            // The seed depends on the cell and the fight number but not on the player, so both
            // players face the same seeds and a rerun repeats them. Seed 1, species 2, gear 1,
            // fight 3 gives 1,000,003 + 20,014 + 101 + 3,027 = 1,023,145.
            long fightSeed = seed * 1_000_003 + species * 10_007 + gear * 101 + (firstCatches ? 7 : 0) + i * 1_009L;
            outcomes.Add(bench.Fight(species, gear, who, fightSeed, firstCatches));
        }
        double Share(FightEnd e) => outcomes.Count(o => o.End == e) / (double)fights;
        // Lengths of all fights count, whatever their ending, so timeouts pull the percentiles up.
        var lengths = outcomes.Select(o => o.Seconds).OrderBy(x => x).ToArray();
        var row = new BalanceRow(who.Name, species, DataHandler.GetFishScriptable(species)?.fishName ?? "Fish " + species,
            gear, DataHandler.GetRodGearSetScriptable(gear)?.name ?? "Gear " + gear, firstCatches, Suitable(species, gear), fights,
            Share(FightEnd.Landed), Share(FightEnd.Snapped), Share(FightEnd.Escaped), Share(FightEnd.TimedOut),
            Percentile(lengths, 0.5), Percentile(lengths, 0.9));
        progress?.Invoke(row);
        return row;
    }

    /// <summary>
    /// Expects ascending values and interpolates between the two nearest ranks. For 10, 20, 30, 40,
    /// 50 and p = 0.9 the position is 3.6, which gives 46.
    /// </summary>
    private static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return 0;
        double at = p * (sorted.Length - 1);
        int lo = (int)Math.Floor(at), hi = (int)Math.Ceiling(at);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (at - lo);
    }

    /// The targets the rows miss, one line each; empty when the tuning holds.
    public static List<string> Misses(IEnumerable<BalanceRow> rows)
    {
        var misses = new List<string>();
        foreach (var r in rows)
        {
            string who = $"{r.Angler} vs {r.SpeciesName}{(r.FirstCatches ? " (first catches)" : "")} with {r.GearName}";
            // First-catch rows pass this test too, as they are played with gear 0.
            bool noviceTarget = r.Angler == AnglerProfile.Novice.Name && r.Species < NoviceSpecies && r.Gear == 0;
            // Comparisons are strict, so a value exactly on its target passes. One row can add
            // several lines.
            if (noviceTarget && r.Land < NoviceLand) misses.Add($"{who}: lands {r.Land:P0}, needs {NoviceLand:P0}");
            if (noviceTarget && (r.Median < ShortestMedian || r.Median > LongestMedian))
                misses.Add($"{who}: median {r.Median:F1} s, needs {ShortestMedian}-{LongestMedian} s");
            if (r.Angler == AnglerProfile.Skilled.Name && r.Suitable && r.Land < SkilledLand)
                misses.Add($"{who}: lands {r.Land:P0}, needs {SkilledLand:P0}");
            // The p90 limit holds for both players, but gear that is too weak is excused unless
            // the novice's targets cover the row.
            if ((r.Suitable || noviceTarget) && r.P90 > LongestP90) misses.Add($"{who}: p90 {r.P90:F1} s, needs at most {LongestP90} s");
        }
        return misses;
    }

    /// The table in Markdown.
    public static string Table(IEnumerable<BalanceRow> rows)
    {
        var b = new StringBuilder();
        b.AppendLine("| player | species | gear | suits | fights | landed | snapped | escaped | timed out | median s | p90 s |");
        b.AppendLine("|---|---|---|---|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var r in rows)
        {
            string species = r.SpeciesName + (r.FirstCatches ? " (first catches)" : "");
            // The invariant culture keeps the decimal point the same on every machine. The order
            // of values must match the header above.
            b.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.Angler} | {species} | {r.GearName} | {(r.Suitable ? "yes" : "no")} | {r.Fights} | {r.Land:P0} | {r.Snap:P0} | {r.Escape:P0} | {r.TimedOut:P0} | {r.Median:F1} | {r.P90:F1} |"));
        }
        return b.ToString();
    }
}
