using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// A banner slot (the strip or the rectangle). A shown banner keeps AdLoading set, so a strip
/// one menu showed stays on screen through later scenes until something hides it.
public sealed class BannerAd : AdUnitBase
{
    /// The banner view, loading or on screen.
    public StandInBannerView? AdView;
    public AdSize BannerSize = AdSize.SmartBanner;
    public AdPosition BannerPos = AdPosition.Bottom;
    /// A hide was asked for.
    public bool AdHideCalled;

    private Action? loaded;
    private Action<string>? failed;

    public void ShowBanner(AdPosition position, AdSize size)
    {
        if (AdLoading) return;
        BannerSize = size;
        BannerPos = position;
        AdHideCalled = false;
        AdCount = 0;
        LoadBanner();
    }

    private void LoadBanner()
    {
        if (AdUnitID.Count == 0) { AdLoading = false; AdCount = 0; return; }
        if (AdCount < 0 || AdCount >= AdUnitID.Count) AdCount = 0;
        AdLoading = true;
        DropView();
        var view = Network.CreateBanner(AdUnitID[AdCount], BannerSize, BannerPos);
        var runtime = Runtime;
        // The view's events come from the network's thread; they are handled on the frame loop.
        loaded = () => runtime.Post(() => Loaded(view));
        failed = error => runtime.Post(() => Failed(view));
        view.OnBannerAdLoaded += loaded;
        view.OnBannerAdLoadFailed += failed;
        AdView = view;
        view.LoadAd();
    }

    private void Loaded(StandInBannerView view)
    {
        if (!IsAlive || view != AdView) return;
        if (AdHideCalled)
        {
            AdLoading = false;
            DropView();
        }
    }

    private void Failed(StandInBannerView view)
    {
        if (!IsAlive || view != AdView) return;
        if (AdCount < AdUnitID.Count - 1)
        {
            AdCount++;
            LoadBanner();
            return;
        }
        if (failed != null) view.OnBannerAdLoadFailed -= failed;
        AdLoading = false;
        AdCount = 0;
    }

    public void HideBanner()
    {
        AdHideCalled = true;
        AdLoading = false;
        DropView();
    }

    public bool IsOnScreen => AdView?.IsOnScreen == true;

    private void DropView()
    {
        var view = AdView;
        if (view == null) return;
        if (loaded != null) view.OnBannerAdLoaded -= loaded;
        if (failed != null) view.OnBannerAdLoadFailed -= failed;
        view.Destroy();
        AdView = null;
    }
}
