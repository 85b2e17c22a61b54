namespace Reelmoor.Game.art;

/// The shapes of the game's pictures, which `Pictures` draws in a look's colours.
/// The Kite shapes after Logo are opponents' outlines: sail in Main, its second panel in Accent, tail in Detail.
public enum SpriteShape { Fish, Kite, Reel, Radar, Logo, KiteDelta, KiteBox, KiteFighter, KiteHexagon }
