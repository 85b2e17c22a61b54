using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// Outcome of the services' dependency check; 0 is usable.
public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
