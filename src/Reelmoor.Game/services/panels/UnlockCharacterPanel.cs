using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// The count-down before an unlock by advert.
public sealed class UnlockCharacterPanel : CountdownPanel
{
    protected override void RequestAdvert(AdsManagerWrapper ads, Action reward) => ads.ShowRewardedVideo(reward);
}
