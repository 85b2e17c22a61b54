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
    private static string Median(List<double> v, string format = "0.000") => FrameStats.Of(v).MedianMs.ToString(format, CultureInfo.InvariantCulture);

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
            SaveSeed.Write(dataDir, fish);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);   // the game's flags, without vsync
            Raylib.InitWindow(width, height, "Reelmoor window benchmark");
            if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("No window (is DISPLAY set?)"); return 1; }
            Raylib.SetTargetFPS(0);
            try
            {
                var m = GameLoop.Run(dataDir, warmUp, frames, hold, fish);
                var game = FrameStats.Of(m.Game);
                var plain = FrameStats.Of(m.Plain);
                var fishOnly = FrameStats.Of(m.FishOnly);
                Console.WriteLine($"Window {width} x {height}, {fish} kept fish, pointer {(hold ? "held on the tank" : "idle")}, {m.MeshDraws} mesh draws a frame ({m.FishDraws} of them fish)");
                Console.WriteLine($"game  (Aquarium scene)          {game}");
                Console.WriteLine($"plain (same meshes, bare loop)  {plain}");
                Console.WriteLine($"plain (fish meshes only)        {fishOnly}");
                Console.WriteLine($"  game frame, medians: update {Median(m.Update)} ms, renderer {Median(m.Renderer)} ms, end of drawing {Median(m.EndDrawing)} ms");
                Console.WriteLine($"  allocated a frame, medians: update {Median(m.UpdateBytes, "0")} B, renderer {Median(m.RendererBytes, "0")} B");
                Console.WriteLine($"ratio game / plain (same meshes): median {game.MedianMs / plain.MedianMs:0.00}x, p95 {game.P95Ms / plain.P95Ms:0.00}x");
                Console.WriteLine($"ratio game / plain (fish only):   median {game.MedianMs / fishOnly.MedianMs:0.00}x, p95 {game.P95Ms / fishOnly.P95Ms:0.00}x");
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
