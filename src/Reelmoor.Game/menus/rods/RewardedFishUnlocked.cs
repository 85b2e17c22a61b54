using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services;

namespace Reelmoor.Game.menus.rods;

/// The exit screen's rewarded-advert offer: a rod through the shop, or the next locked fish of
/// the collection.
public sealed class RewardedFishUnlocked : Component
{
    public const int CollectionSize = 15;

    /// 1 when the pending reward is a rod.
    public static int rewardedValue;

    public SceneObject? exitScreen, exitRewardOffer, videoNotAvalible;

    private int unLockValue;
    private int rodID;

    public int RodToUnlock => rodID;

    public void SetRodsWatch(int value) => rewardedValue = value;

    public void SetRodsIDToUnlock(int id) => rodID = id;

    /// Offers the reward for a rewarded advert (the exit screen's button); says so when none is loaded.
    public void WatchForReward()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads == null || !ads.IsRewardedVideoAvailable())
        {
            videoNotAvalible?.SetActive(true);
            return;
        }
        ads.ShowRewardedVideo(UnlockFish);
    }

    /// The reward action.
    public void UnlockFish()
    {
        if (rewardedValue == 1)
        {
            mItemSelector.instance?.BuyRodFromVideo(rodID);
            return;
        }
        var prefs = Runtime.Prefs;
        for (int n = 1; n <= CollectionSize; n++)
        {
            string key = n.ToString(CultureInfo.InvariantCulture);
            if (prefs.GetInt(key, 0) != 0) continue;
            unLockValue = n;
            Runtime.Log.Info("fish no:" + n + " locked");
            prefs.SetInt(key, 1);
            prefs.Save();
            SwitchPanels();
            mExitReward.instance?.UnlockedFish(n);
            rewardedValue = 0;
            return;
        }
        SwitchPanels();
    }

    private void SwitchPanels()
    {
        exitScreen?.SetActive(false);
        exitRewardOffer?.SetActive(true);
        videoNotAvalible?.SetActive(false);
    }

    internal int LastUnlocked => unLockValue;
}
