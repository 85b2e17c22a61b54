/*
 * Queries every fish in one school of 1,000, first through FindNeighboursPlain as the baseline and
 * then through FindNeighbours. Setup builds and registers the fish once, and neither benchmark
 * runs a frame, so both search the same population. They also share one result list, whose count
 * is read straight after each call, before the next search reuses it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game;
using Reelmoor.Game.aquarium;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes;

namespace Reelmoor.Benchmarks;

/// The school rules' neighbour search for 1,000 fish: the spatial grid against a full scan.
public class AquariumNeighbourBenchmarks : IDisposable
{
    private Runtime runtime = null!;
    private string dataDir = "";
    private GlobalFlock school = null!;
    private List<Flock> fish = new();
    private readonly List<int> found = new();

    [GlobalSetup]
    public void Setup()
    {
        GameStatics.ResetAll();
        runtime = BenchGame.Start(s => { }, out dataDir);
        var scene = runtime.Scenes.ActiveScene!;
        school = scene.Create("School").Add<GlobalFlock>(s => { s.numFish = 0; s.swimLimits = new Vector3(30, 10, 20); });
        runtime.RunFrames(1);
        // The fixed seed repeats the same positions on every run, which keeps results comparable.
        var r = new Random(3);
        for (int i = 0; i < 1000; i++)
        {
            var f = scene.Create("Fish " + i).Add<Flock>(x => { x.flockManager = school; x.flockID = i % 4; });
            // NextSingle lies in [0, 1), so x falls in [-30, 30), matching swimLimits; 0.75 gives
            // x = 15.
            f.Transform.Position = new Vector3(r.NextSingle() * 60 - 30, r.NextSingle() * 20 - 10, r.NextSingle() * 40 - 20);
            school.Register(f);
            fish.Add(f);
        }
        runtime.RunFrames(2);
    }

    // The runtime ends here: BenchmarkDotNet's cleanup step, or Dispose for anyone else who made one.
    [GlobalCleanup]
    public void Dispose() => BenchGame.Stop(runtime, dataDir);

    [Benchmark(Baseline = true)]
    public int Neighbours_1000_Plain()
    {
        // Returning the sum keeps the searches' results in use.
        int n = 0;
        foreach (var f in fish) { school.FindNeighboursPlain(f, found); n += found.Count; }
        return n;
    }

    [Benchmark]
    public int Neighbours_1000_Grid()
    {
        int n = 0;
        foreach (var f in fish) { school.FindNeighbours(f, found); n += found.Count; }
        return n;
    }
}
