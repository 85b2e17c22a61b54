using System.Globalization;
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.fishing;

/// The catch result panel: shows the landed fish, pays its gems, credits the mission and logs
/// the completion; its buttons then sell the fish or keep it in a tank.
public sealed class complete : DataLoadSaveManager
{
    /// The next "keep" goes to the aquarium tutorial.
    public static bool isAquariumTutorial;

    public fishingManager? fishManager;
    public SceneObject? AquariumTutorialImage, econ, nfu, panel;
    public Label? nam, length, coins, maximumFishGrowthText;
    public Slider? fishRankingSlider;

    // Our additions to the panel: the fish's picture, the gems paid and the mission's tally.
    public Image? fishPicture;
    public Label? gemsPaid, missionCredit;
    /// The window that pops in when the panel opens (the panel's own object when unset).
    public SceneObject? window;

    private FishScriptable? fishData;
    private bool credited;

    public FishScriptable? FishData => fishData;
    public bool Credited => credited;

    protected override void OnEnable()
    {
        Execcc();
        PopIn();
    }

    /// Shows the catch and credits it. A panel credits its catch once: showing it again (after a
    /// pause, say) only refreshes the texts.
    public void Execcc()
    {
        fishManager = Runtime.FindWithTag(Tags.Manager)?.Get<fishingManager>() ?? Runtime.FindObjectOfType<fishingManager>(includeHidden: true);
        var prefs = Runtime.Prefs;
        int position = prefs.GetInt(FightKeys.Position, 0);
        fishData = SpeciesAt(fishManager, position);
        if (fishData == null)
        {
            Runtime.Log.Error($"complete: no fish at position {position} of the scene; nothing is credited");
            return;
        }

        fishManager?.economyBar?.SetActive(true);
        if (nam != null) nam.Text = fishData.fishName;
        if (length != null) length.Text = Number(fishData.minFishLength) + " ft.";
        if (maximumFishGrowthText != null) maximumFishGrowthText.Text = Number(fishData.fishMaximumSellCost);
        if (coins != null) coins.Text = Number(fishData.fishMinimumSellCost);
        if (fishPicture != null) fishPicture.Sprite = fishData.fishSpriteBig ?? art.GameSprites.Fish(fishData.FishId);

        uint gems = (uint)Math.Max(0f, MathF.Truncate(fishData.fishCaughtReward));
        if (gemsPaid != null) gemsPaid.Text = "+" + gems.ToString(CultureInfo.InvariantCulture);
        if (credited) return;
        credited = true;

        // The first catch of the tutorial run always looks like a prize.
        bool firstRun = prefs.GetInt(TutorialData.gameplayT, 0) == 0;
        fishRankingSlider?.SetValueSilently(firstRun ? 5 : fishData.rareity);
        prefs.SetInt(TutorialData.gameplayT, 1);

        var d = data;
        if (d != null) d.gems += gems;

        int caught = prefs.GetInt("TotalFishCaught", 0);
        StandInServices.Of(Runtime).Analytics.LogEvent("Level_" + (caught + 1).ToString(CultureInfo.InvariantCulture) + "_Completed");
        prefs.SetInt("TotalFishCaught", caught + 1);
        // The very first catch leads into the aquarium tutorial (kept: straight to the tank; sold: a
        // pointer at the menu's aquarium button).
        if (caught == 0) isAquariumTutorial = true;

        Runtime.Log.Info("Selected Island " + (d?.selectedIslandIndex ?? 0));
        Runtime.Log.Info("Selected Mission " + (d?.selectedMissionIndex ?? 0));
        Runtime.Log.Info("Fish Caught Index = " + position);

        var missionFish = MissionFishAt(d, position);
        if (missionFish != null)
        {
            missionFish.currentFishCount += 1;
            missionFish.isFishCaught = true;
            if (missionCredit != null)
                missionCredit.Text = "Mission fish " + missionFish.currentFishCount.ToString(CultureInfo.InvariantCulture)
                                     + "/" + Math.Max(missionFish.totalFishCount, missionFish.currentFishCount).ToString(CultureInfo.InvariantCulture);
        }
        else if (d != null) Runtime.Log.Error($"complete: mission {d.selectedMissionIndex} of island {d.selectedIslandIndex} has no fish at position {position}");

        if (fishManager != null) fishManager.OnLevelCompletedUpdateData();
        else SaveLoad();
    }

    internal static FishScriptable? SpeciesAt(fishingManager? manager, int position) =>
        manager != null && position >= 0 && position < manager.activeFishes.Length ? manager.activeFishes[position]?.fishData : null;

    private static MissionFishData? MissionFishAt(PlayerData? d, int position)
    {
        if (d == null || d.selectedIslandIndex < 0 || d.selectedIslandIndex >= d.islands.Count) return null;
        var missions = d.islands[d.selectedIslandIndex].islandMission;
        if (d.selectedMissionIndex < 0 || d.selectedMissionIndex >= missions.Count) return null;
        var fish = missions[d.selectedMissionIndex].missionFishData;
        return position >= 0 && position < fish.Count ? fish[position] : null;
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void PopIn() => ResultPop.Play(this, window);
}
