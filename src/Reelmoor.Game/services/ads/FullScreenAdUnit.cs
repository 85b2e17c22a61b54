using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// A full-screen advert unit (interstitial, rewarded, rewarded interstitial, app-open) that keeps
/// one advert loaded, walking its waterfall of ids when it loads.
public abstract class FullScreenAdUnit : AdUnitBase
{
    /// The loaded advert, if any.
    public StandInAd? AdView;

    private int loadSerial;

    protected abstract AdFormat Format { get; }
    /// The interstitial and rewarded units write their waterfall steps to the facade's log label.
    protected virtual bool LogsLoading => false;

    /// Waterfall load from the id at AdCount.
    public void LoadAd()
    {
        if (AdUnitID.Count == 0)
        {
            // Nothing to ask for: the unit stays idle instead of failing on an empty list.
            AdLoading = false;
            AdCount = 0;
            return;
        }
        if (AdCount < 0 || AdCount >= AdUnitID.Count) AdCount = 0;
        AdLoading = true;
        AdView = null;
        if (LogsLoading) Facade?.Log("interstitial Loading ID Number " + AdCount);
        int serial = ++loadSerial;
        var runtime = Runtime;
        // The network answers from its own thread; the answer is applied on the frame loop.
        Network.Load(Format, AdUnitID[AdCount], result => runtime.Post(() => LoadDone(serial, result)));
    }

    private void LoadDone(int serial, AdLoadResult result)
    {
        if (!IsAlive || serial != loadSerial) return;
        if (result.Ad == null)
        {
            if (LogsLoading) Facade?.Log("interstitial failed Loading ID Number " + AdCount + " " + result.Error);
            if (AdCount < AdUnitID.Count - 1)
            {
                AdCount++;
                LoadAd();
            }
            else
            {
                AdLoading = false;
                AdCount = 0;
            }
            return;
        }
        AdView = result.Ad;
    }

    /// After a show: a new walk from the first id unless one is running.
    protected void ReloadIfIdle()
    {
        if (AdLoading) return;
        AdCount = 0;
        LoadAd();
    }

    public bool IsLoaded => AdView != null;
}
