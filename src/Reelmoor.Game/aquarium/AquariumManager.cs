/*
 * Ties the saved tanks and fish to the scene's objects by position: list buttons, swimming copies
 * and the current selection hold a tank index and a fish index, not a record, because a save may
 * replace the records. OnCreate makes sure a saved game is loaded, OnEnable builds the fish list
 * from it and OnStart shows a tank; from then on button presses drive the public methods.
 * Purchases and sales change the data first and then call ShowCurrency, which also saves, while
 * instant growth and leaving the scene ask AquariumSaves for one write at the end of the frame.
 * Removing a fish must therefore move every later index of its tank down by one.
 */
using System.Globalization;
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services;

namespace Reelmoor.Game.aquarium;

/// Runs the "Aquarium" scene: shows one tank at a time, unlocks tanks for their price, lists the
/// kept fish, shows one fish's details, sells a fish for its current price and grows one to full
/// size for a rewarded advert. The saved game was loaded by an earlier screen.
public sealed class AquariumManager : DataLoadSaveManager
{
    /// <summary>
    /// Fish buttons open their details through this, so it is set both on creation and on each
    /// enable, and cleared on destruction.
    /// </summary>
    public static AquariumManager? instance;
    /// Raised when tank data has changed; the tank buttons refresh.
    public static event Action? ShowAquriumInfoEvent;

    public SceneObject? fishListHolder;
    public List<SceneObject> aquarium = new();
    public List<FishScriptable> fishData = new();
    /// <summary>
    /// Swimming copies, matched to their records by the indices in their Flock component and not by
    /// their place in this list.
    /// </summary>
    public List<SceneObject> aquriumFishList = new();
    /// <summary>
    /// Models for the details screen, indexed by the species' FishId, so their order must follow
    /// those ids.
    /// </summary>
    public List<SceneObject> aquriumUIFishList = new();
    /// <summary>
    /// One button for each fish of the unlocked tanks, in row order. The place in this list sets
    /// only the row; the button's own tankIndex and fishIndex name the record.
    /// </summary>
    public List<SceneObject> aquriumButtonFishList = new();
    public SceneObject? aquriumScreenMain;
    public SceneObject? aquriumScreenList;
    public SceneObject? aquriumScreenFish;
    public SceneObject? unlockAquriumPopup;
    public SceneObject? fishButtonTemplate;
    public SceneObject? watchRewardedVideoDialog;
    public AquariumState aquariumState;
    public AquriumUI aquriumUiElements = new();
    /// <summary>
    /// Selection of the details panel. It is separate from aquariumIndex, the tank on show, since
    /// the list offers fish from all unlocked tanks.
    /// </summary>
    public int selectedTankIndex;
    public int selectedFishIndex;
    public int aquariumIndex;
    /// Height of one row of the fish list, in canvas pixels.
    public float fishButtonSpacing = 112f;

    /// <summary>
    /// Reads the shared saved game afresh on each use; a reference kept across SaveLoad could point
    /// at records that are no longer the live ones.
    /// </summary>
    private PlayerData? Data => data;

    // The saved game comes from an earlier screen; a scene started on its own loads it here.
    protected override void OnCreate()
    {
        saveLoadListener = SaveLoad;
        if (data == null && DataManager.Instance != null) data = DataManager.Instance.Load();
        instance = this;
    }

    protected override void OnEnable()
    {
        // ShowCurrency saves and reads back, so it runs before the name and the list are built
        // from the records.
        ShowCurrency();
        ShowTankName();
        BuildFishList();
        instance = this;
    }

    protected override void OnStart() => LeftRightButton(aquariumIndex);

    protected override void OnDisable()
    {
        // Every fish's moment of saving, then one write (not one per fish: leaving must not stall).
        if (Data == null) return;
        // Taken once, so all fish carry the same moment; the next set-up of their buttons counts
        // the time away from it.
        string now = ((JsonDateTime)AquariumTime.UtcNow()).ToJson();
        foreach (var tank in Data.fishTankData)
        {
            if (!tank.isTankUnlocked) continue;
            foreach (var fish in tank.fishInTank) fish.jsonDate = now;
        }
        AquariumSaves.Request(Runtime);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only while it is still this object, so a manager that has already
        // taken over keeps its place.
        if (instance == this) instance = null;
    }

    protected override void OnUpdate()
    {
        // The fish buttons advance growth and price in the records, so an open panel has to be
        // refilled each frame to follow them.
        if (aquriumUiElements.fishPropetiesPanel is { ActiveInHierarchy: true }) FillDetails();
    }

    // ---- Screens --------------------------------------------------------------------------

    public void GoToAquariumGameState(int stateIndex)
    {
        // The numbers match AquariumState, but the flags run main, list, fish: state 1 sets the
        // third flag and state 2 the second. Other numbers change nothing.
        switch (stateIndex)
        {
            case 0: SetActiveTrueFalseAquriumPanel(true, false, false); aquariumState = AquariumState.AquriumScreen; break;
            case 1: SetActiveTrueFalseAquriumPanel(false, false, true); aquariumState = AquariumState.FishScreen; break;
            case 2: SetActiveTrueFalseAquriumPanel(false, true, false); aquariumState = AquariumState.AquariumListScreen; break;
        }
    }

    public void SetActiveTrueFalseAquriumPanel(bool aquriumValue, bool aquriumListValue, bool aquriumFishValue)
    {
        aquriumScreenMain?.SetActive(aquriumValue);
        aquriumScreenList?.SetActive(aquriumListValue);
        aquriumScreenFish?.SetActive(aquriumFishValue);
    }

    public void GoBack() => LoadScene(SceneNames.MainMenu);

    public void LoadScene(string sceneName) => SceneSwitch.To(Runtime, sceneName);

    // ---- Tanks ----------------------------------------------------------------------------

    public void LeftRightButton(int index)
    {
        // With three tanks, 5 becomes 2 and -1 becomes 0. With no tank objects the index is kept
        // as given, and the range check below then shows none.
        if (aquarium.Count > 0) index = Math.Clamp(index, 0, aquarium.Count - 1);
        aquariumIndex = index;
        foreach (var tank in aquarium) tank.SetActive(false);
        if (index >= 0 && index < aquarium.Count) aquarium[index].SetActive(true);
        ShowTankName();
        unlockAquriumPopup?.SetActive(!IsUnlocked(index));
        ShowAquriumInfoEvent?.Invoke();
    }

    /// The next or previous tank, wrapping round (the arrows beside the tank name).
    public void NextTank() => LeftRightButton(aquarium.Count == 0 ? 0 : (aquariumIndex + 1) % aquarium.Count);
    /// <summary>
    /// Adding Count before the remainder keeps the value from going negative: with four tanks, tank
    /// 0 gives (0 + 4 - 1) % 4 = 3, whereas -1 % 4 would be -1.
    /// </summary>
    public void PreviousTank() => LeftRightButton(aquarium.Count == 0 ? 0 : (aquariumIndex + aquarium.Count - 1) % aquarium.Count);

    /// <summary>
    /// No saved game or an index outside the saved tanks counts as locked.
    /// </summary>
    public bool IsUnlocked(int index) =>
        Data != null && index >= 0 && index < Data.fishTankData.Count && Data.fishTankData[index].isTankUnlocked;

    /// Offers the tank aquariumIndex for unlocking, with its price.
    public void ShowUnlockDialog()
    {
        if (IsUnlocked(aquariumIndex)) return;
        // Unlock is offered only when the player can pay; otherwise the dialog says what is missing.
        var (gold, gems) = Price(aquariumIndex);
        // Money is unsigned, so the subtraction is done in long: a price of 500 with 350 in hand
        // gives 150 short, and with 600 in hand gives -100, which Max turns into 0.
        long shortGold = Data == null ? 0 : Math.Max(0L, (long)gold - Data.gold);
        long shortGems = Data == null ? 0 : Math.Max(0L, (long)gems - Data.gems);
        // Price fills in only one currency, so at most one of the two shortages is above zero.
        string missing = shortGems > 0 ? $"{shortGems.ToString(CultureInfo.InvariantCulture)} more gems"
            : shortGold > 0 ? $"{shortGold.ToString(CultureInfo.InvariantCulture)} more gold" : "";
        if (aquriumUiElements.unlockGoldCoinsText != null)
            aquriumUiElements.unlockGoldCoinsText.Text = missing.Length == 0 ? PriceText(aquariumIndex)
                : $"{PriceText(aquariumIndex)}: you need {missing}";
        if (aquriumUiElements.unlockDialogPanel?.FindDescendant("UnlockYes")?.Get<Button>() is { } yes)
            yes.Interactable = missing.Length == 0;
        aquriumUiElements.unlockDialogPanel?.SetActive(true);
    }

    /// Unlocks tank aquariumIndex for its catalog price (gems where it asks gems, else gold); too
    /// little money shows the not-enough-money panel and unlocks nothing.
    public void UnlockYesButton()
    {
        Runtime.Log.Info("Aqurium Index" + aquariumIndex);
        if (Data == null || aquariumIndex < 0 || aquariumIndex >= Data.fishTankData.Count) return;
        aquriumUiElements.unlockDialogPanel?.SetActive(false);
        if (Data.fishTankData[aquariumIndex].isTankUnlocked) return;
        var (gold, gems) = Price(aquariumIndex);
        // Both are compared, though one price is always zero. The check must come before the
        // subtractions, which would wrap round to a huge balance on unsigned values.
        if (Data.gold < gold || Data.gems < gems)
        {
            aquriumUiElements.notEnoughMoneyPanel?.SetActive(true);
            return;
        }
        Data.gold -= gold;
        Data.gems -= gems;
        Unlock(aquariumIndex);
    }

    /// Unlocks tank aquariumIndex without a charge (an advert's reward), then presses the button.
    public void unlockAd(AquariumButtonScript? b)
    {
        // A tank that is already unlocked is left as it is, but the button is still pressed.
        if (Data == null || aquariumIndex < 0 || aquariumIndex >= Data.fishTankData.Count) return;
        if (!Data.fishTankData[aquariumIndex].isTankUnlocked) Unlock(aquariumIndex);
        b?.OnFishTankButtonClick();
    }

    /// <summary>
    /// Shared by the paid and the advert unlock. The flag is set before ShowCurrency, so the save
    /// made there holds it together with any payment already taken; the list is rebuilt after that
    /// save, from the records it left.
    /// </summary>
    private void Unlock(int index)
    {
        Data!.fishTankData[index].isTankUnlocked = true;
        ShowCurrency();
        ShowAquriumInfoEvent?.Invoke();
        // Fish already stored in the tank now belong in the list.
        RebuildFishList();
        LeftRightButton(index);
    }

    /// The tank's price: gems where the catalog asks gems, else gold.
    public static (uint gold, uint gems) Price(int index)
    {
        var tank = DataHandler.Instance?.fishTankData is { } t && index >= 0 && index < t.Length ? t[index] : null;
        if (tank == null) return (0, 0);
        // A gem price wins outright: a tank with 20 gems and 500 gold in the catalog costs (0,
        // 20).
        return tank.tankCostGems > 0 ? (0u, ToCoins(tank.tankCostGems)) : (ToCoins(tank.tankCostGoldCoins), 0u);
    }

    public static string PriceText(int index)
    {
        var (gold, gems) = Price(index);
        return gems > 0 ? gems.ToString(CultureInfo.InvariantCulture) + " gems"
            : gold > 0 ? gold.ToString(CultureInfo.InvariantCulture) + " gold" : "Free";
    }

    /// <summary>
    /// Rounds up, so 99.2 costs 100. NaN, zero and negatives give 0 and larger values stop at the
    /// maximum, all before the cast, whose result is undefined for a float outside the range of
    /// uint.
    /// </summary>
    private static uint ToCoins(float v) => float.IsNaN(v) || v <= 0 ? 0u : v >= uint.MaxValue ? uint.MaxValue : (uint)MathF.Ceiling(v);

    private void ShowTankName()
    {
        var label = aquriumUiElements.aquriumName;
        if (label == null || Data == null) return;
        if (aquariumIndex >= 0 && aquariumIndex < Data.fishTankData.Count) label.Text = Data.fishTankData[aquariumIndex].tankName;
        if (aquriumUiElements.numberofFishinTank != null && aquariumIndex >= 0 && aquariumIndex < Data.fishTankData.Count)
            aquriumUiElements.numberofFishinTank.Text = Data.fishTankData[aquariumIndex].fishInTank.Count.ToString(CultureInfo.InvariantCulture)
                + " / " + TankRoom.Capacity(aquariumIndex).ToString(CultureInfo.InvariantCulture) + " fish";
    }

    // ---- The fish list --------------------------------------------------------------------

    private void BuildFishList()
    {
        // The layout still runs without data or template, so the holder's height and the
        // empty-list note match the rows there are.
        if (Data == null || fishButtonTemplate == null || fishListHolder == null) { LayoutFishList(); return; }
        for (int t = 0; t < Data.fishTankData.Count; t++)
        {
            var tank = Data.fishTankData[t];
            if (!tank.isTankUnlocked) continue;
            // The loop positions t and f become the button's indices, so they must count the
            // records as stored, without skipping any.
            for (int f = 0; f < tank.fishInTank.Count; f++)
            {
                var copy = Runtime.Instantiate(fishButtonTemplate, fishListHolder);
                copy.SetActive(true);
                copy.Name = "FishButton";
                copy.Get<AquriumFishButtonScript>()?.SetAquariumFishData(t, f);
                aquriumButtonFishList.Add(copy);
            }
        }
        LayoutFishList();
    }

    private void RebuildFishList()
    {
        // BuildFishList only appends, so the old buttons are destroyed and the list emptied first;
        // otherwise each fish would be listed twice.
        foreach (var b in aquriumButtonFishList) b.Destroy();
        aquriumButtonFishList.Clear();
        BuildFishList();
    }

    private void LayoutFishList()
    {
        // At the default spacing of 112 the rows start at 8, 120, 232; three rows make the holder
        // 16 + 3 * 112 = 352 high, which leaves 8 above the first row and below the last.
        for (int i = 0; i < aquriumButtonFishList.Count; i++)
            if (aquriumButtonFishList[i].Get<UIRect>() is { } r) r.AnchoredPosition = new Vector2(0, 8 + i * fishButtonSpacing);
        if (fishListHolder?.Get<UIRect>() is { } holder) holder.Size = new Vector2(holder.Size.X, MathF.Max(1, 16 + aquriumButtonFishList.Count * fishButtonSpacing));
        aquriumUiElements.emptyListNote?.SetActive(aquriumButtonFishList.Count == 0);
    }

    // ---- The details panel ----------------------------------------------------------------

    public void OpenFishDialog(int tankIndex, int fishIndex)
    {
        // Set before SelectedFish is read, since that looks the record up by these two fields.
        selectedFishIndex = fishIndex;
        selectedTankIndex = tankIndex;
        var record = SelectedFish;
        if (record == null) return;
        GoToAquariumGameState(1);
        aquriumUiElements.fishPropetiesPanel?.SetActive(true);
        foreach (var model in aquriumUIFishList) model.SetActive(false);
        // A record without a species gives -1, which leaves all the models hidden.
        int id = record.fishTankScriptables?.FishId ?? -1;
        if (id >= 0 && id < aquriumUIFishList.Count) aquriumUIFishList[id].SetActive(true);
        FillDetails();
    }

    /// Back from the details to the list.
    public void CloseFishDialog()
    {
        aquriumUiElements.fishPropetiesPanel?.SetActive(false);
        watchRewardedVideoDialog?.SetActive(false);
        GoToAquariumGameState(2);
    }

    /// <summary>
    /// Looked up on each call and null when either index is out of range, so callers test it
    /// instead of keeping a record.
    /// </summary>
    public FishInTankData? SelectedFish =>
        Data != null && selectedTankIndex >= 0 && selectedTankIndex < Data.fishTankData.Count
        && selectedFishIndex >= 0 && selectedFishIndex < Data.fishTankData[selectedTankIndex].fishInTank.Count
            ? Data.fishTankData[selectedTankIndex].fishInTank[selectedFishIndex]
            : null;

    private void FillDetails()
    {
        var record = SelectedFish;
        var species = record?.fishTankScriptables;
        if (record == null || species == null) return;
        var ui = aquriumUiElements;
        SetText(ui.fishProptiesPanelFishNameText, species.fishName);
        SetText(ui.fishProptiesPanelFishBasePriceText, AquriumFishButtonScript.Plain(species.fishMinimumSellCost));
        // Despite the label's name this is the current selling price, cut to whole coins, and it
        // rises as the fish grows.
        SetText(ui.fishProptiesPanelFishFullUpgradePriceText, AquriumFishButtonScript.Whole(record.fishSellingGoldCoins));
        SetText(ui.FishSizeText, AquriumFishButtonScript.Feet(record.fishLength));
        if (ui.fishProptiesPanelFishFullGrowthSlider is { } growth)
        {
            float time = TankGrowthTime(selectedTankIndex);
            // At least 1, so a tank without a growth time still gives the slider a range.
            growth.Max = MathF.Max(time, 1f);
            // remaingTimeToFullGrowth counts up, holding the seconds already grown, so it fills
            // the slider directly; a grown fish shows it full.
            growth.SetValueSilently(record.isFishFullyGrown ? growth.Max : record.remaingTimeToFullGrowth);
        }
        ui.fishProptiesPanelFishStarSlider?.SetValueSilently(species.rareity);
        if (ui.growNowButton != null) ui.growNowButton.Interactable = !record.isFishFullyGrown;
        if (ui.fishProptiesPanelFishImage != null) ui.fishProptiesPanelFishImage.Sprite = species.fishSpriteAqurium;
    }

    private static void SetText(Label? label, string text)
    {
        // FillDetails runs every frame, so the label is touched only when its text differs.
        if (label != null && label.Text != text) label.Text = text;
    }

    private static float TankGrowthTime(int index) =>
        DataHandler.Instance?.fishTankData is { } t && index >= 0 && index < t.Length ? t[index].fishGrowthTime : 0f;

    // ---- Selling --------------------------------------------------------------------------

    public void SellSelectedFishYesButton()
    {
        var record = SelectedFish;
        if (record == null || Data == null) return;
        float price = record.fishSellingGoldCoins;
        // Cut down to whole coins like the price on show: 149.9 pays 149. NaN and values of zero
        // or less pay nothing, and the cap keeps the cast in range.
        uint pay = float.IsNaN(price) || price <= 0 ? 0u : price >= uint.MaxValue ? uint.MaxValue : (uint)MathF.Truncate(price);
        // Added as ulong, so a balance near the limit stops at the maximum instead of wrapping
        // round to a small number.
        Data.gold = (uint)Math.Min((ulong)Data.gold + pay, uint.MaxValue);

        // Button and swimming copy are found by the sold fish's indices, so both searches come
        // before the later fish are renumbered.
        int position = ButtonPosition(selectedTankIndex, selectedFishIndex);
        if (position >= 0)
        {
            var sold = aquriumButtonFishList[position];
            // Release stops the button from saving on its way out, when its index would already
            // name the next fish and overwrite that record.
            sold.Get<AquriumFishButtonScript>()?.Release();
            sold.Destroy();
            aquriumButtonFishList.RemoveAt(position);
        }
        int copy = SwimmingCopyPosition(selectedTankIndex, selectedFishIndex);
        if (copy >= 0)
        {
            var fish = aquriumFishList[copy];
            aquriumFishList.RemoveAt(copy);
            // The sold fish swims away through the glass instead of staying till the next visit.
            fish.Destroy();
        }
        Data.fishTankData[selectedTankIndex].fishInTank.RemoveAt(selectedFishIndex);
        // Closes the gap left by the removed record: after fish 1 of four is sold, buttons 2 and 3
        // become 1 and 2. Other tanks keep their numbering.
        foreach (var b in aquriumButtonFishList)
            if (b.Get<AquriumFishButtonScript>() is { } s && s.tankIndex == selectedTankIndex && s.fishIndex > selectedFishIndex) s.ShiftUp();
        // The swimming copies need the same shift, or a later sale would remove the wrong one.
        foreach (var f in aquriumFishList)
            if (f.Get<Flock>() is { } fl && fl.tankIndex == selectedTankIndex && fl.fishIndex > selectedFishIndex) fl.fishIndex--;

        aquriumUiElements.fishPropetiesPanel?.SetActive(false);
        // Saves as well as shows, so the payment and the shortened tank are written together,
        // after the indices agree again.
        ShowCurrency();
        ShowTankName();
        LayoutFishList();
        GoToAquariumGameState(2);
    }

    private int ButtonPosition(int tank, int fish)
    {
        for (int i = 0; i < aquriumButtonFishList.Count; i++)
            if (aquriumButtonFishList[i].Get<AquriumFishButtonScript>() is { } s && s.tankIndex == tank && s.fishIndex == fish) return i;
        return -1;
    }

    private int SwimmingCopyPosition(int tank, int fish)
    {
        for (int i = 0; i < aquriumFishList.Count; i++)
            if (aquriumFishList[i].Get<Flock>() is { } f && f.tankIndex == tank && f.fishIndex == fish) return i;
        return -1;
    }

    // ---- Instant growth -------------------------------------------------------------------

    public void GrowInstantly()
    {
        if (SelectedFish is { isFishFullyGrown: true }) return;   // nothing left to grow: no advert for it
        watchRewardedVideoDialog?.SetActive(true);
        aquriumUiElements.watchRewardedVideo?.SetActive(true);
        aquriumUiElements.noVideoAvailable?.SetActive(false);
    }

    public void GrowDialogYesButton()
    {
        // Having no advert service is treated like having no video ready: the dialog switches to
        // its no-video note and no reward follows.
        var ads = AdsManagerWrapper.Instance;
        if (ads == null || !ads.IsRewardedVideoAvailable())
        {
            aquriumUiElements.watchRewardedVideo?.SetActive(false);
            aquriumUiElements.noVideoAvailable?.SetActive(true);
            return;
        }
        // The reward is for the fish shown now, even if the panel changes while the advert plays.
        int tank = selectedTankIndex, fish = selectedFishIndex;
        ads.ShowRewardedVideo(() =>
        {
            // The callback may arrive after the scene has gone, when there is no panel left to
            // update.
            if (!IsAlive) return;
            selectedTankIndex = tank;
            selectedFishIndex = fish;
            DoGrowInstantly();
        });
    }

    public void DoGrowInstantly()
    {
        var record = SelectedFish;
        // Changes the record in place; the fish's list button and the details panel read it again
        // in their next update, so neither is told here.
        if (record?.fishTankScriptables is { } species) FishGrowth.MarkFullyGrown(record, species);
        aquriumUiElements.watchRewardedVideo?.SetActive(false);
        aquriumUiElements.noVideoAvailable?.SetActive(false);
        watchRewardedVideoDialog?.SetActive(false);
        // Written at once: a grown fish is worth more than a frame's risk.
        AquariumSaves.Request(Runtime);
    }

    public void CloseGrowDialog() => watchRewardedVideoDialog?.SetActive(false);

    // ---- Currency -------------------------------------------------------------------------

    public void ShowCurrency()
    {
        // Saves first and reads Data afterwards, because SaveLoad also reads the game back.
        // Callers must finish their changes to the data before calling this, and must not go on
        // using a record they fetched earlier.
        SaveLoad();
        if (Data == null) return;
        SetText(aquriumUiElements.goldText, Data.gold.ToString(CultureInfo.InvariantCulture));
        SetText(aquriumUiElements.gemsText, Data.gems.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Static fields outlive a run; dropping the event's subscribers keeps objects of an earlier
    /// run from being called in the next.
    /// </summary>
    internal static void Reset()
    {
        instance = null;
        ShowAquriumInfoEvent = null;
    }
}
