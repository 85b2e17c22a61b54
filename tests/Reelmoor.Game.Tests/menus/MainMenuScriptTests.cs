/*
 * Tests MainMenuScript by calling its button methods directly: delayed scene loads, rewards with
 * and without a video, the payout of the mini game score and the outgoing links. Start supplies a
 * runtime with empty target scenes, and Menu adds the script with just the panels a test needs.
 * Delays are checked by stepping game time to shortly before and shortly after the expected
 * moment. Payments are checked against the gold and gems held before the call.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Tests.menus;

[Collection("GameStatics")]
public class MainMenuScriptTests
{
    /// <summary>
    /// The scenes are empty because only the name of the loaded one is read; until a load happens
    /// the scene is called Test.
    /// </summary>
    private static GameTestRuntime Start() => GameTestRuntime.Start(new BuildList()
        .Add("GamePlay", _ => { }).Add("GamePlayFTUE", _ => { }).Add("MainMenuManager", _ => { }));

    /// <summary>
    /// Panels that are not passed stay null.
    /// </summary>
    private static MainMenuScript Menu(GameTestRuntime game, SceneObject? noVideo = null, SceneObject? gift = null, SceneObject? popup = null)
    {
        var menu = game.Add<MainMenuScript>("Menu", m =>
        {
            m.noVideoPanel = noVideo;
            m.mainMenuUIElements.LoginGift = gift;
            m.mainMenuUIElements.AdPopup = popup;
        });
        game.RunFrames(1);
        return menu;
    }

    /// <summary>
    /// A missing flag counts the same as 0: only a stored 1 skips the tutorial scene.
    /// </summary>
    [Theory]
    [InlineData(null, "GamePlayFTUE")]
    [InlineData(0, "GamePlayFTUE")]
    [InlineData(1, "GamePlay")]
    public void LoadLevel_picks_the_scene_by_the_tutorial_flag_after_one_second(int? flag, string expected)
    {
        using var game = Start();
        if (flag is { } f) game.Runtime.Prefs.SetInt("GamePlayFtueCompleted", f);
        var menu = Menu(game);
        menu.LoadLevel();
        // At 0.9 s nothing may have changed yet, and at 1.1 s the load must be done, which pins
        // the delay to about one second.
        game.RunFor(0.9);
        Assert.Equal("Test", game.Scene.Name);
        game.RunFor(0.2);
        Assert.Equal(expected, game.Scene.Name);
    }

    [Fact]
    public void MiniGame_from_Start_loads_the_hub_one_and_a_half_seconds_after_the_press()
    {
        using var game = Start();
        var menu = Menu(game);
        menu.MiniGame_from_Start();
        game.RunFor(1.4);
        Assert.Equal("Test", game.Scene.Name);
        game.RunFor(0.2);
        Assert.Equal("MainMenuManager", game.Scene.Name);
    }

    [Fact]
    public void Without_a_video_the_notice_shows_for_one_and_a_half_seconds_from_the_first_press()
    {
        using var game = Start();
        var notice = game.Scene.Create("NoVideo");
        notice.SetActive(false);
        var menu = Menu(game, noVideo: notice);
        uint gold = DataLoadSaveManager.data!.gold;

        menu.ShowRewardedVideo();
        var first = menu.noVideoRoutine!;
        // The second press comes at 1.0 s and takes over noVideoRoutine while the first routine is
        // still running. The first one hides the notice at 1.5 s and stops the routine then held;
        // had the second press restarted the wait, the notice would stay until 2.5 s.
        game.RunFor(1.0);
        menu.ShowRewardedVideo();
        var second = menu.noVideoRoutine!;
        Assert.NotSame(first, second);
        Assert.True(notice.ActiveSelf);

        game.RunFor(0.55);                               // 1.55 s after the first press
        Assert.False(notice.ActiveSelf);
        Assert.False(second.IsRunning);                  // the first routine stopped the held one
        Assert.Equal(gold, DataLoadSaveManager.data!.gold);
    }

    /// <summary>
    /// The doubled claim pays twice the amounts and closes the gift panel; the plain claim called
    /// here leaves the panel open.
    /// </summary>
    [Theory]
    [InlineData(false, 1500u, 30u, true)]
    [InlineData(true, 3000u, 60u, false)]
    public void The_gift_claims_pay_their_amounts(bool doubled, uint gold, uint gems, bool giftStays)
    {
        using var game = Start();
        var gift = game.Scene.Create("Gift");
        var menu = Menu(game, gift: gift);
        var before = DataLoadSaveManager.data!;
        // Copied out as numbers, so the comparison holds whether the claim changes this data
        // object or replaces it.
        uint g0 = before.gold, m0 = before.gems;

        if (doubled) menu.Double_RewardClaim(); else menu.RewardClaim();
        game.RunFor(0.5);

        Assert.Equal(g0 + gold, DataLoadSaveManager.data!.gold);
        Assert.Equal(m0 + gems, DataLoadSaveManager.data!.gems);
        Assert.Equal(g0 + gold, game.DataManager!.Load()!.gold);     // written at once
        Assert.Equal(giftStays, gift.ActiveSelf);
    }

    [Fact]
    public void The_doubled_gift_without_a_video_opens_the_popup_and_pays_nothing()
    {
        using var game = Start();
        var popup = game.Scene.Create("AdPopup");
        popup.SetActive(false);
        var menu = Menu(game, popup: popup);
        uint gold = DataLoadSaveManager.data!.gold;
        menu.Double_Reward_Video();
        // The popup opens with a short delay: still closed at 0.05 s, open by 0.15 s.
        game.RunFor(0.05);
        Assert.False(popup.ActiveSelf);
        game.RunFor(0.1);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(gold, DataLoadSaveManager.data!.gold);
    }

    [Fact]
    public void The_mini_game_score_is_paid_into_gold_once_and_only_its_gains_later()
    {
        using var game = Start();
        game.Runtime.Prefs.SetInt("Score", 200);
        var menu = Menu(game);
        uint gold = DataLoadSaveManager.data!.gold;          // already paid on enable
        // playerData still holds the gold from before the payout, which gives the base for all the
        // sums below.
        uint start = game.DataManager!.playerData.gold;
        Assert.Equal(start + 200, gold);

        // Switching the owner off and on stands for leaving the menu and coming back, as the
        // payout runs on enable.
        menu.Owner.SetActive(false);
        menu.Owner.SetActive(true);                          // a second visit: nothing new
        Assert.Equal(start + 200, DataLoadSaveManager.data!.gold);

        // A lower score takes no gold back, but 150 becomes the new mark to measure from.
        game.Runtime.Prefs.SetInt("Score", 150);             // the kite game spent 50
        menu.Owner.SetActive(false);
        menu.Owner.SetActive(true);
        Assert.Equal(start + 200, DataLoadSaveManager.data!.gold);

        // Measured from 150, 190 is a gain of 40, so the total paid is 200 + 40 = 240. Had the
        // mark stayed at 200, nothing would be paid here.
        game.Runtime.Prefs.SetInt("Score", 190);             // and won 40
        menu.Owner.SetActive(false);
        menu.Owner.SetActive(true);
        Assert.Equal(start + 240, DataLoadSaveManager.data!.gold);
        Assert.Equal(190, game.Runtime.Prefs.GetInt("Score"));   // left to the kite game
    }

    [Fact]
    public void Links_come_from_the_product_settings()
    {
        using var game = Start();
        // Must come before the menu calls, which read their targets from ProductLinks.Current.
        ProductLinks.Load(game.Runtime);
        var menu = Menu(game);
        menu.MoreGames();
        menu.PrivacyPolicy();
        Assert.Equal(new[] { ProductLinks.Current.DeveloperPage, ProductLinks.Current.PrivacyPage },
            game.Runtime.Platform.OpenedLinks);
    }
}
