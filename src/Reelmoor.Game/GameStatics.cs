namespace Reelmoor.Game;

/// The game's class-level fields (DataManager.Instance, DataLoadSaveManager.data, the kite game's
/// selections...) start clean for every run. Each subsystem registers its reset here.
public static class GameStatics
{
    private static readonly List<Action> resets = new();
    private static bool registered;

    /// Resets are registered once, by the subsystems' static registration methods below.
    public static void ResetAll()
    {
        if (!registered)
        {
            registered = true;
            StaticResets.RegisterAll(resets);
        }
        foreach (var r in resets) r();
    }
}
