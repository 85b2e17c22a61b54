using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;

namespace Reelmoor.Game.scenes;

/// The kite game's designer data: kites, reels, environments, levels, clocks and opponents.
/// Tuned so level 1 (three cuts, two minutes on the clock) is won in about a minute.
internal static class KiteDesignSheet
{
    public static readonly string[] KiteNames = { "Paper Hawk", "Red Comet", "Blue Swift", "Sun Dart", "Jade Dragon", "Night Moth" };
    public static readonly int[] KitePrices = { 0, 500, 1000, 1800, 3000, 4500 };

    public static readonly string[] ReelNames = { "Pine Reel", "Brass Reel", "Coral Reel", "Gold Reel", "Glass Reel", "Storm Reel" };
    public static readonly int[] ReelPrices = { 0, 400, 800, 1500, 2500, 4000 };
    /// The string colour that comes with each reel.
    public static readonly Colour[] StringColours =
    {
        Colour.Hex(0xFFFFFF), Colour.Hex(0xE5484D), Colour.Hex(0x3D7BFF), Colour.Hex(0xFFD166), Colour.Hex(0x3FB56B), Colour.Hex(0xA66BFF),
    };

    public static readonly string[] EnvironmentNames = { "Meadow Hills", "Harbour City", "Sunset Sea" };

    /// Kill target by level index 0..9, element 10 for open world; the entries after it extend
    /// the table so every reachable kill count has a coin value (coins = entry[kills] x 100).
    public static readonly int[] TotalKill =
    {
        3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 25,
        26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45,
    };

    public static readonly string[] Objectives =
    {
        "Cut 3 kites to win!",
        "Cut 4 kites before the clock runs out",
        "Cut 5 kites over the rooftops",
        "Cut 6 kites: hold your string tight",
        "Cut 7 kites: they come from both sides",
        "Cut 8 kites before sunset",
        "Cut 9 kites: the champions are flying",
        "Cut 10 kites: no second chances",
        "Cut 11 kites: the sky is crowded",
        "Cut 12 kites and rule the sky!",
        "Open sky: cut 25 kites, 50 coins each",
    };

    /// Seconds on the clock by level index.
    public static readonly int[] LevelTimes = { 120, 120, 150, 150, 180, 180, 210, 210, 240, 240 };

    public static readonly IReadOnlyList<string> OpponentNames = new List<string>
    {
        "Sky Raider", "Windcatcher", "Paper Tiger", "Captain Gust", "Red Baron", "Mira Swift", "Loop Master",
        "Kiteborn", "Cloud Nine", "Old Dervla", "Tamsin Flyte", "Breezy B", "Nimbus Kid", "Jax the Cutter",
        "Harbour Hal", "Stormy Sue", "Dune Dancer", "Ravi Reel", "Lady Lark", "Twine Tom",
    };

    /// Each opponent's own kite, by the name's place above: no two alike, and none like the
    /// store's plain diamonds the player flies (sail, second panel, tail).
    public static readonly SpriteLook[] OpponentLooks =
    [
        Opponent(SpriteShape.KiteDelta, 0x1F2A44, 0xE5484D, 0xE5484D),     // Sky Raider
        Opponent(SpriteShape.KiteHexagon, 0x2EC4B6, 0xFFFFFF, 0x2EC4B6),   // Windcatcher
        Opponent(SpriteShape.KiteFighter, 0xF59E2C, 0x1F2A44, 0x1F2A44),   // Paper Tiger
        Opponent(SpriteShape.KiteBox, 0x3D7BFF, 0xFFD166, 0xFFD166),       // Captain Gust
        Opponent(SpriteShape.KiteDelta, 0xB3261E, 0xFFF4E0, 0xB3261E),     // Red Baron
        Opponent(SpriteShape.KiteFighter, 0xA66BFF, 0xFFD166, 0xA66BFF),   // Mira Swift
        Opponent(SpriteShape.KiteHexagon, 0x3FB56B, 0x1F2A44, 0x3FB56B),   // Loop Master
        Opponent(SpriteShape.KiteBox, 0xE5484D, 0xFFFFFF, 0xE5484D),       // Kiteborn
        Opponent(SpriteShape.KiteDelta, 0xFFFFFF, 0x49C6E5, 0x49C6E5),     // Cloud Nine
        Opponent(SpriteShape.KiteFighter, 0x5C3D2E, 0xF2C14E, 0xF2C14E),   // Old Dervla
        Opponent(SpriteShape.KiteHexagon, 0xFF7AA2, 0xFFF4E0, 0xFF7AA2),   // Tamsin Flyte
        Opponent(SpriteShape.KiteDelta, 0xFFD166, 0x3FB56B, 0x3FB56B),     // Breezy B
        Opponent(SpriteShape.KiteBox, 0x1F2A44, 0x49C6E5, 0x49C6E5),       // Nimbus Kid
        Opponent(SpriteShape.KiteFighter, 0x111111, 0xE5484D, 0xE5484D),   // Jax the Cutter
        Opponent(SpriteShape.KiteHexagon, 0x2B59C3, 0xF59E2C, 0xF59E2C),   // Harbour Hal
        Opponent(SpriteShape.KiteDelta, 0x6B7A8F, 0xFFD166, 0xFFD166),     // Stormy Sue
        Opponent(SpriteShape.KiteBox, 0xD9A441, 0x8C4A2F, 0x8C4A2F),       // Dune Dancer
        Opponent(SpriteShape.KiteFighter, 0x00A6A6, 0xFFF4E0, 0xFF7AA2),   // Ravi Reel
        Opponent(SpriteShape.KiteHexagon, 0xC8B6FF, 0x5B3FA6, 0x5B3FA6),   // Lady Lark
        Opponent(SpriteShape.KiteDelta, 0x8C4A2F, 0xFFF4E0, 0x3FB56B),     // Twine Tom
    ];

    private static SpriteLook Opponent(SpriteShape outline, uint sail, uint panel, uint tail) =>
        new(outline, Colour.Hex(sail), Colour.Hex(panel), Colour.Hex(tail));

    /// The picture name of opponent i's kite.
    public static string OpponentKite(int i) => "opponent-kite:" + i;

    /// Registers the opponents' kites with the renderer's pictures (done by the scenes that show them).
    public static void RegisterOpponentKites(Engine.Core.Runtime runtime)
    {
        for (int i = 0; i < OpponentLooks.Length; i++) GameSprites.Set(runtime, OpponentKite(i), OpponentLooks[i]);
    }

    public const float PlayerHealth = 1f;

    public static readonly string[] SkinNames = { "Minnow", "Sunfish", "Pike", "Koi", "Marlin", "Moonfish" };
    /// The store skins' pictures (fish species sprites).
    public static readonly int[] SkinFish = { 0, 1, 2, 3, 4, 5 };

    // Flight.
    public const float PlayerSpeed = 250f;
    public const float PlayerStop = 70f;
    public const float RotationSpeed = 220f;
    public const float CameraOffsetY = -140f;
    public const float ReelOffsetY = -300f;
}
