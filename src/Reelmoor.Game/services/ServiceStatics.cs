using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.analytics;

namespace Reelmoor.Game.services;

/// The class-level fields of the advert, analytics and event-bus components, cleared for a new run.
internal static class ServiceStatics
{
    public static void Reset()
    {
        AdsManagerWrapper.Reset();
        AppOpen.Reset();
        RemoteValues.Reset();
        AnalyticsLogger.Reset();
        EventManager.Reset();
        mAnalyticsManager.Reset();
    }
}
