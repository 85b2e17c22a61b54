using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// On a panel: an interstitial when it opens (type Interstitial), or the rectangle banner of the
/// chosen size at the chosen place while it is shown (type Banner).
public sealed class Ads_Handler : Engine.Core.Component
{
    public enum AdType { Banner = 0, Interstitial = 1 }
    public enum _AdSize { None = 0, Banner = 1, MediumRectangle = 2, IABBanner = 3, Leaderboard = 4, SmartBanner = 5 }

    public AdType adType;
    public AdPosition position = AdPosition.BottomLeft;
    public _AdSize size;
    public AdSize _adSize = AdSize.MediumRectangle;

    protected override void OnEnable()
    {
        SwitchSize();
        var ads = AdsManagerWrapper.Instance;
        if (ads == null) return;
        if (adType == AdType.Interstitial) ads.ShowInterstitial();
        // A banner handler shows what it hides when the panel closes.
        else ads.ShowRectBanner(position, _adSize);
    }

    protected override void OnDisable()
    {
        if (adType == AdType.Banner) AdsManagerWrapper.Instance?.HideRectBanner();
    }

    public void SwitchSize()
    {
        _adSize = size switch
        {
            _AdSize.Banner => AdSize.Banner,
            _AdSize.MediumRectangle => AdSize.MediumRectangle,
            _AdSize.IABBanner => AdSize.IABBanner,
            _AdSize.Leaderboard => AdSize.Leaderboard,
            _AdSize.SmartBanner => AdSize.SmartBanner,
            _ => _adSize,
        };
    }
}
