/*
 * Starts a game on a save prepared by the test and enters the "Aquarium" scene, ready for checks
 * once the constructor returns. The save is filled first, then the scene is loaded, so the
 * aquarium finds the fish already in their tanks. Leave and Enter switch between the main menu and
 * the aquarium while the player's data stays in memory. The aquarium's clock reads Now, so a test
 * moves time by assigning that field.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game.aquarium;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.Tests.aquarium;

/// The "Aquarium" scene headless, on a saved game whose tanks hold the fish a test asks for.
internal sealed class AquariumGame : IDisposable
{
    public static readonly DateTime T0 = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public GameTestRuntime Game { get; }
    public DateTime Now = T0;

    /// tanks[t] = FishIds kept in tank t; unlocked: which tanks are open.
    public AquariumGame(int[][] tanks, bool[]? unlocked = null, Action<PlayerData>? more = null, string? dataDir = null)
    {
        // The lambda reads Now at each call, so a later assignment takes effect at once. It is set
        // before Start because the callback below creates fish.
        AquariumTime.UtcNow = () => Now;
        Game = GameTestRuntime.Start(Scenes(), record =>
        {
            // Stops at the shorter of the two lists, so an empty array leaves the saved tanks as
            // they are. If unlocked is given, it needs an entry for each tank filled here.
            for (int t = 0; t < tanks.Length && t < record.fishTankData.Count; t++)
            {
                record.fishTankData[t].isTankUnlocked = unlocked?[t] ?? true;
                foreach (int id in tanks[t]) record.fishTankData[t].fishInTank.Add(TankRoom.NewFish(DataHandler.GetFishScriptable(id)!));
            }
            // Runs last, so a test can override what the loop has just set.
            more?.Invoke(record);
        }, dataDir);
        // Set again so that the scene is entered on the test's clock, whatever Start did to this
        // static.
        AquariumTime.UtcNow = () => Now;
        Enter();
    }

    public static BuildList Scenes() => new BuildList()
        .Add("Test", _ => { })
        .Add("MainMenu", _ => { })   // where "Menu" leads; its contents do not matter here
        .Add("Aquarium", AquariumScene.Build);

    public Runtime Runtime => Game.Runtime;
    public AquariumManager Manager => AquariumManager.instance!;
    public PlayerData Data => DataLoadSaveManager.data!;

    public void Enter()
    {
        // Loads from disk only when no data is in memory, so coming back in keeps the current
        // record.
        DataLoadSaveManager.data ??= Game.DataManager!.Load();
        Runtime.Scenes.Load("Aquarium");
        Runtime.RunFrames(2);
    }

    public void Leave()
    {
        Runtime.Scenes.Load("MainMenu");
        Runtime.RunFrames(2);
    }

    /// <summary>
    /// Destroyed buttons may still be in the manager's list, so they are filtered out before their
    /// script is fetched.
    /// </summary>
    public List<AquriumFishButtonScript> Buttons =>
        Manager.aquriumButtonFishList.Where(b => !b.IsDestroyed).Select(b => b.Get<AquriumFishButtonScript>()!).ToList();

    public FishInTankData Fish(int tank, int fish) => Data.fishTankData[tank].fishInTank[fish];

    public void Dispose() => Game.Dispose();
}
