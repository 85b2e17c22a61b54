namespace Reelmoor.Game.data;

/// One rod gear set, with the values a new gear set starts from.
public sealed class RodGearSetScriptable : DesignAsset
{
    public int fishingMastery = 5000;
    public int lureDurability = 110;
    public int pullStrength = 500;
    public int normalDamage = 400;
    public float criticalDamage = 2.5f;
    public float swipeDamage = 1200;
    public int unlockAtLevel;
    public bool hasInAppToUnlock;
    public int goldCoinsToUnlock;
    public int gemToUnlock;
    public string? rodSprite;
}
