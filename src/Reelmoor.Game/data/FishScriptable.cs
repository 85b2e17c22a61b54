namespace Reelmoor.Game.data;

/// One fish species. Sprites are generated sprite names ("fish:N").
public sealed class FishScriptable : DesignAsset
{
    /// Species number: index into per-species lists of scene objects; stored under "model".
    public int FishId;
    public string fishName = "";
    /// Hit-point bars of the hooked fish.
    public float hp;
    /// 1 to 5.
    public int rareity;
    public int maxGrowthReward;
    public int fishCaughtSkillReward;
    /// Feet, freshly caught.
    public float minFishLength;
    /// Feet, fully grown.
    public float maxFishLength;
    /// Gems for a catch (whole gems).
    public float fishCaughtReward;
    /// Gold for a fresh catch; starting price of a tank fish.
    public float fishMinimumSellCost;
    /// Gold for a fully grown tank fish.
    public float fishMaximumSellCost;
    public float fishGoldCoinsMinimum;
    public float fishGoldCoinsMaximum;
    public string? fishSpriteBig;
    public string? fishSpriteAqurium;
    /// How the aquarium builds the swimming fish of this species.
    public FishModelTemplate fishModelforAqurium = new();
    /// How the aquarium list would show it; not used yet.
    public FishModelTemplate fishModelForAquriumUI = new();
}
