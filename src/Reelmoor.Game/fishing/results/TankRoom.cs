using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// Which of the player's tanks can take another fish: unlocked, and holding fewer fish than the
/// catalog's capacity for that tank.
public static class TankRoom
{
    public static List<int> OpenTanks(PlayerData? d)
    {
        var open = new List<int>();
        if (d == null) return open;
        for (int i = 0; i < d.fishTankData.Count; i++)
            if (HasRoom(d, i)) open.Add(i);
        return open;
    }

    public static bool HasRoom(PlayerData? d, int tankIndex)
    {
        if (d == null || tankIndex < 0 || tankIndex >= d.fishTankData.Count) return false;
        var tank = d.fishTankData[tankIndex];
        var design = DataHandler.GetFishTankScriptable(tankIndex);
        return tank.isTankUnlocked && design != null && tank.fishInTank.Count < design.tankCapicity;
    }

    /// "3/4" style fill of a tank; capacity 0 when the catalog does not know it.
    public static (int fish, int capacity) Fill(PlayerData d, int tankIndex)
    {
        var tank = d.fishTankData[tankIndex];
        return (tank.fishInTank.Count, DataHandler.GetFishTankScriptable(tankIndex)?.tankCapicity ?? 0);
    }
}
