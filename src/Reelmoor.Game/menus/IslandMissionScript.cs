/*
 * Fills one slot of the mission list for the island held in data.selectedIslandIndex.
 * IslandMissionManager stores that index first and then calls SetMissionData on each slot. The
 * slot's own islandMissionIndex picks the mission within the island.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// One mission slot of the chosen island's list: its name, lock state and trophies.
public sealed class IslandMissionScript : data.DataLoadSaveManager
{
    public int islandMissionIndex;
    /// <summary>
    /// Overwritten from the selected island on each SetMissionData call, so a value set beforehand
    /// does not last.
    /// </summary>
    public int islandIndex;
    public Label? islandNameText;
    public Button? islandButton;
    public PanelGroup? islandMissionButton;
    public SceneObject?[] trophiesAchieved = [];
    /// Shown on a locked mission only.
    public SceneObject? lockIcon;

    public void SetMissionData()
    {
        if (data == null) return;
        // MainMenuScript.LoadLevel records selectedOceanIndex as the island last played, so it has
        // to follow the chosen island.
        data.selectedOceanIndex = data.selectedIslandIndex;
        islandIndex = data.selectedIslandIndex;
        SaveLoad();
        var islands = data?.islands;
        if (islands == null || islandIndex < 0 || islandIndex >= islands.Count) return;
        var missions = islands[islandIndex].islandMission;
        if (islandMissionIndex < 0 || islandMissionIndex >= missions.Count) return;
        var mission = missions[islandMissionIndex];

        if (islandNameText != null) islandNameText.Text = mission.islandMissionName;
        bool unlocked = mission.isIslandMissionUnlocked;
        if (islandButton != null) islandButton.Interactable = unlocked;
        lockIcon?.SetActive(!unlocked);
        if (islandMissionButton != null)
        {
            islandMissionButton.Alpha = unlocked ? 1f : 0.5f;
            islandMissionButton.Interactable = unlocked;
            islandMissionButton.BlocksTouches = unlocked;
        }
        // Stops at the shorter of the two lists; trophies beyond the mission's fish keep their
        // state. A fish at 3 of 5 hides its trophy, and 5 of 5 shows it.
        for (int i = 0; i < mission.missionFishData.Count && i < trophiesAchieved.Length; i++)
        {
            var fish = mission.missionFishData[i];
            trophiesAchieved[i]?.SetActive(fish.currentFishCount >= fish.totalFishCount);
        }
    }
}
