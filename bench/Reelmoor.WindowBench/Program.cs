using System.Globalization;
using Raylib_cs;

namespace Reelmoor.WindowBench;

/// The aquarium with its kept fish in a real window against a bare Raylib loop drawing the same
/// meshes: median and 95th percentile frame times and their ratio. Vsync off, no frame cap.
///
///   dotnet run -c Release --project bench/Reelmoor.WindowBench -- [--fish 200] [--frames 400]
///       [--warmup 120] [--width 1280] [--height 720] [--hold]
///
/// --hold keeps the pointer held on the tank (the school follows it and looks at its neighbours).
public static class Program
{
    public static int Main(string[] args)
    {
        int fish = 200, frames = 400, warmUp = 120, width = 1280, height = 720;
        bool hold = false;
        for (int i = 0; i < args.Length; i++)
        {
            int Next() => i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v > 0
                ? v : throw new ArgumentException($"{args[i]} needs a positive whole number");
            switch (args[i])
            {
                case "--fish": fish = Next(); break;
                case "--frames": frames = Next(); break;
                case "--warmup": warmUp = Next(); break;
                case "--width": width = Next(); break;
                case "--height": height = Next(); break;
                case "--hold": hold = true; break;
                default: Console.Error.WriteLine($"Unknown option {args[i]}"); return 2;
            }
        }

        string dataDir = Path.Combine(Path.GetTempPath(), "reelmoor-windowbench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        try
        {
            SaveSeed.Write(dataDir, fish);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);   // the game's flags, without vsync
            Raylib.InitWindow(width, height, "Reelmoor window benchmark");
            if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("No window (is DISPLAY set?)"); return 1; }
            Raylib.SetTargetFPS(0);
            try
            {
                var log = new DrawLog();
                var (gameTimes, fishMeshes) = GameLoop.Run(dataDir, warmUp, frames, hold, log, fish);
                var plainTimes = PlainLoop.Run(log, warmUp, _ => true);
                var fishOnlyTimes = PlainLoop.Run(log, warmUp, d => fishMeshes.Contains(d.Mesh));
                var game = FrameStats.Of(gameTimes);
                var plain = FrameStats.Of(plainTimes);
                var fishOnly = FrameStats.Of(fishOnlyTimes);
                int draws = log.Frames.Count > 0 ? log.Frames[0].Draws.Count : 0;
                Console.WriteLine($"Window {width} x {height}, {fish} kept fish, pointer {(hold ? "held on the tank" : "idle")}, {draws} mesh draws a frame");
                Console.WriteLine($"game  (Aquarium scene)          {game}");
                Console.WriteLine($"plain (same meshes, bare loop)  {plain}");
                Console.WriteLine($"plain (fish meshes only)        {fishOnly}");
                Console.WriteLine($"ratio game / plain: median {game.MedianMs / plain.MedianMs:0.00}x, p95 {game.P95Ms / plain.P95Ms:0.00}x");
                Console.WriteLine($"ratio game / fish only: median {game.MedianMs / fishOnly.MedianMs:0.00}x, p95 {game.P95Ms / fishOnly.P95Ms:0.00}x");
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
}
