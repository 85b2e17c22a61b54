using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.analytics;
using Reelmoor.Game.services;

namespace Reelmoor.Game.hub;

/// The mini-games' calls to the advert and analytics facades. Each call is skipped when the
/// facade is not running, so a scene works with or without them.
public static class ServicesBridge
{
    /// True when the advert facade exists (its buttons then do something).
    public static bool HasAds => AdsManagerWrapper.Instance != null;

    public static void LogEvent(string eventName) => AnalyticsLogger.ins?.LogEvent(eventName);

    public static void ShowBottomBanner()
    {
        var ads = AdsManagerWrapper.Instance;
        ads?.ShowBanner(AdPosition.Bottom, ads.adaptiveSize);
    }

    public static bool IsRewardedVideoAvailable() => AdsManagerWrapper.Instance?.IsRewardedVideoAvailable() == true;

    /// Plays a rewarded advert; the reward runs only if the player watched it.
    public static void ShowRewardedVideo(Action reward) => AdsManagerWrapper.Instance?.ShowRewardedVideo(reward);
}
