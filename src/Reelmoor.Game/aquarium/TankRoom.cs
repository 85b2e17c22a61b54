using Reelmoor.Game.data;

namespace Reelmoor.Game.aquarium;

/// Room in the tanks, for the screens that keep a catch (the fishing run's result panel).
public static class TankRoom
{
    /// Fish the tank holds: its catalog capacity (0 for a tank the catalog does not know).
    public static int Capacity(int tankIndex) => DataHandler.Instance?.fishTankData is { } tanks && tankIndex >= 0 && tankIndex < tanks.Length
        ? Math.Max(0, tanks[tankIndex].tankCapicity)
        : 0;

    public static bool HasRoom(PlayerData? data, int tankIndex) =>
        data != null && tankIndex >= 0 && tankIndex < data.fishTankData.Count
        && data.fishTankData[tankIndex].isTankUnlocked
        && data.fishTankData[tankIndex].fishInTank.Count < Capacity(tankIndex);

    /// The unlocked tanks that can take one more fish, by index; empty when the aquarium is full.
    public static List<int> TanksWithRoom(PlayerData? data)
    {
        var list = new List<int>();
        if (data == null) return list;
        for (int i = 0; i < data.fishTankData.Count; i++)
            if (HasRoom(data, i)) list.Add(i);
        return list;
    }

    /// A new record for a fresh catch: shortest length, base price, growth counted from now.
    public static FishInTankData NewFish(FishScriptable fish) => new()
    {
        remaingTimeToFullGrowth = 0f,
        fishSellingGoldCoins = fish.fishMinimumSellCost,
        fishLength = fish.minFishLength,
        isFishFullyGrown = false,
        jsonDate = ((JsonDateTime)AquariumTime.UtcNow()).ToJson(),
        fishTankScriptables = fish,
    };

    /// Puts the fish into that tank of the shared saved game and writes it; false (nothing
    /// changed) when the tank is locked, full or unknown.
    public static bool Keep(FishScriptable fish, int tankIndex)
    {
        var data = DataLoadSaveManager.data;
        if (!HasRoom(data, tankIndex)) return false;
        data!.fishTankData[tankIndex].fishInTank.Add(NewFish(fish));
        DataLoadSaveManager.SaveLoad();
        return true;
    }
}
