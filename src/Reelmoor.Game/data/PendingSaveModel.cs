/*
 * Keeps the saved game in memory only: the first DataLoadSaveManager to be created makes one
 * static PlayerData, and later ones share it. Screens change that object in place, since SaveLoad
 * and Save do nothing. The catalog side holds no content, so its lookups give null and callers
 * need a fallback.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.data;

// Stand-ins for the saved game and catalog until the save store lands on main; this file is
// deleted at that merge. Only the members the fishing run uses.

public class DataLoadSaveManager : Component
{
    public static PlayerData? data;
    public Component? sceneManagerScript;
    public Action? saveLoadListener;

    protected override void OnCreate()
    {
        // An existing record is kept, so progress carries over when another component is created;
        // DataManager.playerData is not used here.
        data ??= new PlayerData();
        saveLoadListener = SaveLoad;
    }

    /// <summary>
    /// Leaves data untouched, so records fetched before the call still belong to the shared game
    /// after it.
    /// </summary>
    public static void SaveLoad() { }
    public static void Save() { }
}

public sealed class DataManager : Component
{
    /// <summary>
    /// Nothing in this class assigns it, so it is null until a caller does.
    /// </summary>
    public static DataManager? Instance { get; set; }
    public PlayerData playerData = new();
}

public sealed class PlayerData
{
    /// <summary>
    /// Unsigned, so check the balance before subtracting: in unchecked code 5 - 10 wraps to
    /// 4294967291.
    /// </summary>
    public uint gold, fuel, gems, xp;
    public int selectedOceanIndex, selectedMissionIndex, selectedGearIndex, selectedIslandIndex, selectedAnglerIndex;
    public List<FishTankData> fishTankData = new();
    public List<IslandData> islands = new();
}

public sealed class IslandData
{
    public string isLandName = "";
    public bool isIslandUnlocked;
    public List<IslandMissionsData> islandMission = new();
    public bool isIslandAllMissionCompleted;
}

public sealed class IslandMissionsData
{
    public string islandMissionName = "";
    public bool isIslandMissionUnlocked;
    public bool isIslandMissionCompleted;
    public List<MissionFishData> missionFishData = new();
}

public sealed class MissionFishData
{
    public int index, totalFishCount, currentFishCount;
    public bool isFishCaught;
}

public sealed class FishTankData
{
    public string tankName = "";
    public bool isTankUnlocked;
    public int index;
    public List<FishInTankData> fishInTank = new();
}

public sealed class FishInTankData
{
    public float remaingTimeToFullGrowth, fishSellingGoldCoins, fishLength;
    public bool isFishFullyGrown;
    public string jsonDate = "";
    public FishScriptable? fishTankScriptables;
}

public struct JsonDateTime
{
    public long value;
    /// <summary>
    /// A time of unspecified kind is taken as local before conversion. One second after 1601-01-01
    /// 00:00 UTC gives 10000000; an earlier moment throws.
    /// </summary>
    public static implicit operator JsonDateTime(DateTime dt) => new() { value = dt.ToUniversalTime().ToFileTimeUtc() };
    public readonly string ToJson() => "{\"value\":" + value + "}";
}

public abstract class DesignAsset
{
    public string name = "";
    public int instanceID;
}

public sealed class FishScriptable : DesignAsset
{
    public int FishId;
    public string fishName = "";
    public float hp;
    public int rareity;
    public float minFishLength, maxFishLength, fishCaughtReward, fishMinimumSellCost, fishMaximumSellCost;
    public string? fishSpriteBig;
}

public sealed class RodGearSetScriptable : DesignAsset
{
    public int normalDamage = 400;
    public float criticalDamage = 2.5f;
    public int pullStrength = 500;
}

public sealed class DataHandler : DesignAsset
{
    /// <summary>
    /// Code that reads fishData or rodGearSetData through this must test for null first.
    /// </summary>
    public static DataHandler? Instance => null;
    public FishScriptable[] fishData = [];
    public RodGearSetScriptable[] rodGearSetData = [];
    /// <summary>
    /// Null for every index, even one that would be in range.
    /// </summary>
    public static FishScriptable? GetFishScriptable(int index) => null;
    public static RodGearSetScriptable? GetRodGearSetScriptable(int index) => null;
}
