using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Reelmoor.WindowBench;

/// Each scene of the game in a real window against a bare Raylib loop replaying the same
/// frame's draws, and against a plain reference program: frame times (median, 95th
/// percentile), their ratios, CPU time a frame, the draws a frame and the peak memory.
///
///   dotnet run -c Release --project bench/Reelmoor.WindowBench -- --scene NAME|all
///       [--fish 200] [--frames 300] [--warmup 120] [--width 1280] [--height 720] [--hold] [--dump FILE]
///
/// "all" runs every scene of the build list, each in a process of its own (so each peak
/// memory is its own), and prints a table. --hold keeps the pointer held on the middle of the
/// screen (in the aquarium the school follows it); --dump writes the recorded frame's draws to
/// FILE, one a line; --soak S runs S seconds through every scene (--warmup frames each) and
/// prints the memory after each round; --write-save DIR only writes the saved game (after --fish and --scene)
/// into DIR, for running the game itself on it. Vsync off, no frame cap.
public static class Program
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static int Main(string[] args)
    {
        int fish = 200, frames = 300, warmUp = 120, width = 1280, height = 720;
        bool hold = false;
        double soakSeconds = 0;
        string? dump = null;
        string scene = "Aquarium";
        for (int i = 0; i < args.Length; i++)
        {
            int Next() => i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.None, Inv, out var v) && v > 0
                ? v : throw new ArgumentException($"{args[i]} needs a positive whole number");
            switch (args[i])
            {
                case "--scene": scene = i + 1 < args.Length ? args[++i] : throw new ArgumentException("--scene needs a name"); break;
                case "--fish": fish = Next(); break;
                case "--frames": frames = Next(); break;
                case "--warmup": warmUp = Next(); break;
                case "--width": width = Next(); break;
                case "--height": height = Next(); break;
                case "--hold": hold = true; break;
                case "--soak": soakSeconds = Next(); break;
                case "--write-save":
                {
                    // Only the saved game (for running the game itself on it): --write-save DIR.
                    string dir = i + 1 < args.Length ? args[++i] : throw new ArgumentException("--write-save needs a folder");
                    Directory.CreateDirectory(dir);
                    SaveSeed.Write(dir, fish, SceneSetup.TermsAnswered(scene));
                    return 0;
                }
                case "--dump": dump = i + 1 < args.Length ? args[++i] : throw new ArgumentException("--dump needs a file"); break;
                default: Console.Error.WriteLine($"Unknown option {args[i]}"); return 2;
            }
        }
        var names = Reelmoor.Game.scenes.SceneList.Create().Names.ToList();
        if (scene == "all") return AllScenes(names, args);
        if (!names.Contains(scene)) { Console.Error.WriteLine($"No scene \"{scene}\". Scenes: {string.Join(", ", names)}"); return 2; }

        // Opening a window without a display crashes inside the window library: say so first.
        if (Reelmoor.Desktop.Platform.DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(new Reelmoor.Desktop.Platform.NoDisplayException(noDisplay).Message);
            return Reelmoor.Desktop.Platform.NoDisplayException.ExitCode;
        }

        string dataDir = Path.Combine(Path.GetTempPath(), "reelmoor-windowbench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        try
        {
            SaveSeed.Write(dataDir, fish, SceneSetup.TermsAnswered(scene));
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // The game's flags, without vsync (REELMOOR_MSAA=on measures with smooth edges under software GL).
            var msaa = Reelmoor.Desktop.Platform.Multisampling.Decide();
            Console.WriteLine($"4x multisampling {(msaa.On ? "on" : "off")}: {msaa.Reason}");
            Raylib.SetConfigFlags(msaa.On ? ConfigFlags.Msaa4xHint : 0);
            Raylib.InitWindow(width, height, "Reelmoor window benchmark");
            if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("No window (is DISPLAY set?)"); return 1; }
            Raylib.SetTargetFPS(0);
            if (soakSeconds > 0)
            {
                try { Soak.Run(dataDir, names, soakSeconds, warmUp); }
                finally { Raylib.CloseWindow(); }
                return 0;
            }
            try
            {
                string load = LoadAverage();
                Action<Reelmoor.Engine.Core.Runtime>? perFrame = hold ? r => r.Input.SetPointer(new System.Numerics.Vector2(640, 420), true) : null;
                var m = SceneRun.Run(dataDir, scene, warmUp, frames, perFrame, dump);
                Report(scene, m, width, height, load, msaa.On);
            }
            finally
            {
                Raylib.CloseWindow();
            }
            return 0;
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static void Report(string scene, Measurements m, int width, int height, string loadBefore, bool msaa)
    {
        var game = FrameStats.Of(m.Game);
        var plain = FrameStats.Of(m.Plain);
        var reference = FrameStats.Of(m.Reference);
        double gameCpu = Median(m.GameCpu), plainCpu = Median(m.PlainCpu), refCpu = Median(m.ReferenceCpu);
        long peak = StatusKb("VmHWM"), rss = StatusKb("VmRSS");
        Console.WriteLine($"Scene {scene} (showing {m.ActiveScene}), window {width} x {height}; load average {loadBefore} -> {LoadAverage()}");
        Console.WriteLine($"  draws a frame: {m.Counts}");
        Console.WriteLine($"  game                          {game}");
        Console.WriteLine($"  plain (same draws, bare loop) {plain}");
        Console.WriteLine($"  reference program             {reference}");
        Console.WriteLine(F($"  game frame, medians: update {Median(m.Update):0.000} ms, snapshot {Median(m.Snapshot):0.000} ms, 3D pass {Median(m.World):0.000} ms, interface {Median(m.Interface):0.000} ms, end of drawing {Median(m.EndDrawing):0.000} ms"));
        Console.WriteLine(F($"  allocated a frame, medians: update {Median(m.UpdateBytes):0} B, renderer {Median(m.RendererBytes):0} B"));
        Console.WriteLine(F($"  CPU a frame, medians: game {gameCpu:0.00} ms, plain {plainCpu:0.00} ms, reference {refCpu:0.00} ms; game / reference {gameCpu / refCpu:0.00}x"));
        Console.WriteLine(F($"  memory: peak RSS {peak / 1024.0:0} MB, RSS at the end {rss / 1024.0:0} MB, managed heap {GC.GetTotalMemory(false) / 1048576.0:0.0} MB"));
        double gameThread = Median(m.GameThread), plainThread = Median(m.PlainThread), refThread = Median(m.ReferenceThread);
        Console.WriteLine(F($"  main-thread CPU a frame, medians: game {gameThread:0.00} ms, plain {plainThread:0.00} ms, reference {refThread:0.00} ms; game / plain {gameThread / plainThread:0.00}x, game / reference {gameThread / refThread:0.00}x"));
        Console.WriteLine($"  the game holds: {m.Holdings}");
        Console.WriteLine(F($"  p95 / median: game {game.P95Ms / game.MedianMs:0.00}x, replay {plain.P95Ms / plain.MedianMs:0.00}x, reference {reference.P95Ms / reference.MedianMs:0.00}x"));
        Console.WriteLine("  " + Spikes(m, game, plain, reference));
        Console.WriteLine(F($"ratio game / plain (same draws): median {game.MedianMs / plain.MedianMs:0.00}x, p95 {game.P95Ms / plain.P95Ms:0.00}x"));
        Console.WriteLine(F($"ratio game / reference program: median {game.MedianMs / reference.MedianMs:0.00}x"));
        // One line for the "all" table.
        Console.WriteLine(F($"RESULT\t{scene}\t{m.ActiveScene}\t{game.MedianMs:0.00}\t{game.P95Ms:0.00}\t{plain.MedianMs:0.00}\t{plain.P95Ms:0.00}\t{reference.MedianMs:0.00}\t{gameCpu:0.00}\t{refCpu:0.00}\t{peak / 1024.0:0}\t{m.Counts.Calls}\t{m.Counts.TextureBinds}\t{m.Counts.Glyphs}\t{m.Counts.Batches}\t{Median(m.Update):0.00}\t{Median(m.Snapshot):0.00}\t{Median(m.World):0.00}\t{Median(m.Interface):0.00}\t{Median(m.EndDrawing):0.00}\t{m.Errors}\t{gameThread:0.00}\t{plainThread:0.00}\t{refThread:0.00}\t{(msaa ? "4x" : "off")}\t{m.Game.Count(x => x > 1.5 * game.MedianMs)}\t{m.Plain.Count(x => x > 1.5 * plain.MedianMs)}\t{m.Gen0}"));
    }

    private static string F(FormattableString s) => s.ToString(Inv);

    /// Whose are the slow frames: those over 1.5x their own median, for the game, the replay and
    /// the reference program; for the game's, the main thread's own CPU time in them, the
    /// collections that fell in them and the part of the frame that grew the most.
    private static string Spikes(Measurements m, FrameStats game, FrameStats plain, FrameStats reference)
    {
        static int Over(List<double> v, double median) => v.Count(x => x > 1.5 * median);
        var slow = Enumerable.Range(0, m.Game.Count).Where(i => m.Game[i] > 1.5 * game.MedianMs).ToList();
        var parts = new (string Name, List<double> Values)[] { ("update", m.Update), ("3D pass", m.World), ("interface", m.Interface), ("end of drawing", m.EndDrawing) };
        var medians = parts.Select(p => Median(p.Values)).ToArray();
        var grew = slow.GroupBy(i => parts[Enumerable.Range(0, parts.Length).MaxBy(k => parts[k].Values[i] - medians[k])].Name)
            .OrderByDescending(g => g.Count()).Select(g => $"{g.Key} {g.Count()}");
        double slowThread = slow.Count > 0 ? FrameStats.Of(slow.Select(i => m.GameThread[i]).ToList()).MedianMs : 0;
        return F($"frames over 1.5x their median: game {slow.Count}, replay {Over(m.Plain, plain.MedianMs)}, reference {Over(m.Reference, reference.MedianMs)} (of {m.Game.Count} each); the game's slow frames: main-thread CPU {slowThread:0.00} ms (all frames {Median(m.GameThread):0.00}), with a collection {slow.Count(i => m.GameCollections[i] > 0)}, grown most in {string.Join(", ", grew)}; collections in the measured rounds: gen0 {m.Gen0}, gen1 {m.Gen1}, gen2 {m.Gen2}");
    }

    private static double Median(List<double> v) => FrameStats.Of(v).MedianMs;

    private static int AllScenes(IReadOnlyList<string> names, string[] args)
    {
        var rest = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--scene") { i++; continue; }
            rest.Add(args[i]);
        }
        var rows = new List<string[]>();
        foreach (var name in names)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            if (!Environment.ProcessPath!.EndsWith("WindowBench", StringComparison.Ordinal)) start.ArgumentList.Add(typeof(Program).Assembly.Location);
            start.ArgumentList.Add("--scene");
            start.ArgumentList.Add(name);
            foreach (var a in rest) start.ArgumentList.Add(a);
            using var child = Process.Start(start)!;
            string? line;
            while ((line = child.StandardOutput.ReadLine()) != null)
            {
                Console.WriteLine(line);
                if (line.StartsWith("RESULT\t", StringComparison.Ordinal)) rows.Add(line.Split('\t'));
            }
            child.WaitForExit();
            if (child.ExitCode != 0) Console.Error.WriteLine($"{name}: the run ended with {child.ExitCode}");
        }
        Console.WriteLine();
        // Hub and menus against the terms screen's frame, wall clock and main thread.
        var consent = rows.FirstOrDefault(r => r[1] == "Consent");
        Console.WriteLine("| scene (showing) | MSAA | game median / p95 ms | p95 / median game, replay | game / replay median, p95 | vs Consent wall, main thread | process CPU game / ref ms | main thread game / replay / ref ms (game / ref) | peak RSS MB | draw calls | texture binds | glyphs | GL draws | frames over 1.5x median game / replay | update / snapshot / 3D / interface / end ms |");
        Console.WriteLine("|---|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---|");
        foreach (var r in rows)
        {
            double g = D(r[3]), gp = D(r[4]), p = D(r[5]), pp = D(r[6]);
            bool full = r.Length > 27;
            string vsConsent = consent != null && full ? F($"{g / D(consent[3]):0.00}x, {D(r[21]) / D(consent[21]):0.00}x") : "";
            string thread = full ? F($"{r[21]} / {r[22]} / {r[23]} ({D(r[21]) / D(r[23]):0.00}x)") : "";
            Console.WriteLine(F($"| {r[1]}{(r[1] != r[2] ? $" ({r[2]})" : "")} | {(full ? r[24] : "")} | {r[3]} / {r[4]} | {gp / g:0.00}x, {pp / p:0.00}x | {g / p:0.00}x, {gp / pp:0.00}x | {vsConsent} | {r[8]} / {r[9]} | {thread} | {r[10]} | {r[11]} | {r[12]} | {r[13]} | {r[14]} | {(full ? $"{r[25]} / {r[26]}" : "")} | {r[15]} / {r[16]} / {r[17]} / {r[18]} / {r[19]} |"));
        }
        return 0;
    }

    private static double D(string s) => double.Parse(s, Inv);

    private static string LoadAverage()
    {
        try { return string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (IOException) { return "?"; }
    }

    /// A line of /proc/self/status in kB (0 where there is none).
    internal static long StatusKb(string key)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith(key + ":", StringComparison.Ordinal))
                    return long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0], Inv);
        }
        catch (IOException) { }
        return 0;
    }
}
