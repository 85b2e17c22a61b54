using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// The rewarded-interstitial unit; it loads on demand only.
public sealed class RewardedInterstitial : RewardedUnit
{
    protected override AdFormat Format => AdFormat.RewardedInterstitial;

    /// Starts a load from the first id unless one is running.
    public void LoadIfIdle()
    {
        if (AdLoading) return;
        AdCount = 0;
        LoadAd();
    }
}
