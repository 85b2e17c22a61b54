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
    public const string BackdropPrefix = "backdrop:";
    public const string LakeBackdrop = BackdropPrefix + "lake", SeaBackdrop = BackdropPrefix + "sea", SkyBackdrop = BackdropPrefix + "sky",
        NightBackdrop = BackdropPrefix + "night", ReefBackdrop = BackdropPrefix + "reef";

    /// Kite and reel designs the hub and the duel show (their pictures "kite:N", "reel:N").
    public const int KiteDesigns = 6;
    public const int ReelDesigns = 6;

    public static string Fish(int fishId) => FishPrefix + fishId;
    public static string Kite(int index) => KitePrefix + index;
    public static string Reel(int index) => ReelPrefix + index;

    /// Colours of the kite designs' sails and of the reels, design order.
    internal static readonly Colour[] KiteSails = Hues(start: 3, KiteDesigns, 0.62f, 0.95f);
    internal static readonly Colour[] ReelBodies = Hues(start: 6, ReelDesigns, 0.45f, 0.85f);

    // The kites' tails and the reels' hubs, and the reels' handles.
    private static readonly Colour Cream = Colour.Hex(0xFFF7E8);
    private static readonly Colour Ink = Colour.Hex(0x1B2A41);

    /// The painted backdrops behind the menus and on the island cards: sky, sun, hills (on land) and water.
    private static readonly (string name, BackdropLook look)[] Backdrops =
    [
        (LakeBackdrop, new(Colour.Hex(0x4E9EDE), Colour.Hex(0xF8D6AA), Colour.Hex(0xFFDC8C), Colour.Hex(0x608C96), Colour.Hex(0x3E706E), Colour.Hex(0x2A76A0), Colour.Hex(0x103256), Land: true)),
        (SeaBackdrop, new(Colour.Hex(0x4292D6), Colour.Hex(0xBEE4F6), Colour.Hex(0xFFECAA), Colour.Hex(0x78AAC4), Colour.Hex(0x568CAA), Colour.Hex(0x348ABA), Colour.Hex(0x123E6C), Land: false)),
        (SkyBackdrop, new(Colour.Hex(0x5CAAEC), Colour.Hex(0xD6EEFA), Colour.Hex(0xFFF0BE), Colour.Hex(0x96C8AA), Colour.Hex(0x68AA78), Colour.Hex(0x96C8AA), Colour.Hex(0x5A9664), Land: true)),
        (NightBackdrop, new(Colour.Hex(0x0E1630), Colour.Hex(0x36406E), Colour.Hex(0xECE8D2), Colour.Hex(0x222C50), Colour.Hex(0x18203C), Colour.Hex(0x1C3056), Colour.Hex(0x081024), Land: true)),
        (ReefBackdrop, new(Colour.Hex(0x1878AA), Colour.Hex(0x46BED2), Colour.Hex(0xD2FAFF), Colour.Hex(0x268296), Colour.Hex(0x1E6482), Colour.Hex(0x186E96), Colour.Hex(0x0A2C54), Land: false)),
    ];

    /// Registers every picture of the game with the runtime's renderer.
    public static void Register(Runtime runtime)
    {
        foreach (var fish in DataHandler.Instance?.fishData ?? [])
            Set(runtime, Fish(fish.FishId), LookOf(fish));
        for (int i = 0; i < KiteDesigns; i++)
            Set(runtime, Kite(i), new SpriteLook(SpriteShape.Kite, KiteSails[i], Cream, Palette.Foam));
        for (int i = 0; i < ReelDesigns; i++)
            Set(runtime, Reel(i), new SpriteLook(SpriteShape.Reel, ReelBodies[i], Cream, Ink));
        Set(runtime, Radar, new SpriteLook(SpriteShape.Radar, Colour.Hex(0x1E547A), Colour.White, Colour.White));
        Set(runtime, Logo, new SpriteLook(SpriteShape.Logo, Cream, Colour.Hex(0x49C6E5), Colour.Hex(0xFFD166), Text: "Reelmoor"));
        foreach (var (name, draw) in Pictures.Icons) runtime.SpriteLooks.Set(SpriteNames.Icon(name), draw);
        foreach (var (name, look) in Backdrops) runtime.SpriteLooks.Set(name, Pictures.Backdrop(look), opaque: true);
    }

    /// Registers one picture drawn from a look.
    public static void Set(Runtime runtime, string name, SpriteLook look)
    {
        LooksOf(runtime).Set(name, look);
        runtime.SpriteLooks.Set(name, Pictures.Of(look));
    }

    /// The looks this runtime's pictures were registered from.
    public static GameLooks LooksOf(Runtime runtime) => runtime.PerRun(_ => new GameLooks());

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
