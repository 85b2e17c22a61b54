using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The generic pictures the renderer can paint in any colours.
/// The Kite shapes after Logo are opponents' outlines: sail in Main, its second panel in Accent, tail in Detail.
public enum SpriteShape { Fish, Kite, Reel, Radar, Logo, KiteDelta, KiteBox, KiteFighter, KiteHexagon }
