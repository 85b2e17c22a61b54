/*
 * Reads the options, runs the fights through BalanceRun, and feeds the same rows to the table, the
 * chart and the target check. Files are written only after the whole run, so a bad option leaves
 * nothing on disk.
 */
using System.Diagnostics;
using System.Globalization;
using Reelmoor.Game.fishing.balance;

// The balancing report: seeded headless fights for every player, species and gear set, a table
// and a chart. Exit 0 when the default tuning meets its targets, 3 when it misses one, 2 on a bad option.
int fights = 200;
long seed = 1;
string outDir = "balance";
for (int i = 0; i < args.Length; i++)
{
    // Taking a value moves i on, so the loop does not read it as an option. With no value left it
    // returns null, the case's guard fails and the default case reports the error.
    string? Next() => i + 1 < args.Length ? args[++i] : null;
    switch (args[i])
    {
        case "--fights" when int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0: fights = n; break;
        case "--seed" when long.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s): seed = s; break;
        case "--out" when Next() is { } d: outDir = d; break;
        case "--help":
            Console.WriteLine("usage: Reelmoor.Balance [--fights N (per cell, default 200)] [--seed N] [--out DIR (default ./balance)]");
            return 0;
        default:
            // A rejected value has already been stepped onto, so "--fights 0" reports "0", while a
            // bare "--fights" at the end reports itself.
            Console.Error.WriteLine($"bad option or value: {args[i]} (see --help)");
            return 2;
    }
}

var clock = Stopwatch.StartNew();
// Progress goes to standard error, which keeps standard output to the table and the verdict.
var rows = BalanceRun.Run(fights, seed, r => Console.Error.WriteLine(
    $"{r.Angler,-8} {r.SpeciesName,-18}{(r.FirstCatches ? "*" : " ")} {r.GearName,-14} land {r.Land,5:P0}  median {r.Median,5:F1} s  p90 {r.P90,5:F1} s"));
Directory.CreateDirectory(outDir);
string table = BalanceRun.Table(rows);
File.WriteAllText(Path.Combine(outDir, "balance.md"), table);
File.WriteAllBytes(Path.Combine(outDir, "balance.png"), BalanceChart.Render(rows));
Console.WriteLine(table);
var misses = BalanceRun.Misses(rows);
Console.WriteLine(misses.Count == 0 ? "Every target holds." : "Targets missed:\n  " + string.Join("\n  ", misses));
Console.WriteLine($"{rows.Sum(r => r.Fights)} fights in {clock.Elapsed.TotalSeconds:F0} s; table and chart in {Path.GetFullPath(outDir)}");
return misses.Count == 0 ? 0 : 3;
