using System.Diagnostics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Game;

namespace Reelmoor.WindowBench;

/// A long windowed run through every scene of the build list, round after round, one process
/// and one renderer: the resident memory, the managed heap and what the renderer holds after
/// each round. Growth from round to round is a leak.
internal static class Soak
{
    public static void Run(string dataDir, IReadOnlyList<string> scenes, double seconds, int framesEach)
    {
        var runtime = ReelmoorGame.Start(new RuntimeOptions { DataDirectory = dataDir, Seed = 1 });
        var renderer = new Renderer(runtime);
        var heap = new Reelmoor.Desktop.Platform.NativeHeap();   // as the game's window does
        void Draw()
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            Raylib.EndDrawing();
        }
        var clock = Stopwatch.StartNew();
        try
        {
            for (int round = 1; clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose(); round++)
            {
                foreach (var name in scenes)
                {
                    if (name == "Loader") continue;   // it stays loaded under every scene
                    runtime.Scenes.Load(name);
                    for (int i = 0; i < framesEach; i++) { runtime.RunFrame(1f / 60f, Draw); heap.AfterFrame(runtime); }
                }
                GC.Collect();
                Console.WriteLine(FormattableString.Invariant(
                    $"round {round,3} at {clock.Elapsed.TotalSeconds,5:0} s: RSS {Program.StatusKb("VmRSS") / 1024.0,5:0} MB (peak {Program.StatusKb("VmHWM") / 1024.0:0}), managed heap {GC.GetTotalMemory(false) / 1048576.0,5:0.0} MB; {renderer.Holdings()}; {runtime.Log.ErrorCount} errors"));
            }
        }
        finally
        {
            renderer.Dispose();
            runtime.Dispose();
        }
    }
}
