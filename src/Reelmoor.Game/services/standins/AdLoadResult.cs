namespace Reelmoor.Game.services.standins;

/// The answer to a load: an advert, or the network's error message.
public sealed record AdLoadResult(StandInAd? Ad, string? Error);
