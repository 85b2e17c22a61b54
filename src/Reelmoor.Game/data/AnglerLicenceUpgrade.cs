namespace Reelmoor.Game.data;

/// One purchasable licence step of an angler, bought with gold.
public sealed class AnglerLicenceUpgrade
{
    public string upgradeName = "";
    public int upgradePriceGoldCoins;
    public float fishingMastery;
    public float fishingMasteryUpgradeValue;
}
