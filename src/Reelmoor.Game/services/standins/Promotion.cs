namespace Reelmoor.Game.services.standins;

/// One of the game's other modes, as the stand-in adverts promote them.
internal sealed record Promotion(string Title, string Tagline, uint Colour);
