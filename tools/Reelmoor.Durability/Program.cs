/*
 * Parses the command line into a table of options, runs the harness named by the first argument
 * and prints its result. Options are read before the command is looked at, so a malformed pair
 * gives the usage text whatever the command. Crash and fuzz turn their findings into the exit
 * code, while soak prints a table to be judged by the reader.
 */
using System.Globalization;
using Reelmoor.Durability;

// The durability suite: crash consistency under SIGKILL, fuzzed stored files, and memory soaks.
//   crash [--kills N] [--seed S] [--workers W]
//   fuzz  [--cases N] [--seed S] [--keep DIR]
//   soak  [--hours H] [--scene NAME]...
// Exit 0 when nothing was found, 1 when something was, 2 for a bad command line.

if (args.Length == 0) return Usage();
// Each option keeps a list, so --scene can be repeated; the other options use the last value
// given.
var options = new Dictionary<string, List<string>>(StringComparer.Ordinal);
for (int i = 1; i < args.Length; i += 2)
{
    // Options come in pairs, so a name without a value after it is refused. Unknown names are
    // stored and ignored.
    if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length) return Usage();
    if (!options.TryGetValue(args[i], out var list)) options[args[i]] = list = new();
    list.Add(args[i + 1]);
}
int Number(string name, int fallback) => options.TryGetValue(name, out var v) ? int.Parse(v[^1], CultureInfo.InvariantCulture) : fallback;
double Real(string name, double fallback) => options.TryGetValue(name, out var v) ? double.Parse(v[^1], CultureInfo.InvariantCulture) : fallback;

switch (args[0])
{
    case "crash":
    {
        var r = CrashHarness.Run(Number("--kills", 50), Number("--seed", 1), Number("--workers", 4), Console.Out);
        Console.WriteLine($"kills {r.Kills}, restarts {r.Restarts}, damaged saves {r.DamagedSaves}, went back {r.WentBack}, highest gold {r.HighestGold}; kills during a write {r.MidWrite}, between the renames {r.BetweenRenames}");
        // At most 20 problems are printed, but the exit code considers them all.
        foreach (var p in r.Problems.Take(20)) Console.WriteLine("  " + p);
        return r.Clean ? 0 : 1;
    }
    case "fuzz":
    {
        var r = FuzzHarness.Run(Number("--cases", 600), Number("--seed", 1), options.TryGetValue("--keep", out var k) ? k[^1] : null, Console.Out);
        Console.WriteLine($"cases {r.Cases}: crashes {r.Crashes}, hangs {r.Hangs}, silent acceptances {r.SilentAcceptances}, refused {r.Rejected}, undetectable edits of settings {r.UndetectableChanges}");
        Console.WriteLine("  by file: " + string.Join(", ", r.CasesByTarget.Select(kv => $"{kv.Key} {kv.Value}")));
        foreach (var f in r.Failures.Take(20)) Console.WriteLine("  " + f);
        // Refused files and undetectable edits are expected outcomes and do not fail the run.
        return r.Crashes + r.Hangs + r.SilentAcceptances == 0 ? 0 : 1;
    }
    case "soak":
    {
        // Without --scene every listed scene but Loader runs, one after another, each for the full
        // number of hours.
        var scenes = options.TryGetValue("--scene", out var s) ? s : Reelmoor.Game.scenes.SceneList.Create().Names.Where(n => n != "Loader").ToList();
        double hours = Real("--hours", 1);
        Console.WriteLine("scene (at the end) | game hours | frames | run s | heap at 1 min MB | heap at 1 h MB | heap at end MB | growth % | working set start/end MB");
        foreach (var scene in scenes)
        {
            var r = SoakRun.Run(scene, hours, TextWriter.Null);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Scene} ({r.EndScene}) | {r.GameHours:0.##} | {r.Frames} | {r.Seconds:0} | {r.StartBytes / 1e6:0.00} | {r.HourOneBytes / 1e6:0.00} | {r.EndBytes / 1e6:0.00} | {(r.GrowthPercent >= 0 ? "+" : "")}{r.GrowthPercent:0.0} | {r.StartWorkingSet / 1e6:0}/{r.EndWorkingSet / 1e6:0}"));
        }
        // No growth limit is applied here, so a completed soak returns 0 whatever the numbers.
        return 0;
    }
    default: return Usage();
}

static int Usage()
{
    Console.Error.WriteLine("Usage: Reelmoor.Durability crash [--kills N] [--seed S] [--workers W] | fuzz [--cases N] [--seed S] [--keep DIR] | soak [--hours H] [--scene NAME]...");
    return 2;
}
