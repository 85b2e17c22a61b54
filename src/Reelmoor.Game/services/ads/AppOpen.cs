using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// The app-open unit: an advert when the player comes back to the game.
public sealed class AppOpen : FullScreenAdUnit
{
    /// When the app-open pacing was last stamped.
    public static DateTime Time1ForAds;

    protected override AdFormat Format => AdFormat.AppOpen;

    internal static void Reset() => Time1ForAds = default;

    protected override void OnStart() => Time1ForAds = ServiceClock.UtcNow(Runtime);

    protected override void OnAppPause(bool paused)
    {
        if (paused) return;
        var facade = Facade;
        if (facade != null && facade.AdShown)
        {
            // Coming back from a full-screen advert or a scene switch: no advert on top of it.
            facade.AdShown = false;
            return;
        }
        var now = ServiceClock.UtcNow(Runtime);
        if ((now - Time1ForAds).TotalSeconds > 30)
        {
            Time1ForAds = now;
            ShowAd();
        }
    }

    public void ShowAd()
    {
        var ad = AdView;
        if (ad != null)
        {
            AdLoading = false;
            Network.Show(ad);
        }
        ReloadIfIdle();
    }
}
