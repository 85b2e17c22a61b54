using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The generic pictures the renderer can paint in any colours.
/// The Kite shapes after Logo are opponents' outlines: sail in Main, its second panel in Accent, tail in Detail.
public enum SpriteShape { Fish, Kite, Reel, Radar, Logo, KiteDelta, KiteBox, KiteFighter, KiteHexagon }

/// How a named picture is painted: a shape and the game's colours for it. Main is the body
/// (a fish's back, a kite's sail, the radar's dial, the logo's name), Accent the second colour
/// (a fish's belly, the radar's rings, the logo's wave), Detail the third (fins, the logo's fish).
/// Proportion is height over length where a shape has one (a fish's body).
public readonly record struct SpriteLook(SpriteShape Shape, Colour Main, Colour Accent, Colour Detail, float Proportion = 0.4f);

/// The game's named pictures ("fish:3", "kite:1"...), registered when the game starts; the
/// renderer paints a registered name from here, so every picture takes the game's colours.
public sealed class SpriteLooks
{
    private readonly Dictionary<string, SpriteLook> looks = new(StringComparer.Ordinal);

    public void Set(string name, SpriteLook look) => looks[name] = look;

    public bool TryGet(string name, out SpriteLook look) => looks.TryGetValue(name, out look);

    public IReadOnlyCollection<string> Names => looks.Keys;
}
