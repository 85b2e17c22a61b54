namespace Reelmoor.Game.data;

/// An island with its missions.
public sealed class IslandData
{
    public string isLandName = "";
    public bool isIslandUnlocked;
    public List<IslandMissionsData> islandMission = new();
    public bool isIslandAllMissionCompleted;
}
