namespace Reelmoor.Game.data;

/// An island with its missions.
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
    /// Lines up, index for index, with the fish placed in the fishing scene.
    public List<MissionFishData> missionFishData = new();
}

public sealed class MissionFishData
{
    public int index;
    /// Catches needed for this fish's trophy.
    public int totalFishCount;
    public int currentFishCount;
    public bool isFishCaught;
}
