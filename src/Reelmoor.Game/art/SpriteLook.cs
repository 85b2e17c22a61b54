using Reelmoor.Engine.UI;

namespace Reelmoor.Game.art;

/// How a named picture is painted: a shape and the game's colours for it. Main is the body
/// (a fish's back, a kite's sail, the radar's dial, the logo's name), Accent the second colour
/// (a fish's belly, the radar's rings, the logo's wave), Detail the third (fins, the logo's fish).
/// A kite's tail and a reel's hub are in Accent, a reel's handle in Detail. Proportion is height
/// over length where a shape has one (a fish's body); Text is the name a logo spells.
public readonly record struct SpriteLook(SpriteShape Shape, Colour Main, Colour Accent, Colour Detail, float Proportion = 0.4f,
    string? Text = null);
