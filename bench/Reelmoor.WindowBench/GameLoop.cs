using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game;
using Reelmoor.Game.aquarium;
using Mesh = Reelmoor.Engine.Visuals.Mesh;

namespace Reelmoor.WindowBench;

/// Times per measured frame, in milliseconds, and what the game frame spent where.
internal sealed class Measurements
{
    public readonly List<double> Game = new(), Plain = new(), FishOnly = new();
    public readonly List<double> Update = new(), Renderer = new(), EndDrawing = new();
    public readonly List<double> UpdateBytes = new(), RendererBytes = new();
    public int MeshDraws, FishDraws;
}

/// The real game in the open window, started on "Aquarium" (fixed 1/60 s steps, as scripted runs
/// use). Each game frame (update, renderer, buffer swap) is followed at once by the bare loop
/// drawing the same frame twice (every mesh; the fish meshes only), so load on the machine
/// falls on all three alike.
internal static class GameLoop
{
    public static Measurements Run(string dataDir, int warmUpFrames, int frames, bool holdPointer, int expectedFish)
    {
        var runtime = ReelmoorGame.Start(new RuntimeOptions { DataDirectory = dataDir, Seed = 1, StartSceneOverride = "Aquarium" });
        var log = new DrawLog();
        var renderer = new Renderer(runtime) { Recorder = log };
        using var plain = new PlainLoop();
        var m = new Measurements();
        try
        {
            var part = new Stopwatch();
            double drawMs = 0, swapMs = 0;
            long drawBytes = 0;
            void Draw()
            {
                part.Restart();
                long before = GC.GetAllocatedBytesForCurrentThread();
                Raylib.BeginDrawing();
                renderer.Draw();
                drawMs = part.Elapsed.TotalMilliseconds;
                drawBytes = GC.GetAllocatedBytesForCurrentThread() - before;
                Raylib.EndDrawing();
                swapMs = part.Elapsed.TotalMilliseconds - drawMs;
            }

            // Through the loader's fade until the tank is shown.
            for (int i = 0; i < 600 && runtime.Scenes.ActiveScene?.Name != "Aquarium"; i++) runtime.RunFrame(1f / 60f, Draw);
            if (runtime.Scenes.ActiveScene?.Name != "Aquarium") throw new InvalidOperationException("The aquarium did not open");
            int swimming = runtime.FindObjectsOfType<Flock>().Count;
            if (swimming != expectedFish) throw new InvalidOperationException($"{swimming} fish swim in the shown tank, {expectedFish} expected");
            var fishMeshes = new HashSet<Mesh>();
            foreach (var f in runtime.FindObjectsOfType<Flock>())
                foreach (var r in f.Owner.GetAllInChildren<MeshRenderer>())
                    if (r.Mesh != null) fishMeshes.Add(r.Mesh);
            bool IsFish(DrawLog.Draw d) => fishMeshes.Contains(d.Mesh);

            var watch = new Stopwatch();
            for (int n = 0; n < warmUpFrames + frames && !Raylib.WindowShouldClose(); n++)
            {
                // Held on the middle of the tank, above the fish list button: the school follows it.
                runtime.Input.SetPointer(new Vector2(640, 420), holdPointer);
                long start = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                runtime.RunFrame(1f / 60f, Draw);
                watch.Stop();
                long frameBytes = GC.GetAllocatedBytesForCurrentThread() - start;
                if (n < warmUpFrames) plain.Upload(log);
                double all = plain.Draw(log, _ => true);
                double fishOnly = plain.Draw(log, IsFish);
                if (n < warmUpFrames) continue;
                m.Game.Add(watch.Elapsed.TotalMilliseconds);
                m.Plain.Add(all);
                m.FishOnly.Add(fishOnly);
                m.Update.Add(watch.Elapsed.TotalMilliseconds - drawMs - swapMs);
                m.Renderer.Add(drawMs);
                m.EndDrawing.Add(swapMs);
                m.UpdateBytes.Add(frameBytes - drawBytes);
                m.RendererBytes.Add(drawBytes);
                m.MeshDraws = log.Draws.Count;
                m.FishDraws = log.Draws.Count(IsFish);
            }
            if (runtime.Log.ErrorCount > 0) Console.Error.WriteLine("Errors in the game log:\n  " + string.Join("\n  ", runtime.Log.Lines.TakeLast(5)));
        }
        finally
        {
            renderer.Dispose();
            runtime.Dispose();
        }
        return m;
    }
}
