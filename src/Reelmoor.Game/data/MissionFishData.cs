namespace Reelmoor.Game.data;

public sealed class MissionFishData
{
    public int index;
    /// Catches needed for this fish's trophy.
    public int totalFishCount;
    public int currentFishCount;
    public bool isFishCaught;
}
