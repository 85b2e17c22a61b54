/*
 * Drives the gear detail dialog and its purchases. SetGearData shows a set, remembers its index
 * and, if the set is owned, selects and saves it. The purchase methods act on that remembered
 * index and meet in Buy, which spends, unlocks, saves and calls SetGearData again to redraw.
 * PriceOf decides which single price the dialog shows and UnlockFishGear charges.
 */
using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.menus;

/// The gear panel's detail: pressing an unlocked set selects it at once; a locked one can be
/// bought for gold or gems at the catalog's price.
public sealed class FishGearSetManager : DataLoadSaveManager
{
    /// <summary>
    /// The set that the use and purchase methods act on; changed only after SetGearData has found
    /// the entry.
    /// </summary>
    public int fishGearBoxIndex;
    public SceneObject?[] gears = [];
    public SceneObject? purchaseButtonCurrency;
    public SceneObject? useButton;
    public Label? gearNameText;
    public SceneObject? notEnoughDialog;
    public Label? fishingMasteryText;
    public Label? lureDurabity;
    public Label? pullStrength;
    public Label? priceText;
    public Label? notEnoughText;
    public Image? purchaseSprite;
    public string? goldSprite = "icon:gold";
    public string? gemSprite = "icon:gem";

    public void SetGearData(int gearindex)
    {
        var set = At(gearindex);
        if (set == null) return;
        fishGearBoxIndex = gearindex;
        if (gearNameText != null) gearNameText.Text = set.rodGearSetName;
        // Hides all the models before showing one, so the former set's model does not stay on
        // screen.
        foreach (var g in gears) g?.SetActive(false);
        // At has already ruled out a negative index, so only the upper bound is checked. A set
        // without a model simply shows none.
        if (gearindex < gears.Length) gears[gearindex]?.SetActive(true);
        if (set.isRodGearSetisUnlocked)
        {
            data!.selectedGearIndex = gearindex;
            SaveLoad();
            purchaseButtonCurrency?.SetActive(false);
            useButton?.SetActive(true);
        }
        else
        {
            useButton?.SetActive(false);
            purchaseButtonCurrency?.SetActive(true);
        }
        ShowFigures();
        // Comes after the selection is stored, because each button compares its rodIndex with
        // selectedGearIndex to pick its colour.
        foreach (var b in Runtime.FindObjectsOfType<FishGearSetButtonScript>()) b.SetButtonData();
    }

    private void ShowFigures()
    {
        var asset = DataHandler.GetRodGearSetScriptable(fishGearBoxIndex);
        if (asset == null) return;
        if (fishingMasteryText != null) fishingMasteryText.Text = Num(asset.fishingMastery);
        if (lureDurabity != null) lureDurabity.Text = Num(asset.lureDurability);
        if (pullStrength != null) pullStrength.Text = Num(asset.pullStrength);
        // Gold 300 with gems 5 gives gold 300, gold 0 with gems 5 gives gems 5, and 0 with 0 gives
        // gold 0.
        var (currency, price) = PriceOf(asset);
        if (priceText != null) priceText.Text = Num(price);
        if (purchaseSprite != null) purchaseSprite.Sprite = currency == Currency.Gold ? goldSprite : gemSprite;
    }

    // A set is sold for gold when it has a gold price, else for gems.
    internal static (Currency, int) PriceOf(RodGearSetScriptable asset) =>
        asset.goldCoinsToUnlock > 0 || asset.gemToUnlock <= 0 ? (Currency.Gold, asset.goldCoinsToUnlock) : (Currency.Gems, asset.gemToUnlock);

    public void UseButton()
    {
        if (data == null) return;
        data.selectedGearIndex = fishGearBoxIndex;
        SaveLoad();
        services.analytics.EventManager.TriggerEvent(MenuEvents.SetDataOnNextScreen);
    }

    /// Buys the set in the dialog at its catalog price.
    public void UnlockFishGear()
    {
        var asset = DataHandler.GetRodGearSetScriptable(fishGearBoxIndex);
        if (asset == null) return;
        var (currency, price) = PriceOf(asset);
        Buy(currency, price);
    }

    /// Buys the set with gems when the catalog also names a gem price.
    public void UnlockFishGearWithGems()
    {
        var asset = DataHandler.GetRodGearSetScriptable(fishGearBoxIndex);
        // A set without a gem price stops here, so it cannot be bought for 0 gems.
        if (asset == null || asset.gemToUnlock <= 0) return;
        Buy(Currency.Gems, asset.gemToUnlock);
    }

    /// <summary>
    /// Shared end of both purchase methods. An owned set is refused before any spending, and a
    /// failed TrySpend opens the notice and leaves the set locked.
    /// </summary>
    private void Buy(Currency currency, int price)
    {
        var set = At(fishGearBoxIndex);
        if (set == null || set.isRodGearSetisUnlocked) return;
        if (!MenuWallet.TrySpend(data!, currency, price))
        {
            if (notEnoughText != null) notEnoughText.Text = currency == Currency.Gold ? "Not enough gold" : "Not enough gems";
            PanelTween.Open(notEnoughDialog);
            return;
        }
        set.isRodGearSetisUnlocked = true;
        Runtime.Log.Info($"Gear set {fishGearBoxIndex} bought for {price} {currency}");
        SaveLoad();
        MenuWallet.Refresh(Runtime);
        // The set is unlocked by now, so this call also selects it, swaps the purchase button for
        // the use button and repaints the gear buttons.
        SetGearData(fishGearBoxIndex);
        services.analytics.EventManager.TriggerEvent(MenuEvents.SetDataOnNextScreen);
    }

    /// <summary>
    /// Null covers both missing data and an index out of range, so a result other than null lets
    /// callers use data! afterwards.
    /// </summary>
    private RodsGearSetData? At(int index)
    {
        var list = data?.rodsGearSetData;
        return list != null && index >= 0 && index < list.Count ? list[index] : null;
    }

    private static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);
}
