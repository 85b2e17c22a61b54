/*
 * Draws one gear set's button from the player's data and the catalog. It refreshes when enabled,
 * and FishGearSetManager calls SetButtonData again after a set is chosen or bought.
 */
using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.menus;

/// One gear button: its name, its price while locked, the owned badge once bought.
public sealed class FishGearSetButtonScript : DataLoadSaveManager
{
    public int rodIndex;
    public Label? gearSetNameText;
    public Label? gearSetPriceGold;
    public Label? gearSetPriceGems;
    public SceneObject? ownedBadge;
    public Image? buttonImage;

    protected override void OnEnable() => SetButtonData();

    public void SetButtonData()
    {
        var list = data?.rodsGearSetData;
        if (list == null || rodIndex < 0 || rodIndex >= list.Count) return;
        var set = list[rodIndex];
        if (gearSetNameText != null) gearSetNameText.Text = set.rodGearSetName;
        var asset = DataHandler.GetRodGearSetScriptable(rodIndex);
        if (asset != null)
        {
            if (gearSetPriceGold != null) gearSetPriceGold.Text = asset.goldCoinsToUnlock.ToString(CultureInfo.InvariantCulture);
            if (gearSetPriceGems != null) gearSetPriceGems.Text = asset.gemToUnlock.ToString(CultureInfo.InvariantCulture);
            if (!set.isRodGearSetisUnlocked)
            {
                // Switches the label's parent object, so whatever shares that parent with the
                // number is hidden too. A locked set priced at 0 gold and 25 gems shows only the
                // gems side.
                gearSetPriceGold?.Owner.Parent?.SetActive(asset.goldCoinsToUnlock > 0);
                gearSetPriceGems?.Owner.Parent?.SetActive(asset.gemToUnlock > 0);
            }
        }
        // Stands outside the catalog check, so an owned set hides its prices even when it has no
        // catalog asset.
        if (set.isRodGearSetisUnlocked)
        {
            gearSetPriceGold?.Owner.Parent?.SetActive(false);
            gearSetPriceGems?.Owner.Parent?.SetActive(false);
        }
        ownedBadge?.SetActive(set.isRodGearSetisUnlocked);
        // The highlight needs both selection and ownership; the other branch repaints a button
        // that has lost it.
        if (buttonImage != null && data!.selectedGearIndex == rodIndex && set.isRodGearSetisUnlocked)
            buttonImage.Colour = art.Palette.Lake;
        else if (buttonImage != null) buttonImage.Colour = art.Palette.Deep;
    }
}
