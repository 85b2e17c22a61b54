/*
 * Checks the ads facade, game.Ads, against a simulated network: pacing, the waterfall of unit IDs,
 * rewards, app-open adverts on resume, banners and consent. A test starts ServicesGame, usually
 * with WithAds so that the network is running and the first loads are under way, then makes
 * requests, advances time and reads what was loaded or shown. Two things hold back later adverts:
 * a time stamp that spaces them 30 seconds apart, and the AdShown flag, which the next resume uses
 * up. Fail and ThreeIds set which unit IDs fill.
 */
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

[Collection("GameStatics")]
public class AdsFacadeTests
{
    [Theory]
    [InlineData(30, 1)]   // exactly 30 s still refuses
    [InlineData(31, 2)]
    public void Interstitials_are_paced_to_one_every_30_seconds(double secondsLater, int shown)
    {
        using var game = ServicesGame.Start().WithAds();
        game.Ads.ShowInterstitial();
        game.Run(3.25);
        game.Network.OnScreen!.Close();

        // The 3.25 s already run are subtracted, so the second request comes exactly secondsLater
        // after the first. The gap must exceed 30 s: 30 is refused and 31 accepted.
        game.Run(secondsLater - 3.25);
        game.Ads.ShowInterstitial();
        game.Run(0.5);

        Assert.Equal(shown, game.ShownCount(AdFormat.Interstitial));
    }

    [Theory]
    [InlineData(30, 1)]   // 1800 frames of 1/60 s are 30 s: still refused
    [InlineData(31, 2)]
    public void Pacing_holds_at_the_boundary_when_stepped_in_sixtieths(double secondsLater, int shown)
    {
        using var game = ServicesGame.Start().WithAds();
        game.Ads.ShowInterstitial();
        game.Runtime.RunFor(3.25);
        game.Network.OnScreen!.Close();

        // Many small steps add up rounding errors; a sum that crept above 30 s would let the
        // second advert through early.
        game.Runtime.RunFor(secondsLater - 3.25);
        game.Ads.ShowInterstitial();
        game.Runtime.RunFor(0.5);

        Assert.Equal(shown, game.ShownCount(AdFormat.Interstitial));
    }

    [Fact]
    public void A_request_that_found_nothing_still_stamps_the_pacing_time()
    {
        // Both interstitial IDs are set not to fill, so the request cannot lead to an advert.
        using var game = ServicesGame.Start(s => Fail(s, "reelmoor-interstitial-high", "reelmoor-interstitial-all")).WithAds();
        var before = AdsManagerWrapper.TimeForInterAds;

        game.Ads.ShowInterstitial();
        game.Run(0.5);

        Assert.Equal(0, game.ShownCount(AdFormat.Interstitial));
        Assert.Equal(DateTime.MinValue, before);
        // The stamp belongs to the request and not to a shown advert, so an unfilled request also
        // starts the 30-second wait.
        Assert.NotEqual(DateTime.MinValue, AdsManagerWrapper.TimeForInterAds);
        Assert.False(game.Ads.isDealayCompleteForInterAds());
    }

    [Fact]
    public void The_waterfall_walks_to_the_first_id_that_fills()
    {
        using var game = ServicesGame.Start(s => ThreeIds(s, fillsThird: true)).WithAds();

        // Loading has already walked the list during start-up: a and b fail, c fills, and AdCount
        // stays at 2, the zero-based position of c.
        Assert.Equal(new[] { "a", "b", "c" }, game.LoadsOf(AdFormat.Interstitial));
        Assert.Equal("c", game.Ads._inter!.AdView?.UnitId);
        Assert.Equal(2, game.Ads._inter.AdCount);
        Assert.True(game.Ads.IsInterstitialAvailable());
    }

    [Fact]
    public void A_waterfall_that_fails_to_its_end_gives_up_and_the_next_show_starts_from_the_first_id()
    {
        using var game = ServicesGame.Start(s => ThreeIds(s, fillsThird: false)).WithAds();
        var unit = game.Ads._inter!;
        // After the last ID fails the unit stops loading and its position returns to 0, which lets
        // a later request begin again at a.
        Assert.False(unit.AdLoading);
        Assert.Equal(0, unit.AdCount);

        game.Ads.ShowInterstitial();
        game.Run(1);

        // Two full passes over three IDs make six loads: one at start-up and one caused by the
        // show request.
        Assert.Equal(new[] { "a", "b", "c", "a", "b", "c" }, game.LoadsOf(AdFormat.Interstitial));
        Assert.Equal(0, game.ShownCount(AdFormat.Interstitial));
    }

    [Fact]
    public void A_reward_reported_from_another_thread_runs_once_on_the_frame_loop_the_frame_after()
    {
        using var game = ServicesGame.Start().WithAds();
        // The starting value of -1 cannot match a real thread ID, so the later comparison also
        // proves that the callback ran.
        int rewards = 0, rewardThread = -1, frameLoop = Environment.CurrentManagedThreadId;
        game.Ads.ShowRewardedVideo(() => { rewards++; rewardThread = Environment.CurrentManagedThreadId; });
        var view = game.Network.OnScreen!;

        while (!view.RewardEarned) game.Runtime.RunFrame(0.25f);
        // The report from the worker thread only sets a flag. The frame loop picks it up on its
        // next frame, so game code in the callback runs on the loop's own thread.
        Assert.True(game.Ads._rewarded!.isRewarded);     // reported at the end of that frame
        Assert.Equal(0, rewards);
        Assert.NotEqual(frameLoop, game.Services.Scheduler.LastWorkerThreadId);

        game.Runtime.RunFrame(0.25f);
        Assert.Equal(1, rewards);
        Assert.Equal(frameLoop, rewardThread);

        // Closing the advert afterwards must not pay a second time.
        view.Close();
        game.Run(2);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_rewarded_advert_closed_before_its_count_down_ends_earns_nothing()
    {
        using var game = ServicesGame.Start().WithAds();
        int rewards = 0;
        game.Ads.ShowRewardedVideo(() => rewards++);
        // At 4.5 s the advert can already be closed, but its countdown is still running, so
        // closing forfeits the reward. The six seconds that follow would expose a late payment.
        game.Run(4.5);

        game.Network.OnScreen!.Close();
        game.Run(6);

        Assert.Equal(0, rewards);
        Assert.Null(game.Network.OnScreen);
    }

    [Fact]
    public void A_reward_asked_for_when_nothing_is_loaded_never_runs()
    {
        using var game = ServicesGame.Start(s => Fail(s, "reelmoor-rewarded-high", "reelmoor-rewarded-all")).WithAds();
        int rewards = 0;
        Assert.False(game.Ads.IsRewardedVideoAvailable());

        // The callback is dropped and not kept for a later load; ten seconds pass to show that it
        // does not run.
        game.Ads.ShowRewardedVideo(() => rewards++);
        game.Run(10);

        Assert.Equal(0, rewards);
        Assert.Equal(0, game.ShownCount(AdFormat.Rewarded));
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_three_seconds()
    {
        using var game = ServicesGame.Start().WithAds();
        game.Ads.ShowInterstitial();
        game.Run(2.5);
        var view = game.Network.OnScreen!;

        // An early Close is ignored without an error. The second attempt comes at 2.5 + 0.75 =
        // 3.25 s and succeeds.
        view.Close();
        Assert.False(view.IsClosed);
        game.Run(0.75);
        view.Close();
        Assert.True(view.IsClosed);
    }

    [Fact]
    public void Resuming_after_a_full_screen_advert_shows_no_app_open_advert_but_resuming_later_does()
    {
        using var game = ServicesGame.Start().WithAds();
        game.Ads.ShowInterstitial();
        game.Run(3.5);
        game.Network.OnScreen!.Close();
        Assert.True(game.Ads.AdShown);

        // Closing an advert can itself resume the app, so the first resume only clears AdShown and
        // shows nothing.
        game.Runtime.SetAppPaused(true);
        game.Runtime.SetAppPaused(false);
        Assert.False(game.Ads.AdShown);
        Assert.Equal(0, game.ShownCount(AdFormat.AppOpen));

        // Waiting 31 s gets past the pacing; with the flag already cleared, nothing holds back the
        // app-open advert.
        game.Run(31);
        game.Runtime.SetAppPaused(true);
        game.Runtime.SetAppPaused(false);
        Assert.Equal(1, game.ShownCount(AdFormat.AppOpen));

        game.Network.OnScreen!.Close();
        game.Runtime.SetAppPaused(true);
        game.Runtime.SetAppPaused(false);   // within 30 s of the last stamp
        Assert.Equal(1, game.ShownCount(AdFormat.AppOpen));
    }

    [Theory]
    [InlineData("rewarded")]
    [InlineData("scene switch")]
    public void Resuming_right_after_a_rewarded_video_or_a_scene_switch_shows_no_app_open_advert(string what)
    {
        using var game = ServicesGame.Start().WithAds();
        // The pacing has run out before the event, so only the AdShown flag can stop the first
        // resume. The second resume finds it cleared and shows the advert.
        game.Run(31);
        if (what == "rewarded")
        {
            game.Ads.ShowRewardedVideo(() => { });
            game.Run(6);
            game.Network.OnScreen!.Close();
        }
        else Reelmoor.Game.flow.SceneManagerScript.MarkAdShown!();

        game.Runtime.SetAppPaused(true);
        game.Runtime.SetAppPaused(false);
        Assert.False(game.Ads.AdShown);
        Assert.Equal(0, game.ShownCount(AdFormat.AppOpen));

        game.Runtime.SetAppPaused(true);
        game.Runtime.SetAppPaused(false);   // nothing since: more than 30 s after the start-up stamp
        Assert.Equal(1, game.ShownCount(AdFormat.AppOpen));
    }

    [Fact]
    public void A_strip_banner_stays_on_screen_through_later_scenes_and_their_own_requests_are_ignored()
    {
        using var game = ServicesGame.Start().WithAds();
        // The banner outlives the scene that asked for it. The second request is ignored because
        // one is already on screen, so a single load is recorded.
        game.Ads.ShowBanner(AdPosition.Bottom, game.Ads.adaptiveSize);
        game.Run(0.5);
        Assert.True(game.Ads._banner!.IsOnScreen);

        game.Runtime.Scenes.Load("Other");
        game.Run(0.5);
        game.Ads.ShowBanner(AdPosition.Bottom, game.Ads.adaptiveSize);
        game.Run(0.5);

        Assert.Equal("Other", game.Runtime.Scenes.ActiveScene?.Name);
        Assert.True(game.Ads._banner.IsOnScreen);
        Assert.Single(game.LoadsOf(AdFormat.Banner));
    }

    [Fact]
    public void A_rectangle_hidden_while_it_loads_never_appears()
    {
        using var game = ServicesGame.Start(s => s.Fills["reelmoor-rectangle"] = new AdFillSettings { LoadSeconds = 1 }).WithAds();
        game.Ads.ShowRectBanner(AdPosition.BottomLeft, AdSize.MediumRectangle);
        game.Run(0.25);

        // Hiding during the load, 0.25 s into one second, must cancel the showing as well: the
        // load ends, yet no banner object is left.
        game.Ads.HideRectBanner();
        game.Run(2);

        Assert.False(game.Ads._rectBanner!.AdLoading);
        Assert.DoesNotContain(game.Runtime.Scenes.Persistent.Roots, r => r.Name.StartsWith("StandInBanner"));
    }

    [Fact]
    public void HideBanner_before_the_network_has_started_does_nothing()
    {
        // WithAds is left out on purpose. ShowBanner still puts a banner up in this state, while
        // HideBanner leaves it there.
        using var game = ServicesGame.Start();
        game.Ads.ShowBanner(AdPosition.Bottom, game.Ads.adaptiveSize);
        game.Run(0.5);

        game.Ads.HideBanner();
        game.Run(0.5);

        Assert.True(game.Ads._banner!.IsOnScreen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Declined_consent_gets_non_personalised_adverts(bool consent, bool marked)
    {
        using var game = ServicesGame.Start().WithAds(consent);
        game.Ads.ShowInterstitial();
        game.Run(0.5);

        // Personalised must be false exactly when consent was declined; the advert then also
        // carries a visible mark object.
        Assert.Equal(!consent, game.Network.OnScreen!.Ad!.Personalised == false);
        Assert.Equal(marked, game.Runtime.Find("NonPersonalisedMark") != null);
    }

    private static void Fail(AdNetworkSettings s, params string[] ids)
    {
        // A load time of 0 makes the failure arrive without a simulated delay, so a waterfall
        // moves on quickly.
        foreach (var id in ids) s.Fills[id] = new AdFillSettings { Fills = false, LoadSeconds = 0 };
    }

    /// <summary>
    /// IDs a and b never fill, so fillsThird alone decides whether the waterfall ends in an advert
    /// or runs out.
    /// </summary>
    private static void ThreeIds(AdNetworkSettings s, bool fillsThird)
    {
        s.Units["Interstitial"] = new() { "a", "b", "c" };
        Fail(s, "a", "b");
        s.Fills["c"] = new AdFillSettings { Fills = fillsThird, LoadSeconds = 0 };
    }
}
