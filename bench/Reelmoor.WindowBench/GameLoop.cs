using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Mesh = Reelmoor.Engine.Visuals.Mesh;
using Reelmoor.Game;
using Reelmoor.Game.aquarium;

namespace Reelmoor.WindowBench;

/// The real game in the open window, started on "Aquarium": each measured frame is the whole
/// frame (game update, renderer, buffer swap), with fixed 1/60 s steps as the scripted runs use.
internal static class GameLoop
{
    public static (List<double> times, HashSet<Mesh> fishMeshes) Run(string dataDir, int warmUpFrames, int frames, bool holdPointer, DrawLog log, int expectedFish)
    {
        var runtime = ReelmoorGame.Start(new RuntimeOptions { DataDirectory = dataDir, Seed = 1, StartSceneOverride = "Aquarium" });
        var renderer = new Renderer(runtime) { Recorder = log };
        var times = new List<double>();
        var fishMeshes = new HashSet<Mesh>();
        try
        {
            void Draw()
            {
                Raylib.BeginDrawing();
                renderer.Draw();
                Raylib.EndDrawing();
            }

            // Through the loader's fade-in until the tank is shown and settled.
            for (int i = 0; i < 600 && runtime.Scenes.ActiveScene?.Name != "Aquarium"; i++) runtime.RunFrame(1f / 60f, Draw);
            if (runtime.Scenes.ActiveScene?.Name != "Aquarium") throw new InvalidOperationException("The aquarium did not open");
            var watch = new Stopwatch();
            for (int n = 0; n < warmUpFrames + frames && !Raylib.WindowShouldClose(); n++)
            {
                bool measured = n >= warmUpFrames;
                log.Recording = measured;
                // Held on the middle of the tank, above the fish list button: the school follows it.
                runtime.Input.SetPointer(new Vector2(640, 420), holdPointer);
                watch.Restart();
                runtime.RunFrame(1f / 60f, Draw);
                watch.Stop();
                if (measured) times.Add(watch.Elapsed.TotalMilliseconds);
            }
            log.Recording = false;
            foreach (var f in runtime.FindObjectsOfType<Flock>())
                if ((f.Owner.Get<MeshRenderer>() ?? f.Owner.GetInChildren<MeshRenderer>())?.Mesh is { } m) fishMeshes.Add(m);
            int swimming = runtime.FindObjectsOfType<Flock>().Count;
            if (swimming != expectedFish) throw new InvalidOperationException($"{swimming} fish swim in the shown tank, {expectedFish} expected");
            if (runtime.Log.ErrorCount > 0) Console.Error.WriteLine("Errors in the game log:\n  " + string.Join("\n  ", runtime.Log.Lines.TakeLast(5)));
        }
        finally
        {
            renderer.Dispose();
            runtime.Dispose();
        }
        return (times, fishMeshes);
    }
}
