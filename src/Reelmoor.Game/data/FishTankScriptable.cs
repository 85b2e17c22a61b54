namespace Reelmoor.Game.data;

/// One aquarium tank.
public sealed class FishTankScriptable : DesignAsset
{
    public string tankName = "";
    public int fishTankID;
    /// Fish the tank holds.
    public int tankCapicity;
    /// Seconds a fish takes to grow to full size.
    public float fishGrowthTime;
    public float tankCostGems;
    public float tankCostGoldCoins;
    public int unlockAtLevel;
    public string? tankSprite;
}
