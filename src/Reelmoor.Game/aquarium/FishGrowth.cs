using Reelmoor.Game.data;

namespace Reelmoor.Game.aquarium;

/// How a kept fish grows: from its species' minimum to its maximum length over its tank's
/// growth time, counted in UTC time (so it also grows while the game is closed). Its price
/// follows its length linearly between the species' minimum and maximum selling price.
public static class FishGrowth
{
    /// Linear map of a from [a0, a1] to [b0, b1], not clamped.
    public static float MapValue(float a0, float a1, float b0, float b1, float a) =>
        (b1 - b0) * ((a - a0) / (a1 - a0)) + b0;

    /// The price for a length, within the species' selling prices.
    public static float PriceForLength(FishScriptable species, float length)
    {
        float span = species.maxFishLength - species.minFishLength;
        // A species without a length range sells at its base price until it is grown at once.
        float price = span > 0f
            ? species.fishMinimumSellCost + (species.fishMaximumSellCost - species.fishMinimumSellCost) * (length - species.minFishLength) / span
            : species.fishMinimumSellCost;
        return ClampPrice(species, price);
    }

    public static float ClampLength(FishScriptable species, float length) =>
        float.IsNaN(length) ? species.minFishLength : Math.Clamp(length, Low(species.minFishLength, species.maxFishLength), High(species.minFishLength, species.maxFishLength));

    public static float ClampPrice(FishScriptable species, float price) =>
        float.IsNaN(price) ? species.fishMinimumSellCost : Math.Clamp(price, Low(species.fishMinimumSellCost, species.fishMaximumSellCost), High(species.fishMinimumSellCost, species.fishMaximumSellCost));

    /// The length after growthSeconds of the tank's growth time; never below the length it had.
    public static float LengthAfter(FishScriptable species, float growthTimeSeconds, float growthSeconds, float lengthBefore)
    {
        if (growthTimeSeconds <= 0f) return ClampLength(species, lengthBefore);   // a tank without growth time keeps its fish as they are
        float grown = MapValue(0f, growthTimeSeconds, species.minFishLength, species.maxFishLength, growthSeconds);
        return ClampLength(species, MathF.Max(grown, lengthBefore));
    }

    /// Seconds from the stored moment to now; a clock set backwards counts as no time at all.
    public static double ElapsedSeconds(DateTime previousUtc, DateTime nowUtc) =>
        Math.Max(0.0, (nowUtc - previousUtc).TotalSeconds);

    /// The record's stored moment, or now for an empty (or unreadable) jsonDate.
    public static DateTime PreviousTime(FishInTankData record, DateTime nowUtc) =>
        JsonDateTime.Parse(record.jsonDate) is { } stored ? (DateTime)stored : nowUtc;

    /// Grows a record by that many seconds: growth time, length, price and the fully-grown mark.
    /// A fully grown fish stays as it is.
    public static void Advance(FishInTankData record, FishScriptable species, float tankGrowthTimeSeconds, double seconds)
    {
        if (record.isFishFullyGrown) return;
        float before = ClampLength(species, record.fishLength);
        float counted = (float)Math.Min((double)Math.Max(0f, record.remaingTimeToFullGrowth) + Math.Max(0.0, seconds),
            tankGrowthTimeSeconds > 0f ? tankGrowthTimeSeconds : double.MaxValue);
        record.remaingTimeToFullGrowth = counted;
        record.fishLength = LengthAfter(species, tankGrowthTimeSeconds, counted, before);
        if (record.fishLength >= species.maxFishLength) MarkFullyGrown(record, species);
        else record.fishSellingGoldCoins = PriceForLength(species, record.fishLength);
    }

    /// Full size at once: maximum length and price, and no more recomputing.
    public static void MarkFullyGrown(FishInTankData record, FishScriptable species)
    {
        record.fishLength = species.maxFishLength;
        record.fishSellingGoldCoins = species.fishMaximumSellCost;
        record.isFishFullyGrown = true;
    }

    private static float Low(float a, float b) => MathF.Min(a, b);
    private static float High(float a, float b) => MathF.Max(a, b);
}
