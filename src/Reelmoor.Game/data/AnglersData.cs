namespace Reelmoor.Game.data;

/// One angler's progress; same position as the angler in the catalog.
public sealed class AnglersData
{
    public const int MaxUpgrades = 3;

    public string anglerName = "";
    public bool isAnglerUnlocked;
    /// 0 to 3; 3 means fully upgraded.
    public int anglerUpgradeCount;
    public int index;
}
