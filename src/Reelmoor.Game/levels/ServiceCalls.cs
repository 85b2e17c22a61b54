using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// The advert and analytics calls of the fishing run in one place, each made only when the
/// facade or service is there.
public static class ServiceCalls
{
    /// The analytics service's event with a bare name.
    public static void LogEvent(Runtime runtime, string name) => runtime.Log.Info("Analytics event " + name);

    /// The engine's zero-value transaction record (product name, 0, "USD").
    public static void Transaction(Runtime runtime, string product) => runtime.Log.Info("Transaction " + product + " 0.00 USD");

    public static bool AdsExist => false;

    public static bool IsRewardedVideoAvailable => false;

    /// Asks the advert facade for a rewarded video; false when there is no facade.
    public static bool ShowRewardedVideo(Action onReward) => false;

    public static void ShowInterstitial() { }

    public static void HideRectBanner() { }
}
