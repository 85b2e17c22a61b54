using System.Numerics;
using BenchmarkDotNet.Attributes;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game;
using Reelmoor.Game.aquarium;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes;

namespace Reelmoor.Benchmarks;

/// The aquarium with its kept fish: a frame of the scene, and the fish buttons' save round
/// (every button saves every 5 s; all of them fall due in the same frame).
[MemoryDiagnoser]
public class AquariumWriteBenchmarks : IDisposable
{
    [Params(0, 200)]
    public int KeptFish;

    private Runtime runtime = null!;
    private string dataDir = "";
    private List<AquriumFishButtonScript> buttons = new();

    [GlobalSetup]
    public void Setup()
    {
        GameStatics.ResetAll();
        dataDir = Path.Combine(Path.GetTempPath(), "reelmoor-bench", Guid.NewGuid().ToString("N"));
        runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDir,
            ContentDirectory = BenchGame.ContentDirectory(),
            BuildList = new BuildList()
                .Add("Bench", s => s.Create("DataManager").Add<DataManager>().playerData = NewGameRecord.Load(s.Runtime))
                .Add("Aquarium", AquariumScene.Build),
            Seed = 1,
        });
        Reelmoor.Game.audio.GameClips.Register(runtime);
        runtime.Scenes.Load("Bench");
        runtime.RunFrames(2);
        DataLoadSaveManager.data = DataManager.Instance!.Load();
        var data = DataLoadSaveManager.data!;
        foreach (var tank in data.fishTankData) tank.isTankUnlocked = true;
        for (int i = 0; i < KeptFish; i++)
            data.fishTankData[i % data.fishTankData.Count].fishInTank.Add(TankRoom.NewFish(DataHandler.GetFishScriptable(i % 10)!));
        DataLoadSaveManager.SaveLoad();
        runtime.Scenes.Load("Aquarium");
        runtime.RunFrames(10);
        // The list open: every button shown, growing its fish and saving (the busiest screen).
        AquariumManager.instance!.GoToAquariumGameState(2);
        runtime.RunFrames(10);
        buttons = runtime.FindObjectsOfType<AquriumFishButtonScript>();
        if (runtime.Log.ErrorCount > 0) throw new InvalidOperationException(string.Join("\n", runtime.Log.Lines.TakeLast(5)));
        if (buttons.Count != KeptFish) throw new InvalidOperationException($"{buttons.Count} fish buttons shown, {KeptFish} expected");
    }

    // The runtime ends here: BenchmarkDotNet's cleanup step, or Dispose for anyone else who made one.
    [GlobalCleanup]
    public void Dispose() => BenchGame.Stop(runtime, dataDir);

    /// One frame of the aquarium: swimming fish, their buttons growing them, the interface.
    [Benchmark(Baseline = true)]
    public void AquariumFrame() => runtime.RunFrame(1f / 60f);

    /// The save round as the buttons do it: every button asks, one write-and-read-back and one
    /// durable file write serve them all.
    [Benchmark]
    public void SaveRound_Coalesced()
    {
        foreach (var b in buttons) b.SaveData();
        AquariumSaves.FlushPending();
    }

    /// The save round as written in the rule: one write-and-read-back per button (the file
    /// itself is still written once, at the end of the frame, by the save file owner).
    [Benchmark]
    public void SaveRound_PerButton()
    {
        foreach (var b in buttons)
        {
            b.SaveData();
            DataLoadSaveManager.SaveLoad();
        }
        AquariumSaves.FlushPending();
    }
}
