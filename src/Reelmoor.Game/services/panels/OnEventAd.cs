using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// On a panel: an interstitial when it opens, or the rectangle banner while it is shown.
public sealed class OnEventAd : Engine.Core.Component
{
    public enum AdType { RectBanner = 0, Int = 1 }

    public AdType type;

    protected override void OnEnable()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads == null) return;
        if (type == AdType.Int) ads.ShowInterstitial();
        else ads.ShowRectBanner(AdPosition.BottomLeft, AdSize.MediumRectangle);
    }

    protected override void OnDisable()
    {
        if (type == AdType.RectBanner) AdsManagerWrapper.Instance?.HideRectBanner();
    }
}
