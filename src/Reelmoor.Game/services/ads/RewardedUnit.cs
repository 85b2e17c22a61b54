namespace Reelmoor.Game.services.ads;

/// A unit whose advert earns a reward. The network reports the reward from its own thread; the
/// report only sets isRewarded, and the action runs from the unit's every-frame check, so the
/// game's state changes on the frame loop only, one frame after the report, once per report.
public abstract class RewardedUnit : FullScreenAdUnit
{
    private volatile bool rewarded;

    /// Set when the network reports that the reward was earned.
    public bool isRewarded
    {
        get => rewarded;
        set => rewarded = value;
    }

    /// The action to run for the reward.
    public Action? RewardHandle;

    public void ShowAd(Action? _Reward)
    {
        var ad = AdView;
        if (ad != null)
        {
            RewardHandle = _Reward;
            if (Facade != null) Facade.AdShown = true;
            AdLoading = false;
            Network.Show(ad, onRewardEarned: () => isRewarded = true);
        }
        ReloadIfIdle();
    }

    protected override void OnUpdate()
    {
        if (!isRewarded) return;
        isRewarded = false;
        RewardHandle?.Invoke();
    }
}
