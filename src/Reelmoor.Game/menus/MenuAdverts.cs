using Reelmoor.Game.services.ads;
using Reelmoor.Game.services;

namespace Reelmoor.Game.menus;

/// What the menus ask of the advert facade; every request is skipped when the facade is absent.
internal static class MenuAdverts
{
    private static AdsManagerWrapper? Facade => AdsManagerWrapper.Instance is { IsAlive: true } f ? f : null;

    /// Asks for an interstitial (the facade paces them itself); the caller never waits for it.
    public static void Interstitial() => Facade?.ShowInterstitial();

    /// The strip banner at the bottom of the screen.
    public static void Banner()
    {
        var f = Facade;
        f?.ShowBanner(AdPosition.Bottom, f.adaptiveSize);
    }

    /// Shows a rewarded video with that reward when one is ready; false when none is.
    public static bool TryRewarded(Action reward)
    {
        var f = Facade;
        if (f == null || !f.IsRewardedVideoAvailable()) return false;
        f.ShowRewardedVideo(reward);
        return true;
    }
}
