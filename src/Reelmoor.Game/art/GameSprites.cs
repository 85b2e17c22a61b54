using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.art;

/// The game's picture names and their looks. A species' picture takes the colours of its
/// swimming model in the catalog, so a fish looks the same in the tank, the run and "My Fish".
public static class GameSprites
{
    public const string FishPrefix = "fish:";
    public const string KitePrefix = "kite:";
    public const string ReelPrefix = "reel:";
    public const string Radar = "radar";
    public const string Logo = "logo";

    /// Kite and reel designs the hub and the duel show (their pictures "kite:N", "reel:N").
    public const int KiteDesigns = 6;
    public const int ReelDesigns = 6;

    public static string Fish(int fishId) => FishPrefix + fishId;
    public static string Kite(int index) => KitePrefix + index;
    public static string Reel(int index) => ReelPrefix + index;

    /// Colours of the kite designs' sails and of the reels, design order.
    internal static readonly Colour[] KiteSails = Hues(start: 3, KiteDesigns, 0.62f, 0.95f);
    internal static readonly Colour[] ReelBodies = Hues(start: 6, ReelDesigns, 0.45f, 0.85f);

    /// Registers every picture of the game with the runtime's renderer.
    public static void Register(Runtime runtime)
    {
        var looks = runtime.SpriteLooks;
        foreach (var fish in DataHandler.Instance?.fishData ?? [])
            looks.Set(Fish(fish.FishId), LookOf(fish));
        for (int i = 0; i < KiteDesigns; i++)
            looks.Set(Kite(i), new SpriteLook(SpriteShape.Kite, KiteSails[i], Colour.White, Palette.Foam));
        for (int i = 0; i < ReelDesigns; i++)
            looks.Set(Reel(i), new SpriteLook(SpriteShape.Reel, ReelBodies[i], Colour.White, Palette.Foam));
        looks.Set(Radar, new SpriteLook(SpriteShape.Radar, Colour.Hex(0x1E547A), Colour.White, Colour.White));
        looks.Set(Logo, new SpriteLook(SpriteShape.Logo, Colour.Hex(0xFFF7E8), Colour.Hex(0x49C6E5), Colour.Hex(0xFFD166)));
    }

    /// A species' picture: the back, belly and fin colours and the build of its swimming model.
    public static SpriteLook LookOf(FishScriptable fish)
    {
        var model = fish.fishModelforAqurium;
        return new SpriteLook(SpriteShape.Fish, model.Body, model.Belly, model.Fin, model.height / MathF.Max(0.01f, model.length));
    }

    // Evenly spread hues (the golden angle), one per design.
    private static Colour[] Hues(int start, int count, float saturation, float value) =>
        Enumerable.Range(start, count).Select(i => FromHsv((i * 137.508f + 18f) % 360f, saturation, value)).ToArray();

    private static Colour FromHsv(float hue, float s, float v)
    {
        float c = v * s, x = c * (1 - MathF.Abs(hue / 60f % 2 - 1)), m = v - c;
        var (r, g, b) = (hue / 60f) switch
        {
            < 1 => (c, x, 0f), < 2 => (x, c, 0f), < 3 => (0f, c, x),
            < 4 => (0f, x, c), < 5 => (x, 0f, c), _ => (c, 0f, x),
        };
        return new Colour(r + m, g + m, b + m);
    }
}
