/*
 * Draws one entry of the angler list from the player's data and the catalog. It refreshes when
 * enabled and, while enabled, whenever AngelrsManager raises ShowAnglersInfo. It only reads the
 * data; selecting and buying happen in AngelrsManager.
 */
using System.Globalization;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.menus;

/// One angler button: "Owned" or its price, and "In Use" on the selected angler.
public sealed class AnglersButtonScript : DataLoadSaveManager
{
    public int anglerIndex;
    public Label? anglerUnlockPriceText;
    public Label? anglerinUseText;
    public Label? unlockAtLevel;
    public Label? anglersNameText;
    public Label? anglerSkillLevelText;
    public Label? upgradeText;
    public Image? anglerImage;
    public Image? anglersPowerImage;
    public Button? upgradeButton;

    protected override void OnEnable()
    {
        GetAndShowAnglerData();
        AngelrsManager.ShowAnglersInfo += GetAndShowAnglerData;
    }

    /// <summary>
    /// The event is static and would hold on to this button, so each subscription made in OnEnable
    /// is taken back here.
    /// </summary>
    protected override void OnDisable() => AngelrsManager.ShowAnglersInfo -= GetAndShowAnglerData;

    // Every label is written on each refresh, so a former choice does not keep reading "In Use".
    public void GetAndShowAnglerData()
    {
        var list = data?.anglerData;
        // With no data or an index outside the list, the labels keep their former text.
        if (list == null || anglerIndex < 0 || anglerIndex >= list.Count) return;
        var angler = list[anglerIndex];
        var asset = DataHandler.GetAngelerScriptable(anglerIndex);
        bool selected = data!.selectedAnglerIndex == anglerIndex;
        if (anglersNameText != null) anglersNameText.Text = angler.anglerName;
        if (angler.isAnglerUnlocked)
        {
            if (anglerUnlockPriceText != null) anglerUnlockPriceText.Text = "Owned";
            if (unlockAtLevel != null) unlockAtLevel.Text = "Unlocked";
        }
        else
        {
            // Without a catalog asset the price stays blank and the level label falls back to
            // "Locked".
            if (anglerUnlockPriceText != null) anglerUnlockPriceText.Text = asset == null ? "" : PriceText(asset.unlockpriceGoldCoins, asset.UnlockPriceGems);
            if (unlockAtLevel != null) unlockAtLevel.Text = asset == null ? "Locked" : "Level " + asset.UnlockAtLevel.ToString(CultureInfo.InvariantCulture);
        }
        if (anglerinUseText != null) anglerinUseText.Text = selected && angler.isAnglerUnlocked ? "In Use" : "";
        // The 3 is fixed text and does not follow AnglersData.MaxUpgrades.
        if (anglerSkillLevelText != null) anglerSkillLevelText.Text = "Licence " + angler.anglerUpgradeCount.ToString(CultureInfo.InvariantCulture) + "/3";
    }

    /// <summary>
    /// Names only the prices above zero: 500 and 0 give "500 gold", 500 and 20 give "500 gold or 20
    /// gems", 0 and 0 give "Free".
    /// </summary>
    internal static string PriceText(int gold, int gems) =>
        gold > 0 && gems > 0 ? $"{gold} gold or {gems} gems"
        : gold > 0 ? $"{gold} gold"
        : gems > 0 ? $"{gems} gems" : "Free";
}
