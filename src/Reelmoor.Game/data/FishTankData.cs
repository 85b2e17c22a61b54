using System.Text.Json.Serialization;

namespace Reelmoor.Game.data;

/// One aquarium tank's progress; same position as its tank in the catalog.
public sealed class FishTankData
{
    public string tankName = "";
    public bool isTankUnlocked;
    public int index;
    public List<FishInTankData> fishInTank = new();
}
