namespace Reelmoor.Game.data;

/// One rod gear set's progress; same position as the gear set in the catalog.
public sealed class RodsGearSetData
{
    public string rodGearSetName = "";
    public bool isRodGearSetisUnlocked;
    public int index;
}
