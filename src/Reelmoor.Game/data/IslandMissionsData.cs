namespace Reelmoor.Game.data;

public sealed class IslandMissionsData
{
    public string islandMissionName = "";
    public bool isIslandMissionUnlocked;
    public bool isIslandMissionCompleted;
    /// Lines up, index for index, with the fish placed in the fishing scene.
    public List<MissionFishData> missionFishData = new();
}
