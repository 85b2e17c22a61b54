using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// On a panel: a plain interstitial when it opens, or the rectangle banner hidden when it closes.
public sealed class Ads_Handler_Int_Rect : Engine.Core.Component
{
    public enum __AdType { Banner = 0, Interstitial = 1, Reward_Interstitial = 2 }

    public __AdType adType;

    protected override void OnEnable()
    {
        if (adType is __AdType.Interstitial or __AdType.Reward_Interstitial) AdsManagerWrapper.Instance?.ShowInterstitial();
    }

    protected override void OnDisable()
    {
        if (adType == __AdType.Banner) AdsManagerWrapper.Instance?.HideRectBanner();
    }
}
