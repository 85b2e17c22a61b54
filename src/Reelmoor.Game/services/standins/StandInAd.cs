using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.standins;

/// A loaded full-screen advert of the stand-in network.
public sealed class StandInAd
{
    public AdFormat Format { get; }
    public string UnitId { get; }
    /// False when the player declined personalised adverts: the advert carries a visible mark.
    public bool Personalised { get; }
    public bool Shown { get; internal set; }

    internal StandInAd(AdFormat format, string unitId, bool personalised)
    {
        Format = format;
        UnitId = unitId;
        Personalised = personalised;
    }
}
