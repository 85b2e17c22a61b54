using Reelmoor.Engine.Core;

namespace Reelmoor.Game.minigames;

/// The mini-games' calls to the advert and analytics services. Each call is skipped when the
/// service is not running, so a scene works with or without them.
public static class ServicesBridge
{
    /// True when the advert service is running (its buttons then do something).
    public static bool HasAds => false;

    public static bool HasAnalytics => false;

    public static void LogEvent(string eventName)
    {
        // analytics not running → skip
    }

    public static void ShowBottomBanner()
    {
        // advert service not running → skip
    }

    public static bool IsRewardedVideoAvailable() => false;

    /// Plays a rewarded advert; the reward runs only if the player watched it.
    public static void ShowRewardedVideo(Action reward)
    {
        // advert service not running → skip
    }
}
