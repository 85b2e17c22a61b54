using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game.automation;
using Reelmoor.Game.data;

namespace Reelmoor.Durability;

/// Starts the real game on a data folder with a script that saves every frame, kills it with
/// SIGKILL at a random moment, and restarts on the same folder: the save must check out, and
/// neither the saved gold nor the preference counter may be lower than the highest value seen
/// on disk before the kill (what was durable then must still be there).
public static class CrashHarness
{
    public static CrashResult Run(int kills, int seed, int workers, TextWriter log)
    {
        var root = Directory.CreateTempSubdirectory("reelmoor-crash-").FullName;
        var script = Path.Combine(root, "keep-saving.txt");
        File.WriteAllText(script, "keepsaving 1000000\n");
        var problems = new List<string>();
        int damaged = 0, wentBack = 0, restarts = 0, done = 0, midWrite = 0, betweenRenames = 0;
        long highest = 0;
        var gate = new object();
        var shape = Shape(root);

        // An exception on a worker would end the whole process (a test host too): it is a finding.
        var threads = Enumerable.Range(0, workers).Select(w => new Thread(() =>
        {
            try { Work(w); }
            catch (Exception e) { lock (gate) { damaged++; problems.Add($"worker {w} stopped: {e.GetType().Name}: {e.Message}"); } }
        })).ToList();

        void Work(int w)
        {
            var random = new Random(seed * 7919 + w);
            var dir = Path.Combine(root, "data-" + w.ToString(CultureInfo.InvariantCulture));
            Directory.CreateDirectory(dir);
            long seenGold = 0, seenTicks = 0;
            while (true)
            {
                lock (gate) { if (done >= kills) return; done++; }
                var (gold, ticks) = KillOnce(dir, script, random, seed + w);
                seenGold = Math.Max(seenGold, gold);
                seenTicks = Math.Max(seenTicks, ticks);
                var check = CheckRestart(dir, shape);
                lock (gate)
                {
                    restarts++;
                    if (check.TempLeft) midWrite++;
                    if (check.MainMissing) betweenRenames++;
                    highest = Math.Max(highest, check.Gold);
                    if (check.Problem != null) { damaged++; problems.Add($"worker {w}: {check.Problem}"); }
                    if (check.Gold < seenGold || check.Ticks < seenTicks)
                    {
                        wentBack++;
                        problems.Add($"worker {w}: went back: gold {check.Gold} after {seenGold} was on disk, ticks {check.Ticks} after {seenTicks}");
                    }
                    if (restarts % 25 == 0) log.WriteLine($"  {restarts} kills...");
                }
                seenGold = check.Gold;
                seenTicks = check.Ticks;
            }
        }
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        try { Directory.Delete(root, true); } catch (IOException) { }
        return new CrashResult(kills, damaged, wentBack, restarts, highest, midWrite, betweenRenames, problems);
    }

    // One launch, killed at a random moment once it saves; the highest gold and ticks seen on disk.
    private static (long gold, long ticks) KillOnce(string dir, string script, Random random, int seed)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A killed runtime leaves its debugger and diagnostics pipes in the temp folder.
        info.Environment["DOTNET_EnableDiagnostics"] = "0";
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Reelmoor.dll"));
        foreach (var a in new[] { "--headless", "--data-dir", dir, "--script", script, "--seed", seed.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();

        var savePath = Path.Combine(dir, DataManager.FileName);
        var prefsPath = Path.Combine(dir, PreferenceStore.FileName);
        long gold = 0, ticks = 0;
        var watch = Stopwatch.StartNew();
        double killAfter = -1;
        while (!p.HasExited && watch.Elapsed.TotalSeconds < 30)
        {
            gold = Math.Max(gold, ReadGold(savePath));
            ticks = Math.Max(ticks, ReadTicks(prefsPath));
            // Saving has begun once the gold moves: kill within the next second and a half.
            if (killAfter < 0 && gold > 0) killAfter = watch.Elapsed.TotalSeconds + random.NextDouble() * 1.5;
            if (killAfter >= 0 && watch.Elapsed.TotalSeconds >= killAfter) break;
            Thread.Sleep(random.Next(0, 3));
        }
        if (!p.HasExited) p.Kill();   // SIGKILL: no handler, no flush
        p.WaitForExit();
        return (gold, ticks);
    }

    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : "dotnet";
    }

    // A file read while the game runs: renames are atomic, so a complete file or none.
    private static long ReadGold(string path)
    {
        try { return SaveFileStore.Decode(File.ReadAllBytes(path)).gold; }
        catch (Exception e) when (e is IOException or FormatException) { return 0; }
    }

    private static long ReadTicks(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            return doc.RootElement.TryGetProperty(KeepSaving.TicksKey, out var v) ? v.GetProperty("int").GetInt64() : 0;
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException) { return 0; }
    }

    private sealed record Check(long Gold, long Ticks, string? Problem, bool TempLeft, bool MainMissing);

    // The restart, as the game makes it: the preference store and the save file owner's store.
    private static Check CheckRestart(string dir, SaveShape shape)
    {
        var main = Path.Combine(dir, DataManager.FileName);
        bool tempLeft = File.Exists(main + ".tmp") || File.Exists(Path.Combine(dir, PreferenceStore.FileName + ".tmp"));
        bool mainMissing = !File.Exists(main);
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir, Seed = 1 });
        var store = new SaveFileStore(Path.Combine(dir, DataManager.FileName), runtime.Log, runtime.Notices, () => shape);
        string? problem = null;
        PlayerData? data = null;
        try { data = store.Load(() => new PlayerData()); }
        catch (Exception e) { problem = "loading threw " + e.GetType().Name + ": " + e.Message; }
        if (problem == null && data == null) problem = "no saved game after the kill";
        if (problem == null && runtime.Notices.All.Count > 0) problem = "the restart reported damage: " + runtime.Notices.All[0].Text;
        var aside = Directory.GetFiles(dir, "*.unreadable-*");
        if (problem == null && aside.Length > 0) problem = "a file was set aside: " + Path.GetFileName(aside[0]);
        return new Check(data?.gold ?? 0, runtime.Prefs.GetInt(KeepSaving.TicksKey), problem, tempLeft, mainMissing);
    }

    /// What the game's new-game record and catalog ask of a save.
    public static SaveShape Shape(string scratchDir)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = Path.Combine(scratchDir, "shape"), Seed = 1 });
        DataHandler.Attach(runtime);
        return SaveShape.Of(NewGameRecord.Load(runtime), DataHandler.Instance);
    }
}
