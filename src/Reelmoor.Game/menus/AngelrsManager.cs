/*
 * Fills the angler dialog from two sources, the player's saved entry and the catalog asset of the
 * same index, and carries out its purchases. SetAnglerData opens the dialog and hands over to
 * ShowAngler, which records the index in anglerIndex; the use, unlock and upgrade handlers then
 * act on that index, so an angler has to be shown before they are called. A successful purchase
 * changes the saved entry and ends in Bought, which saves, redraws the dialog and raises the
 * static ShowAnglersInfo event. A refused payment leaves the entry as it was and opens the
 * not-enough panel.
 */
using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.menus;

/// The angler panel's detail dialog: pressing an unlocked angler selects it at once; a locked one
/// can be unlocked for gold or gems and an owned one upgraded up to three times, at the
/// catalog's prices.
public sealed class AngelrsManager : DataLoadSaveManager
{
    /// <summary>
    /// The angler the dialog shows. ShowAngler sets it only after finding an entry, so an index
    /// outside the list leaves the previous one in place.
    /// </summary>
    public int anglerIndex;
    public SceneObject? anglerDialog;
    public SceneObject? unlockButton;
    public SceneObject? useButton;
    public SceneObject? upgradeButton;
    public SceneObject? fullyUpgraded;
    public Label? anglersNameText;
    public Image? anglersImage;
    public Image? unlockPriceImage;
    public SceneObject? notEnoughCoins;
    public Label? upgradePriceText;
    public Label? fishingMasteryText;
    public Label? anglerLiceneceUpgradeName;
    public Label? unlockPriceGoldText;
    public Label? unlockPriceGemsText;
    public Label? notEnoughText;
    /// The unlock-with-gold and unlock-with-gems buttons inside unlockButton (optional).
    public SceneObject? unlockGoldButton;
    public SceneObject? unlockGemsButton;
    /// After an upgrade the button rests this long (real time, greyed): a quick double tap buys one step.
    public float UpgradeRestSeconds = 0.5f;

    /// <summary>
    /// Compared with Clock.RealSeconds; negative infinity lets the first press through. The moment
    /// is shared by all anglers, so switching to another one does not end the rest.
    /// </summary>
    private double upgradeReadyAt = double.NegativeInfinity;
    private RoutineHandle? resting;

    /// The angler buttons refresh when this is raised.
    public static event Action? ShowAnglersInfo;

    /// <summary>
    /// C# lets only the declaring class invoke an event, so code elsewhere needs this method to
    /// raise it.
    /// </summary>
    public static void RaiseShowAnglersInfo() => ShowAnglersInfo?.Invoke();

    public void SetAnglerData(int index)
    {
        PanelTween.Open(anglerDialog);
        PanelTween.RestartOn(anglerDialog);
        ShowAngler(index);
    }

    // The dialog's buttons and labels for angler index, without opening it again.
    private void ShowAngler(int index)
    {
        // Hidden first because the locked branch below does not touch it; otherwise the mark of a
        // fully upgraded angler would stay on when a locked one is shown next.
        fullyUpgraded?.SetActive(false);
        var angler = At(index);
        if (angler == null) return;

        if (angler.isAnglerUnlocked)
        {
            unlockButton?.SetActive(false);
            useButton?.SetActive(true);
            // Showing an owned angler already selects and saves it, without UseButton. data cannot
            // be null here, since At found an entry in it.
            data!.selectedAnglerIndex = index;
            SaveLoad();
            services.analytics.EventManager.TriggerEvent(MenuEvents.SetDataOnNextScreen);
            // Looked up again after the save and the event, so that the count below comes from the
            // entry data holds now.
            angler = At(index)!;
            bool full = angler.anglerUpgradeCount >= AnglersData.MaxUpgrades;
            upgradeButton?.SetActive(!full);
            fullyUpgraded?.SetActive(full);
        }
        else
        {
            unlockButton?.SetActive(true);
            useButton?.SetActive(false);
            upgradeButton?.SetActive(false);
        }
        if (anglersNameText != null) anglersNameText.Text = angler.anglerName;
        // Must come before ShowPrices, which finds the catalog asset through anglerIndex and would
        // otherwise show the previous angler's prices.
        anglerIndex = index;
        ShowPrices(angler);
    }

    // The dialog's price labels follow the catalog.
    private void ShowPrices(AnglersData angler)
    {
        var asset = DataHandler.GetAngelerScriptable(anglerIndex);
        if (asset == null) return;
        if (anglersImage != null && asset.anglersSprite != null) anglersImage.Sprite = asset.anglersSprite;
        if (unlockPriceGoldText != null) unlockPriceGoldText.Text = Num(asset.unlockpriceGoldCoins);
        if (unlockPriceGemsText != null) unlockPriceGemsText.Text = Num(asset.UnlockPriceGems);
        // At least one button stays: with gold 0 and gems 20 only the gems button shows, with both
        // at 0 only the gold one.
        unlockGoldButton?.SetActive(asset.unlockpriceGoldCoins > 0 || asset.UnlockPriceGems <= 0);
        unlockGemsButton?.SetActive(asset.UnlockPriceGems > 0);
        var step = NextUpgrade(asset, angler);
        if (upgradePriceText != null) upgradePriceText.Text = step == null ? "" : Num(step.upgradePriceGoldCoins);
        if (anglerLiceneceUpgradeName != null) anglerLiceneceUpgradeName.Text = step?.upgradeName ?? "Fully upgraded";
        if (fishingMasteryText != null)
        {
            // Base skill plus the steps already bought: skill 10 with two bought steps worth 1.5
            // and 2 reads "Mastery 13.5".
            float mastery = asset.skill;
            for (int i = 0; i < angler.anglerUpgradeCount && i < asset.anglerLicenceUpgrade.Count; i++)
                mastery += asset.anglerLicenceUpgrade[i].fishingMasteryUpgradeValue;
            fishingMasteryText.Text = "Mastery " + mastery.ToString("0.#", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The number of steps bought is also the index of the next one: after one upgrade it returns
    /// entry 1, the second step. Null means nothing is left to buy, at the limit or at the end of
    /// the catalog's list.
    /// </summary>
    private static AnglerLicenceUpgrade? NextUpgrade(AngelerScriptable asset, AnglersData angler) =>
        angler.anglerUpgradeCount < AnglersData.MaxUpgrades && angler.anglerUpgradeCount < asset.anglerLicenceUpgrade.Count
            ? asset.anglerLicenceUpgrade[angler.anglerUpgradeCount] : null;

    public void UseButton()
    {
        if (data == null) return;
        data.selectedAnglerIndex = anglerIndex;
        SaveLoad();
        services.analytics.EventManager.TriggerEvent(MenuEvents.SetDataOnNextScreen);
        RaiseShowAnglersInfo();
    }

    /// Unlocks the angler in the dialog for gold.
    public void UnlockAngler() => Unlock(Currency.Gold);

    public void UnlockAnglerWithGems() => Unlock(Currency.Gems);

    private void Unlock(Currency currency)
    {
        var angler = At(anglerIndex);
        var asset = DataHandler.GetAngelerScriptable(anglerIndex);
        if (angler == null || asset == null || angler.isAnglerUnlocked) return;
        int price = currency == Currency.Gold ? asset.unlockpriceGoldCoins : asset.UnlockPriceGems;
        if (!MenuWallet.TrySpend(data!, currency, price)) { NotEnough(currency); return; }
        // Set only once the payment went through. Bought then saves it, and its redraw takes the
        // unlocked branch, so a newly unlocked angler also becomes the selected one.
        angler.isAnglerUnlocked = true;
        Runtime.Log.Info($"Angler {anglerIndex} unlocked for {price} {currency}");
        Bought();
    }

    /// Buys the angler's next licence step for gold, up to three.
    public void UpgradeAngler()
    {
        var angler = At(anglerIndex);
        var asset = DataHandler.GetAngelerScriptable(anglerIndex);
        if (angler == null || asset == null || !angler.isAnglerUnlocked) return;
        var step = NextUpgrade(asset, angler);
        if (step == null || Clock.RealSeconds < upgradeReadyAt) return;
        if (!MenuWallet.TrySpend(data!, Currency.Gold, step.upgradePriceGoldCoins)) { NotEnough(Currency.Gold); return; }
        angler.anglerUpgradeCount++;
        Runtime.Log.Info($"Angler {anglerIndex} upgraded to {angler.anglerUpgradeCount}");
        Bought();
        upgradeReadyAt = Clock.RealSeconds + UpgradeRestSeconds;
        // An earlier rest still running would make the button pressable again before this one is
        // over.
        resting?.Stop();
        SetUpgradeInteractable(false);
        resting = StartRoutine(RestUpgrade());
    }

    private IEnumerator<Wait> RestUpgrade()
    {
        yield return Wait.RealSeconds(UpgradeRestSeconds);
        SetUpgradeInteractable(true);
    }

    // A page closed while the button rests must not find it grey when it opens again.
    protected override void OnDisable() => SetUpgradeInteractable(true);

    private void SetUpgradeInteractable(bool on)
    {
        if (upgradeButton?.Get<Button>() is { } b) b.Interactable = on;
    }

    /// <summary>
    /// Call it after the entry has been changed, since it starts by saving.
    /// </summary>
    private void Bought()
    {
        SaveLoad();
        MenuWallet.Refresh(Runtime);
        ShowAngler(anglerIndex);   // in place: the dialog does not pop open again over the cards
        RaiseShowAnglersInfo();
    }

    private void NotEnough(Currency currency)
    {
        if (notEnoughText != null) notEnoughText.Text = currency == Currency.Gold ? "Not enough gold" : "Not enough gems";
        PanelTween.Open(notEnoughCoins);
    }

    /// <summary>
    /// Null without data, without a list or for an index outside it. A non-null result also proves
    /// data is set, which the callers' data! relies on.
    /// </summary>
    private AnglersData? At(int index)
    {
        var list = data?.anglerData;
        return list != null && index >= 0 && index < list.Count ? list[index] : null;
    }

    private static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Static subscribers outlive the objects that added them; this drops them all at once.
    /// </summary>
    internal static void ResetStatics() => ShowAnglersInfo = null;
}
