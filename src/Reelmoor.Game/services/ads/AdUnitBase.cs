using Reelmoor.Engine.Core;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// What every advert unit shares: the waterfall of ad unit ids and where the walk stands.
public abstract class AdUnitBase : Component
{
    /// The ad unit ids to try, first to last (designer values, from the network's settings file).
    public List<string> AdUnitID = new();
    /// Index into AdUnitID of the id being tried.
    public int AdCount;
    /// Set when a load starts; stays set after a successful load until shown or hidden.
    public bool AdLoading;

    protected AdNetwork Network => StandInServices.Of(Runtime).Ads;
    protected static AdsManagerWrapper? Facade => AdsManagerWrapper.Instance;
}
