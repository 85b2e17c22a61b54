/*
 * Selects the rewarded format and load logging; the base classes do the rest.
 */
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// The rewarded-video unit.
public sealed class Rewarded : RewardedUnit
{
    protected override AdFormat Format => AdFormat.Rewarded;
    protected override bool LogsLoading => true;
}
