/*
 * Runs the fishing scene from cast to reward. initZone refills the pool of shown fish and starts a
 * timed wait, which leads to BiteRoutine, where a shuffled draw picks the fish, makes it bite and
 * stores it in selectedFish. After the catch, OnLevelCompletedUpdateData advances missions and
 * islands, and SellFish or AddNewFish settles what happens to the fish. SellFish depends on
 * selectedFish, while AddNewFish finds the species through a stored preference. Changes to the
 * player's data are followed by SaveLoad, mostly by way of ShowEconomyBarData.
 */
using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services;

namespace Reelmoor.Game.fishing;

/// The fishing scene's manager: the swimming fish, which of them bites after a cast, the hand-over
/// of the hooked fish to the fight, mission progress after a catch, selling, keeping, retrying.
public sealed class fishingManager : DataLoadSaveManager
{
    public SceneObject? above, below;
    public int noOfActiveFish;
    /// One fish per species, in FishId order: the drawn FishId is used as the position.
    public FloatingFishScript[] activeFishes = [];
    public SceneObject[] caughtFishes = [];
    /// <summary>
    /// Seconds between caughtFish being called and onCaughtEvents being raised.
    /// </summary>
    public float onCaughtDelay;
    public GameEvent onCaughtEvents = new();
    public float Magnitude = 4f, Roughness = 4f, FadeOutTime = 0.8f;
    public SceneObject? economyBar;
    public SceneObject? addToAqraiumButton, sellButton, mainMenuButton, restartButton;
    public Label? goldText, gemsText;

    private FloatingFishScript? selectedFish;
    private int selectedZone;
    private bool rg = true;
    private int[] activeFishIndexes = [];
    /// <summary>
    /// Set together with selectedFish when a fish bites; while it is true, BiteRoutine lets no
    /// other fish bite.
    /// </summary>
    private bool c;
    private SceneObject? noCashPanel;
    /// <summary>
    /// FishIds to draw from, with repeats: SetUp only appends and Shuffle only reorders.
    /// </summary>
    private readonly List<int> randomIndexList = new();
    private int t, val;

    public FloatingFishScript? SelectedFish => selectedFish;
    /// <summary>
    /// Hands out the live list rather than a copy, so its order changes with each draw.
    /// </summary>
    public IReadOnlyList<int> RandomIndexPool => randomIndexList;

    protected override void OnEnable() => ShowEconomyBarData();

    protected override void OnStart() => SetUp();

    // The pool gains one entry per shown fish on every call, so the draw stays uniform.
    private void SetUp()
    {
        // A missing mission is only logged; the pool is still filled and fish can still bite.
        if (CurrentMission() == null)
            Runtime.Log.Error($"fishingManager: island {data?.selectedOceanIndex} mission {data?.selectedMissionIndex} is not in the saved game");
        var ids = new List<int>();
        // Hidden fish and fish without data are left out. With fish 2 and 5 shown, two calls give
        // 2, 5, 2, 5, so each still has half the chances.
        foreach (var f in activeFishes)
            if (f != null && f.Owner.ActiveInHierarchy && f.fishData != null) ids.Add(f.fishData.FishId);
        activeFishIndexes = ids.ToArray();
        randomIndexList.AddRange(activeFishIndexes);
        _ = rg; _ = noCashPanel; _ = t;
    }

    /// <summary>
    /// Gives null when there is no data or either index is out of range, so a stale selection
    /// cannot throw here.
    /// </summary>
    private IslandMissionsData? CurrentMission()
    {
        var d = data;
        if (d == null) return null;
        if (d.selectedOceanIndex < 0 || d.selectedOceanIndex >= d.islands.Count) return null;
        var missions = d.islands[d.selectedOceanIndex].islandMission;
        return d.selectedMissionIndex >= 0 && d.selectedMissionIndex < missions.Count ? missions[d.selectedMissionIndex] : null;
    }

    /// <summary>
    /// Records the zone and refills the pool without starting a wait, unlike initZone. The pool
    /// comes from the active fish, not from the zone number.
    /// </summary>
    public void selectZone(int zone)
    {
        selectedZone = zone;
        SetUp();
    }

    /// A cast: wait for a bite.
    public void initZone(int zone)
    {
        selectedZone = zone;
        SetUp();
        StartRoutine(WaitForBite(), "WaitForBite");
    }

    private IEnumerator<Wait> WaitForBite()
    {
        // The bite lands about 12 seconds after the cast: 7 here, then 5 in BiteRoutine.
        yield return Wait.Seconds(7);
        StartRoutine(BiteRoutine(), "BiteRoutine");
        // One cast, one fish: once a fish has bitten, a later cast's wait does not open another bite.
        if (selectedFish == null) c = false;
    }

    /// <summary>
    /// Skips the 7-second wait but not the 5-second one, and draws from the pool as it stands.
    /// </summary>
    public void biteBate() => StartRoutine(BiteRoutine(), "BiteRoutine");

    private IEnumerator<Wait> BiteRoutine()
    {
        // With an empty pool val keeps its old value, 0 at first; without this flag the fish at
        // position 0 would bite undrawn.
        bool drawn = randomIndexList.Count > 0;
        if (drawn)
        {
            Shuffle(randomIndexList);
            val = randomIndexList[0];
            Runtime.Log.Info("val = " + val);
        }
        yield return Wait.Seconds(5);
        t = val;
        // c is tested after the wait because another bite routine may have hooked a fish in those
        // 5 seconds. The range and null tests cover a FishId with no fish at that position.
        if (drawn && !c && val >= 0 && val < activeFishes.Length && activeFishes[val] != null)
        {
            activeFishes[val].Bite();
            c = true;
            selectedFish = activeFishes[val];
        }
        Runtime.Platform.Vibrate();
    }

    private void Shuffle(List<int> list)
    {
        // Fisher-Yates shuffle: slot i swaps with a random slot from 0 to i, itself included,
        // which keeps all orders equally likely. Lists of zero or one entry are left alone.
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Runtime.Random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// A fish reached the bait.
    public void caughtFish() => StartRoutine(CaughtRoutine(), "CaughtRoutine");

    private IEnumerator<Wait> CaughtRoutine()
    {
        yield return Wait.Seconds(onCaughtDelay);
        onCaughtEvents.Raise();
    }

    /// Mission and island progress after a catch, then the save.
    public void OnLevelCompletedUpdateData()
    {
        var d = data;
        if (d != null && d.selectedIslandIndex >= 0 && d.selectedIslandIndex < d.islands.Count)
        {
            var island = d.islands[d.selectedIslandIndex];
            int m = d.selectedMissionIndex;
            if (m >= 0 && m < island.islandMission.Count)
            {
                var mission = island.islandMission[m];
                // Three caught fish complete the mission. Completing mission 0 or 1 unlocks the
                // one after it; mission 2 completes without unlocking another.
                if (mission.missionFishData.Count(f => f.isFishCaught) >= 3)
                {
                    mission.isIslandMissionCompleted = true;
                    if ((m == 0 || m == 1) && m + 1 < island.islandMission.Count)
                        island.islandMission[m + 1].isIslandMissionUnlocked = true;
                }
            }
            // Counted after the mission above is marked, so the catch that completes the third
            // mission also completes the island.
            if (island.islandMission.Count(x => x.isIslandMissionCompleted) >= 3)
            {
                island.isIslandAllMissionCompleted = true;
                int i = d.selectedIslandIndex;
                if ((i == 0 || i == 1) && i + 1 < d.islands.Count)
                {
                    // An island opens with its first mission, or nothing there could be started.
                    var next = d.islands[i + 1];
                    next.isIslandUnlocked = true;
                    if (next.islandMission.Count > 0) next.islandMission[0].isIslandMissionUnlocked = true;
                }
            }
        }
        // Runs even when no index matched; its SaveLoad call stores the progress set above.
        ShowEconomyBarData();
    }

    public void SellFish()
    {
        var d = data;
        // The fraction is dropped, so 12.9 pays 12, and a negative cost becomes 0 before the cast
        // to an unsigned number.
        if (d != null && selectedFish?.fishData != null)
            d.gold += (uint)Math.Max(0, MathF.Truncate(selectedFish.fishData.fishMinimumSellCost));
        ShowEconomyBarData();
        EnableButtonOnLevelComplete();
    }

    /// Keeps the catch in a tank.
    public void AddNewFish(int tankIndex)
    {
        var d = data;
        // The species comes from the position kept in preferences, not from selectedFish.
        int position = Runtime.Prefs.GetInt(FightKeys.Position, 0);
        var species = position >= 0 && position < activeFishes.Length ? activeFishes[position]?.fishData : null;
        // Checks only that the tank exists; TankChoice.Keep tests for room before calling.
        if (d != null && species != null && tankIndex >= 0 && tankIndex < d.fishTankData.Count)
        {
            // The aquarium's own record and clock: growth counts from the same (UTC) time it reads.
            d.fishTankData[tankIndex].fishInTank.Add(aquarium.TankRoom.NewFish(species));
            SaveLoad();
        }
        else Runtime.Log.Error($"fishingManager: the catch cannot go into tank {tankIndex}");
        EnableButtonOnLevelComplete();
    }

    public void AddToAquraium()
    {
        var d = data;
        if (d != null)
            foreach (var tank in d.fishTankData)
                if (!tank.isTankUnlocked) Runtime.Log.Info("Not Enough Space");
        if (complete.isAquariumTutorial)
        {
            // Cleared before the load, so the next kept fish does not trigger the jump to the
            // aquarium again.
            complete.isAquariumTutorial = false;
            LoadLevel(SceneNames.Aquarium);
        }
    }

    /// <summary>
    /// Called after selling or keeping: hiding both choices stops the same catch being settled
    /// twice from these buttons.
    /// </summary>
    public void EnableButtonOnLevelComplete()
    {
        mainMenuButton?.SetActive(true);
        restartButton?.SetActive(true);
        addToAqraiumButton?.SetActive(false);
        sellButton?.SetActive(false);
    }

    public void ShowEconomyBarData()
    {
        // Comes before the null check and the labels, so callers change data first and then call
        // this once to store and show it.
        SaveLoad();
        var d = data;
        if (d == null) return;
        if (goldText != null) goldText.Text = d.gold.ToString(CultureInfo.InvariantCulture);
        if (gemsText != null) gemsText.Text = d.gems.ToString(CultureInfo.InvariantCulture);
    }

    /// Retry for a rewarded advert (the first-time scene replays at once).
    public void ReloadLevelForGems()
    {
        Runtime.Log.Info("Coins Are : " + (data?.gems ?? 0));
        if (Runtime.Scenes.ActiveScene?.BuildIndex == 5)
        {
            Runtime.Scenes.Load(SceneNames.GamePlayFTUE);
            return;
        }
        AdsManagerWrapper.Instance?.ShowRewardedVideo(rewardFail);
    }

    /// <summary>
    /// Passed as the callback to ShowRewardedVideo; despite its name it replays the level.
    /// </summary>
    public void rewardFail()
    {
        SaveLoad();
        LoadLevel(SceneNames.GamePlay);
    }

    public void LoadLevel(string sceneName)
    {
        // Reset first, so a slowed or paused fight does not pass its speed to the next scene.
        Clock.TimeScale = 1f;
        Runtime.Scenes.Load(sceneName);
    }

    public void SetTutorialValue() => Runtime.Prefs.SetInt("GamePlayFtueCompleted", 1);

    /// <summary>
    /// Empty until a fish has bitten.
    /// </summary>
    public string GetSelectedFishName() => selectedFish?.Owner.Name ?? "";

    internal int SelectedZone => selectedZone;
}
