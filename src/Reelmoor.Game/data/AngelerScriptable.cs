/*
 * Holds the design data of one angler; the player's progress for it is the AnglersData at the same
 * catalog position.
 */
namespace Reelmoor.Game.data;

/// One angler.
public sealed class AngelerScriptable : DesignAsset
{
    public string anglerName = "";
    public int skill;
    public List<AnglerLicenceUpgrade> anglerLicenceUpgrade = new();
    public int UnlockAtLevel;
    public int UnlockPriceGems;
    public int unlockpriceGoldCoins;
    public string? anglersSprite;
    public string? anglerPowerSprite;
    public string? anglerUnlockSprite;
}
