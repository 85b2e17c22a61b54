using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.menus;

/// The fishing game's home: the currency bar, the way into the fishing run, the aquarium and the
/// mini-game hub, outside links, the exit dialog and the menu's two rewards.
public sealed class MainMenuScript : DataLoadSaveManager
{
    public const string ScoreKey = "Score";
    /// How much of the kite game's "Score" has already been paid into gold.
    public const string ScorePaidKey = "ScorePaidToGold";
    public const string FtueCompletedKey = "GamePlayFtueCompleted";

    public UIElementsMainMenu mainMenuUIElements = new();
    public SceneObject? noVideoPanel;
    public RoutineHandle? noVideoRoutine;

    /// The cast-line mode's scene.
    public string castLineScene = SceneNames.CastLine;

    protected override void OnStart()
    {
        Clock.TimeScale = 1f;
        MenuAdverts.Banner();
    }

    protected override void OnEnable()
    {
        PayMiniGameScore();
        SetAndShowCurrency();
    }

    // The kite duel keeps its coins in "Score" and spends from it; gold gets only what the
    // balance has gained since the last payment, so a visit never pays the same coins twice.
    private void PayMiniGameScore()
    {
        var prefs = Runtime.Prefs;
        int score = prefs.GetInt(ScoreKey, 0);
        int paid = prefs.GetInt(ScorePaidKey, 0);
        if (score == paid || data == null) return;
        if (score > paid)
        {
            data.gold = AddClamped(data.gold, score - paid);
            Runtime.Log.Info($"Mini-game coins paid into gold: {score - paid}");
        }
        // A balance spent in the kite game lowers the mark without taking gold back.
        prefs.SetInt(ScorePaidKey, score);
    }

    private static uint AddClamped(uint value, long add) => (uint)Math.Clamp(value + add, 0, uint.MaxValue);

    public void SetAndShowCurrency()
    {
        SaveLoad();
        var d = data;
        if (d == null) return;
        var ui = mainMenuUIElements;
        string gold = d.gold.ToString(CultureInfo.InvariantCulture);
        string gems = d.gems.ToString(CultureInfo.InvariantCulture);
        if (ui.coinsText != null) ui.coinsText.Text = gold;
        if (ui.coinstext2 != null) ui.coinstext2.Text = gold;
        if (ui.fuelText != null) ui.fuelText.Text = d.fuel.ToString(CultureInfo.InvariantCulture);
        if (ui.gemsText != null) ui.gemsText.Text = gems;
        if (ui.gemstext2 != null) ui.gemstext2.Text = gems;
    }

    // ---- Going places ---------------------------------------------------------------------

    public void QuickStart()
    {
        mainMenuUIElements.MenuPanel?.SetActive(false);
        PanelTween.RestartOn(mainMenuUIElements.startPanel);
        PanelTween.Open(mainMenuUIElements.startPanel);
        MenuAdverts.Interstitial();
    }

    /// The island whose mission was last set out for; -1 before the first run.
    public const string LastPlayedIslandKey = "LastPlayedIsland";

    /// The loading screen, saying where the player is going.
    private void ShowLoading(string text)
    {
        var screen = mainMenuUIElements.loadingScreen;
        if (screen == null) return;
        if (screen.GetInChildren<Label>(includeHidden: true) is { } label) label.Text = text;
        screen.SetActive(true);
    }

    public void LoadLevel()
    {
        ShowLoading("Heading out on the water...");
        if (data != null) Runtime.Prefs.SetInt(LastPlayedIslandKey, data.selectedOceanIndex);
        MenuAdverts.Interstitial();
        StartRoutine(LoadAfter(1, () => Runtime.Prefs.GetInt(FtueCompletedKey, 0) != 0 ? SceneNames.GamePlay : SceneNames.GamePlayFTUE), "LoadLevel");
    }

    public void LoadAquarium()
    {
        ShowLoading("Off to the aquarium...");
        MenuAdverts.Interstitial();
        StartRoutine(LoadAfter(0.5, () => SceneNames.Aquarium), "LoadAquarium");
    }

    public void Go_to_MiniGame()
    {
        ShowLoading("Back to the mini-games...");
        StartRoutine(LoadAfter(2, () => SceneNames.MainMenuManager), "Go_to_MiniGame");
    }

    public void MiniGame_from_Start()
    {
        mainMenuUIElements.Tutorial_Loading?.SetActive(true);
        StartRoutine(MiniGameFromStart(), "MiniGame_from_Start");
    }

    /// The cast-line mode (its own scene).
    public void LoadCastLine()
    {
        ShowLoading("Off to the jetty...");
        MenuAdverts.Interstitial();
        StartRoutine(LoadAfter(1, () => castLineScene), "LoadCastLine");
    }

    /// The harbour challenges' level menu.
    public void LoadChallenges()
    {
        ShowLoading("Off to the harbour...");
        StartRoutine(LoadAfter(1, () => SceneNames.LevelMenu), "LoadChallenges");
    }

    private IEnumerator<Wait> LoadAfter(double seconds, Func<string> scene)
    {
        yield return Wait.Seconds(seconds);
        SceneSwitch.To(Runtime, scene());
    }

    private IEnumerator<Wait> MiniGameFromStart()
    {
        yield return Wait.Seconds(1);
        MenuAdverts.Interstitial();
        yield return Wait.Seconds(0.5);
        SceneSwitch.To(Runtime, SceneNames.MainMenuManager);
    }

    // ---- Exit and links -------------------------------------------------------------------

    public void onExitClicked()
    {
        MenuAdverts.Interstitial();
        mainMenuUIElements.MenuPanel?.SetActive(false);
        PanelTween.Open(mainMenuUIElements.exitDialog);
    }

    /// Closes the exit dialog and brings the menu back.
    public void ExitGameNoButton()
    {
        PanelTween.CloseOn(mainMenuUIElements.exitDialog);
        mainMenuUIElements.MenuPanel?.SetActive(true);
    }

    public void ExitGameYesButton() => Runtime.Platform.Quit();

    public void MoreGames() => OpenLink(ProductLinks.Current.DeveloperPage);

    public void PrivacyPolicy() => OpenLink(ProductLinks.Current.PrivacyPage);

    public void OpenLink(string url) => Runtime.Platform.OpenLink(url);

    // ---- Rewards --------------------------------------------------------------------------

    public void ShowRewardedVideo()
    {
        if (MenuAdverts.TryRewarded(GiveReward)) return;
        noVideoRoutine = StartRoutine(NoVideoNotice(), "NoVideo");
    }

    private IEnumerator<Wait> NoVideoNotice()
    {
        noVideoPanel?.SetActive(true);
        yield return Wait.Seconds(1.5);
        noVideoPanel?.SetActive(false);
        StopRoutine(noVideoRoutine);
    }

    public void GiveReward() => Pay(500, 50);

    // The welcome gift pays once, whichever of its buttons is pressed and however quickly.
    private bool giftClaimed;

    public void RewardClaim()
    {
        if (giftClaimed) return;
        giftClaimed = true;
        Pay(1500, 30);
        LoginGiftChecker.MarkPaid(Runtime);
    }

    public void Double_Reward_Video()
    {
        if (giftClaimed) return;
        if (MenuAdverts.TryRewarded(Double_RewardClaim)) return;
        StartRoutine(AdNotAvailable(), "AdPopup");
    }

    private IEnumerator<Wait> AdNotAvailable()
    {
        yield return Wait.Seconds(0.1);
        PanelTween.Open(mainMenuUIElements.AdPopup);
    }

    public void Double_RewardClaim()
    {
        if (giftClaimed) return;
        giftClaimed = true;
        Pay(3000, 60);
        LoginGiftChecker.MarkPaid(Runtime);
        PanelTween.CloseOn(mainMenuUIElements.LoginGift);
    }

    public void ShowAds(int id) { }

    private void Pay(uint gold, uint gems)
    {
        if (data == null) return;
        data.gems = (uint)Math.Min((ulong)data.gems + gems, uint.MaxValue);
        data.gold = (uint)Math.Min((ulong)data.gold + gold, uint.MaxValue);
        SetAndShowCurrency();
    }
}
