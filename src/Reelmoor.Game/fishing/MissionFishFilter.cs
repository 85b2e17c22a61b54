using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// Shows only the species of the mission being played: the others are hidden before the scene
/// manager lists the shown fish.
public sealed class MissionFishFilter : Component
{
    /// One list of FishIds per mission, island by island (island × missionsPerIsland + mission).
    public int[][] speciesByMission = [];
    public int missionsPerIsland = 3;
    public FloatingFishScript[] fishes = [];

    protected override void OnCreate()
    {
        var d = DataLoadSaveManager.data;
        int slot = d == null ? 0 : d.selectedOceanIndex * missionsPerIsland + d.selectedMissionIndex;
        if (slot < 0 || slot >= speciesByMission.Length) return;   // an unknown mission shows every fish
        var shown = speciesByMission[slot];
        foreach (var f in fishes)
            if (f?.fishData != null) f.Owner.SetActive(shown.Contains(f.fishData.FishId));
    }
}
