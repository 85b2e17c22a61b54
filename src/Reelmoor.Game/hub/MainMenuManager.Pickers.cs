/*
 * Runs the kite and reel pickers through one set of methods, with a Picker value saying which
 * objects, prices and save key to work on. Arrow presses go through Turn, which moves the
 * position, and then Refresh, which reads the saved flag and shows the entry as owned or locked.
 * Coins and adverts both unlock by writing that flag as 1, so a later Refresh agrees with them.
 * Advert rewards are callbacks handed to ServicesBridge, and the dialog's button is rewired each
 * time it opens.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Game.hub;

/// The kite and reel pickers: arrows, ownership, buying with coins and unlocking by advert;
/// the environment and store-skin unlocks by advert.
public sealed partial class MainMenuManager
{
    /// Picker fields of one kind (kites or reels), so both pickers share one implementation.
    private readonly record struct Picker(
        string Key, SceneObject[] Locks, SceneObject[] Entries, SceneObject? WatchVideo, SceneObject? Buy,
        SceneObject? Next, SceneObject? NotEnough, int[] Prices);

    /// <summary>
    /// Built afresh on each access, so it carries the arrays and objects the fields hold at that
    /// moment.
    /// </summary>
    private Picker KitePicker => new(KiteKey, LockKites, All_Kites, Kite_WatchVideo, Kite_Buy, Kite_NextButton, Kite_NotEnoughtCoin, kitePrices);
    private Picker ReelPicker => new(ReelKey, LockReels, All_Reel, Reel_WatchVideo, Reel_Buy, Reel_NextButton, Reel_NotEnoughtCoin, ReelPrices);

    public void CheckKite_ForBtn() => Refresh(KitePicker, Kite_Current_SelectedIndex);
    public void CheckReel_ForBtn() => Refresh(ReelPicker, Reel_Current_SelectedIndex);

    private void Refresh(Picker p, int k)
    {
        if (Prefs.GetInt(p.Key + k, 0) != 0) ShowOwned(p, k);
        else ShowLocked(p);
    }

    private static void ShowOwned(Picker p, int k)
    {
        Show(At(p.Locks, k), false);
        Show(Child(At(p.Entries, k), 1), false);
        Show(p.WatchVideo, false);
        Show(p.Buy, false);
        Show(p.Next, true);
    }

    private static void ShowLocked(Picker p)
    {
        // Locks go on across the whole row, while ShowOwned clears just entry k, so an owned
        // neighbour loses its lock again when the picker reaches it.
        foreach (var l in p.Locks) Show(l, true);
        foreach (var e in p.Entries) Show(Child(e, 1), true);
        Show(p.WatchVideo, true);
        Show(p.Buy, true);
        Show(p.Next, false);
    }

    // ---- Arrows ---------------------------------------------------------------------------

    public void Kite_Rightturn() => Turn(kite: true, +1);
    public void Kite_Leftturn() => Turn(kite: true, -1);
    public void Reel_Rightturn() => Turn(kite: false, +1);
    public void Reel_Leftturn() => Turn(kite: false, -1);

    private void Turn(bool kite, int step)
    {
        int position = kite ? Kite_Current_SelectedIndex : Reel_Current_SelectedIndex;
        int next = position + step;
        // The indicator is only a picture: the position itself keeps to the six entries.
        if (next < 0 || next > 5) return;
        var counter = At(Kite_Counter, kite ? 0 : 1);
        // Six positions spread over 0 to 1: position 2 gives 0.4, which a PickerStrip with six
        // entries turns back into 2.
        if (counter != null) counter.Value = next / 5f;
        var right = kite ? Kite_Rightbtn : Reel_Rightbtn;
        var left = kite ? kite_leftbtn : Reel_leftbtn;
        if (step > 0)
        {
            // Reaching 5 hides the right arrow; any other step right brings back the left one,
            // which is hidden at 0. Going left mirrors this.
            if (next == 5) Show(right, false); else Show(left, true);
        }
        else
        {
            if (next != 0) Show(right, true); else Show(left, false);
        }
        if (kite)
        {
            // The position must be stored before the check, which reads the field to decide which
            // entry to show.
            Kite_Current_SelectedIndex = next;
            CheckKite_ForBtn();
            Selected_kite = next;
        }
        else
        {
            Reel_Current_SelectedIndex = next;
            CheckReel_ForBtn();
            Selected_Reel = next;
        }
        LogEvent("Select_kite" + next);
    }

    // ---- Buying ---------------------------------------------------------------------------

    public void UnlockKitesByCoin() => Buy(KitePicker, Kite_Current_SelectedIndex);
    public void UnlockReelsByCoin() => Buy(ReelPicker, Reel_Current_SelectedIndex);

    private void Buy(Picker p, int k)
    {
        // An entry with no price gets int.MaxValue, which a smaller balance cannot meet, so it is
        // refused like one that costs too much.
        int price = k >= 0 && k < p.Prices.Length ? p.Prices[k] : int.MaxValue;
        int balance = Prefs.GetInt(ScoreKey, 0);
        if (balance < price)
        {
            Show(p.NotEnough, true);
            StartRoutine(HideAfter(p.NotEnough, 3));
            ShowLocked(p);
            return;
        }
        // Ownership and the new balance are written before the labels and buttons change: 500
        // coins and a price of 300 leave 200.
        Prefs.SetInt(p.Key + k, 1);
        Prefs.SetInt(ScoreKey, balance - price);
        ShowCoins(balance - price);
        ShowOwned(p, k);
    }

    private static IEnumerator<Wait> HideAfter(SceneObject? message, double seconds)
    {
        yield return Wait.Seconds(seconds);
        Show(message, false);
    }

    // ---- Rewarded unlocks -----------------------------------------------------------------

    public void UnlockKiteUsingReward() => Rewarded(KiteReward);
    public void UnlockReelUsingReward() => Rewarded(ReelReward);
    public void UnlockE2_UsingReward() => Rewarded(Env2);
    public void UnlockE3_UsingReward() => Rewarded(Env3);

    private void Rewarded(Action reward)
    {
        // Without the facade nothing happens; with it but no advert ready, the notice is shown.
        // The reward is handed over as a callback rather than run here.
        if (!ServicesBridge.HasAds) return;
        if (!ServicesBridge.IsRewardedVideoAvailable())
        {
            Show(AdNot_Avalible, true);
            return;
        }
        ServicesBridge.ShowRewardedVideo(reward);
    }

    public void KiteReward()
    {
        // The position is read when the reward runs, not when the advert was asked for.
        Prefs.SetInt(KiteKey + Kite_Current_SelectedIndex, 1);
        CheckKite_ForBtn();
    }

    public void ReelReward()
    {
        Prefs.SetInt(ReelKey + Reel_Current_SelectedIndex, 1);
        CheckReel_ForBtn();
    }

    public void Env2() => OpenEnvironmentByReward(1, "Env2");
    public void Env3() => OpenEnvironmentByReward(2, "Env3");

    private void OpenEnvironmentByReward(int index, string key)
    {
        // The saved key is what Mode_to_EnvSelection and the quick duel read later; the call below
        // opens the entry on the page at once.
        Prefs.SetInt(key, 1);
        SetEnvironmentOpen(index, true);
    }

    // ---- The advert dialog (store skins and kites) ----------------------------------------

    public void RewardedVideo(int UnlockFish) =>
        OpenDialog(fish_Image, At(UnlockFishes, UnlockFish), () => WatchVideo(UnlockFish));

    public void KiteRewardedVideo(int UnlockKite) =>
        OpenDialog(Kite_Image, At(UnlockKites, UnlockKite), () => WatchVideo_Kite(UnlockKite));

    private void OpenDialog(Engine.UI.Image? picture, string? sprite, Action confirm)
    {
        Show(WatchVideo_Panel, true);
        if (picture != null)
        {
            picture.Sprite = sprite;
            picture.Owner.SetActive(true);
        }
        if (watch_videoBtn == null) return;
        // Earlier handlers go first: without this, one press would also run the confirm action of
        // each entry the dialog had shown before.
        watch_videoBtn.OnClick.Clear();
        watch_videoBtn.OnClick.Add(confirm);
    }

    public void WatchVideo(int n)
    {
        if (ServicesBridge.HasAds) ServicesBridge.ShowRewardedVideo(() => UnlockFishFun(n));
        LogEvent("Watch_Video");
    }

    public void WatchVideo_Kite(int n)
    {
        if (ServicesBridge.HasAds) ServicesBridge.ShowRewardedVideo(() => UnlockKiteFun(n));
        LogEvent("Watch_Video");
    }

    public void UnlockFishFun(int n)
    {
        Show(WatchVideo_Panel, false);
        var lockObject = At(LockFishes, n);
        Show(lockObject, false);
        LogEvent("Unlock_Fish" + Describe(lockObject));
        // The lock is hidden for whatever n finds, but the flag is saved for 1 to 5, the range
        // ShowUnlockedFish reads back.
        if (n >= 1 && n <= 5) Prefs.SetInt(StoreFishKey + n, 1);
    }

    /// The advert paid for this kite: it is owned from now on, not only until the hub reloads.
    public void UnlockKiteFun(int n)
    {
        Show(WatchVideo_Panel, false);
        var lockObject = At(LockKites, n);
        Show(lockObject, false);
        LogEvent("Unlock_Kite" + Describe(lockObject));
        if (n < 0 || n > 5) return;
        Prefs.SetInt(KiteKey + n, 1);
        // Refresh works on the current position, so unlocking another kite leaves the picker's
        // buttons alone.
        if (n == Kite_Current_SelectedIndex) CheckKite_ForBtn();
    }

    private static string Describe(SceneObject? o) => o == null ? "null" : $"{o.Name} (SceneObject)";
}
