using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// The island panel: choosing an island fills its mission list; choosing a mission opens its
/// detail dialog with one progress bar per mission fish.
public sealed class IslandMissionManager : data.DataLoadSaveManager
{
    public Image? islanddImage;
    public string?[] islandSprites = [];
    public IslandMissionScript?[] islandMissions = [];
    public MissionDetailScript?[] missionDetail = [];
    public SceneObject? missionSelectDialog;
    /// The island's name on the mission list (optional).
    public Label? islandNameText;

    public void SetIslandSelectMissionsData(int islandIndex)
    {
        MenuAdverts.Interstitial();
        if (data == null) return;
        data.selectedIslandIndex = islandIndex;
        // Saves from before islands opened with their first mission: open it now.
        if (islandIndex >= 0 && islandIndex < data.islands.Count && data.islands[islandIndex] is { isIslandUnlocked: true } island
            && island.islandMission.Count > 0)
            island.islandMission[0].isIslandMissionUnlocked = true;
        if (islanddImage != null && islandIndex >= 0 && islandIndex < islandSprites.Length)
            islanddImage.Sprite = islandSprites[islandIndex];
        SaveLoad();
        if (islandNameText != null && data != null && islandIndex >= 0 && islandIndex < data.islands.Count)
            islandNameText.Text = data.islands[islandIndex].isLandName;
        foreach (var slot in islandMissions) slot?.SetMissionData();
    }

    public void SetMissionData(int missionIndex)
    {
        if (data == null) return;
        data.selectedMissionIndex = missionIndex;
        SaveLoad();
        PanelTween.Open(missionSelectDialog);
        PanelTween.RestartOn(missionSelectDialog);
        foreach (var slot in missionDetail) slot?.SetMissionDetails();
    }
}
