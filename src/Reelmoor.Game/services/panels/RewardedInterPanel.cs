/*
 * Requests a rewarded interstitial when the base count-down ends; declining cancels that and asks
 * for a plain interstitial, without the reward.
 */
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// The count-down before a rewarded interstitial.
public sealed class RewardedInterPanel : CountdownPanel
{
    protected override void RequestAdvert(AdsManagerWrapper ads, Action reward) => ads.ShowRewardedInterStitial(reward);

    public override void Nothanks()
    {
        base.Nothanks();
        AdsManagerWrapper.Instance?.ShowInterstitial();
    }
}
