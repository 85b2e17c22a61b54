using BenchmarkDotNet.Attributes;
using Reelmoor.Engine.Core;

namespace Reelmoor.Benchmarks;

/// One engine frame over 10,000 objects, against a plain loop doing the same work.
[MemoryDiagnoser]
public class FrameBenchmarks : IDisposable
{
    public const int Count = 10_000;

    public sealed class Idle : Component { }

    public sealed class Bobber : Component
    {
        public float Depth;
        /// <summary>
        /// Shared by OnUpdate and the raw loop, so both sides do identical arithmetic; a 1/60 s
        /// step adds about 0.0083.
        /// </summary>
        public void Step(float dt) => Depth += dt * 0.5f;
        protected override void OnUpdate() => Step(Clock.FrameDeltaSeconds);
    }

    private Runtime idleRuntime = null!, updatingRuntime = null!;
    private string idleDir = "", updatingDir = "";
    private Bobber[] bobbers = [];

    [GlobalSetup]
    public void Setup()
    {
        idleRuntime = BenchGame.Start(scene =>
        {
            for (int i = 0; i < Count; i++) scene.Create("Idle " + i).Add<Idle>();
        }, out idleDir);
        updatingRuntime = BenchGame.Start(scene =>
        {
            for (int i = 0; i < Count; i++) scene.Create("Bobber " + i).Add<Bobber>();
        }, out updatingDir);
        bobbers = updatingRuntime.FindObjectsOfType<Bobber>().ToArray();
        // A missing or extra Bobber would make the raw loop and the engine frame do different
        // amounts of work, so setup fails instead.
        if (bobbers.Length != Count) throw new InvalidOperationException($"{bobbers.Length} bobbers");
        for (int i = 0; i < 120; i++) { idleRuntime.RunFrame(1f / 60f); updatingRuntime.RunFrame(1f / 60f); }
    }

    // The runtime ends here: BenchmarkDotNet's cleanup step, or Dispose for anyone else who made one.
    [GlobalCleanup]
    public void Dispose()
    {
        BenchGame.Stop(idleRuntime, idleDir);
        BenchGame.Stop(updatingRuntime, updatingDir);
    }

    [Benchmark]
    public void EngineFrame_10000_idle() => idleRuntime.RunFrame(1f / 60f);

    [Benchmark]
    public void EngineFrame_10000_updating() => updatingRuntime.RunFrame(1f / 60f);

    /// The same per-object work as the updating frame, with none of the engine around it.
    [Benchmark(Baseline = true)]
    public void RawLoop_10000_updating()
    {
        var items = bobbers;
        for (int i = 0; i < items.Length; i++)
        {
            // The raw loop keeps this check so that it too reads the component's state before
            // stepping it.
            var b = items[i];
            if (b.IsActiveAndEnabled) b.Step(1f / 60f);
        }
    }
}
