/*
 * Shows the loaded advert from a routine that first yields a very short real-time wait, then asks
 * for the next load.
 */
using Reelmoor.Engine.Time;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// The interstitial unit.
public sealed class Interstitial : FullScreenAdUnit
{
    protected override AdFormat Format => AdFormat.Interstitial;
    protected override bool LogsLoading => true;

    public void ShowAd() => StartRoutine(ShowSoon(), "ShowInterstitial");

    private IEnumerator<Wait> ShowSoon()
    {
        yield return Wait.RealSeconds(0.00001);
        var ad = AdView;
        if (ad != null)
        {
            if (Facade != null) Facade.AdShown = true;
            // A finished load leaves AdLoading set; without this, ReloadIfIdle would return early.
            AdLoading = false;
            Network.Show(ad);
        }
        ReloadIfIdle();
    }
}
