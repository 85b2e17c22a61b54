using System.Text.Json.Serialization;

namespace Reelmoor.Game.data;

/// One fish living in a tank.
public sealed class FishInTankData
{
    /// Growth time already counted, in seconds.
    public float remaingTimeToFullGrowth;
    public float fishSellingGoldCoins;
    /// Length in feet.
    public float fishLength;
    public bool isFishFullyGrown;
    /// The JSON text of a JsonDateTime: the moment of the last update ("" = now).
    public string jsonDate = "";

    /// Which species this is, looked up in the catalog again on every read.
    [JsonIgnore]
    public FishScriptable? fishTankScriptables;

    // Written as {"instanceID": N}. A species the catalog does not know (yet) keeps its number,
    // so the fish comes back once the catalog has it again instead of being lost on the next write.
    private int unresolvedInstanceID;

    [JsonInclude, JsonPropertyName("fishTankScriptables"), JsonPropertyOrder(1)]
    private AssetReference fishReference
    {
        get => new() { instanceID = fishTankScriptables?.instanceID ?? unresolvedInstanceID };
        set
        {
            int id = value?.instanceID ?? 0;
            fishTankScriptables = id == 0 ? null : DataHandler.FindFish(id);
            unresolvedInstanceID = fishTankScriptables == null ? id : 0;
        }
    }
}
