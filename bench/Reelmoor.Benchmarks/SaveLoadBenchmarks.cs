using BenchmarkDotNet.Attributes;
using Reelmoor.Engine.Core;
using Reelmoor.Game;
using Reelmoor.Game.data;

namespace Reelmoor.Benchmarks;

/// The write-and-read-back that screens do after every change to the saved game.
[MemoryDiagnoser]
public class SaveLoadBenchmarks : IDisposable
{
    [Params(0, 1000)]
    public int TankFish;

    private Runtime runtime = null!;
    private string dataDir = "";

    [GlobalSetup]
    public void Setup()
    {
        GameStatics.ResetAll();
        runtime = BenchGame.Start(scene =>
        {
            var dm = scene.Create("DataManager").Add<DataManager>();
            dm.playerData = NewGameRecord.Load(scene.Runtime);
        }, out dataDir);
        DataLoadSaveManager.data = DataManager.Instance!.Load();
        var data = DataLoadSaveManager.data!;
        for (int i = 0; i < TankFish; i++)
        {
            var species = DataHandler.GetFishScriptable(i % 10)!;
            data.fishTankData[i % data.fishTankData.Count].fishInTank.Add(new FishInTankData
            {
                remaingTimeToFullGrowth = i * 1.5f,
                fishSellingGoldCoins = species.fishMinimumSellCost,
                fishLength = species.minFishLength,
                jsonDate = ((JsonDateTime)new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(i)).ToJson(),
                fishTankScriptables = species,
            });
        }
        DataLoadSaveManager.SaveLoad();
        runtime.RunFrame(1f / 60f);
    }

    // The runtime ends here: BenchmarkDotNet's cleanup step, or Dispose for anyone else who made one.
    [GlobalCleanup]
    public void Dispose()
    {
        BenchGame.Stop(runtime, dataDir);
        GameStatics.ResetAll();
    }

    /// Serialise, stage and read back: what a screen pays per change.
    [Benchmark]
    public void SaveLoad()
    {
        DataLoadSaveManager.data!.gold++;
        DataLoadSaveManager.SaveLoad();
    }

    /// One change and the frame that ends with the durable write (temporary file, flush to disk, rename).
    [Benchmark]
    public void SaveLoadAndFrameWrite()
    {
        DataLoadSaveManager.data!.gold++;
        DataLoadSaveManager.SaveLoad();
        runtime.RunFrame(1f / 60f);
    }
}
