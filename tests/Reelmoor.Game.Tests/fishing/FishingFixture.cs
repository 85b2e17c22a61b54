using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.fishing;

/// A small fishing set-up in the test scene: the level controller's bait anchor, the scene
/// manager and one swimming fish per catalog species (FishId order), the first `shown` of them shown.
internal sealed class FishingFixture : IDisposable
{
    public GameTestRuntime Game { get; }
    public Runtime Runtime => Game.Runtime;
    public fishingManager Manager { get; }
    public FloatingFishScript[] Fish { get; }
    public SceneObject BaitObject { get; }
    public List<string> Lines { get; } = new();

    public FishingFixture(int shown = 3, Action<PlayerData>? newGame = null)
    {
        Game = GameTestRuntime.Start(newGame: newGame);
        Game.LogErrors.Expect("no scenery variant");   // a bare level controller, no scenery on purpose
        Runtime.Log.LineWritten += (line, _) => Lines.Add(line);
        BaitObject = Game.Scene.Create("Bait");
        BaitObject.Transform.Position = new Vector3(0, -1.6f, 17);
        Game.Add<GameManager>("GameManager", g => g.baitPos = BaitObject.Transform);
        var root = Game.Scene.Create("Fishes");
        int count = DataHandler.Instance!.fishData.Length;
        Fish = new FloatingFishScript[count];
        for (int i = 0; i < count; i++)
        {
            var o = Game.Scene.Create("Fish " + i, root);
            o.Transform.Position = new Vector3(i * 2f, -1.8f, 20);
            o.SetActive(i < shown);
            Fish[i] = o.Add<FloatingFishScript>(f => { f.fishData = DataHandler.GetFishScriptable(i); f.pullingForce = 3f; });
        }
        var m = Game.Scene.Create("Manager");
        m.Tag = "Manager";
        Manager = m.Add<fishingManager>(f => f.activeFishes = Fish);
        Game.RunFrames(1);
    }

    public int Count(string prefix) => Lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();
}
