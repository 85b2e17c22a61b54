/*
 * Checks the panels that stand between the game and an advert: the two countdown panels, the
 * repeating CountdownAd timer and OnEventAd, which requests an advert when its object opens.
 * ServicesGame supplies the ad network with fill settings a test can change, and WithAds gets it
 * ready before the panels are used. Tests advance time in small frames, then read the panel text
 * and count the adverts the network has shown.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.panels;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

[Collection("GameStatics")]
public class AdPanelTests
{
    [Fact]
    public void The_unlock_panel_counts_five_to_one_then_asks_for_the_rewarded_video()
    {
        using var game = ServicesGame.Start(s => s.Fills["reelmoor-rewarded-interstitial"] = new AdFillSettings { LoadSeconds = 0 }).WithAds();
        int rewards = 0;
        game.Ads.ShowRewardedHandler(() => rewards++);        // nothing loaded yet: starts a load
        game.Run(0.5);
        game.Ads.ShowRewardedHandler(() => rewards++);
        var panel = game.Ads.UnlockPanel!;
        var seen = new List<string>();
        // The loop is capped at 30 frames of 0.25 s, 7.5 s in all, enough for the five-second
        // count, so a panel that never closes fails the test and does not hang it.
        for (int frame = 0; frame < 30 && panel.Owner.ActiveSelf; frame++)
        {
            // A text is recorded only when it differs from the last one, which reduces the frames
            // of each second to a single entry.
            if (seen.LastOrDefault() != panel.msg!.Text) seen.Add(panel.msg.Text);
            game.Runtime.RunFrame(0.25f);
        }

        Assert.Equal(new[] { 5, 4, 3, 2, 1 }.Select(i => $"Ads Starting in {i} sec"), seen);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(1, game.ShownCount(AdFormat.Rewarded));
    }

    [Fact]
    public void Declining_the_rewarded_interstitial_panel_asks_for_a_plain_interstitial_and_starts_again_from_five()
    {
        using var game = ServicesGame.Start().WithAds();
        game.Ads._rewardInter!.LoadIfIdle();
        game.Run(0.5);
        game.Ads.ShowRewardedInterStitialHandler(() => { });
        // After 2.25 s two whole seconds have gone, so the count has stepped from 5 through 4 to
        // 3.
        game.Run(2.25);
        var panel = game.Ads.RewardPanel!;
        Assert.Equal("Ads Starting in 3 sec", panel.msg!.Text);

        panel.Nothanks();
        game.Run(0.5);

        Assert.Equal(1, game.ShownCount(AdFormat.Interstitial));
        Assert.Equal(0, game.ShownCount(AdFormat.RewardedInterstitial));
        // The counter must be back at 5 after a refusal, or the next opening would resume at 3.
        Assert.Equal(5, panel.i);
    }

    [Fact]
    public void CountdownAd_from_95_waits_90_seconds_counts_05_to_01_then_asks_for_an_interstitial()
    {
        using var game = ServicesGame.Start().WithAds();
        var scene = game.Runtime.Scenes.ActiveScene!;
        var timerPanel = scene.Create("Timer_Panel");
        timerPanel.SetActive(false);
        var text = scene.Create("Time", timerPanel).Add<Label>();
        var countdown = scene.Create("Countdown").Add<CountdownAd>();
        countdown.timeRemaining = 95;
        countdown.Timer_Panel = timerPanel;
        countdown.timeText = text;

        // 95 - 89.9 leaves 5.1 s, just before the last five seconds in which the panel is visible.
        game.Runtime.RunFor(89.9, 0.1f);
        Assert.False(timerPanel.ActiveSelf);
        var seen = new List<string>();
        // Eight seconds of frames at most, ending as soon as the interstitial is shown.
        for (int frame = 0; frame < 80 && game.ShownCount(AdFormat.Interstitial) == 0; frame++)
        {
            game.Runtime.RunFrame(0.1f);
            if (timerPanel.ActiveSelf && seen.LastOrDefault() != text.Text) seen.Add(text.Text);
        }

        Assert.Equal(new[] { "05", "04", "03", "02", "01" }, seen);
        Assert.Equal(1, game.ShownCount(AdFormat.Interstitial));
        Assert.False(timerPanel.ActiveSelf);
        // The range allows for the few frames that may pass between the restart and the end of the
        // loop.
        Assert.InRange(countdown.timeRemaining, 89.5f, 90f);   // restarted at 90
    }

    [Fact]
    public void A_rectangle_panel_closed_while_its_banner_loads_never_shows_it()
    {
        // A load of one second leaves a gap in which the panel can be closed, at 0.25 s, before
        // the banner arrives.
        using var game = ServicesGame.Start(s => s.Fills["reelmoor-rectangle"] = new AdFillSettings { LoadSeconds = 1 }).WithAds();
        var panel = game.Runtime.Scenes.ActiveScene!.Create("ShopPanel");
        panel.Add<OnEventAd>(a => a.type = OnEventAd.AdType.RectBanner);
        game.Run(0.25);
        Assert.True(game.Ads._rectBanner!.AdLoading);

        panel.SetActive(false);
        // Two more seconds carry the test past the moment the load would have finished; a banner
        // appearing late would be found among the persistent objects.
        game.Run(2);

        Assert.DoesNotContain(game.Runtime.Scenes.Persistent.Roots, r => r.Name.StartsWith("StandInBanner"));
    }

    [Fact]
    public void An_interstitial_panel_asks_for_an_advert_when_it_opens_and_the_pacing_holds_the_next()
    {
        using var game = ServicesGame.Start().WithAds();
        var panel = game.Runtime.Scenes.ActiveScene!.Create("ResultPanel");
        panel.Add<OnEventAd>(a => a.type = OnEventAd.AdType.Int);
        // An interstitial ignores Close during its first three seconds, so the wait has to be
        // longer than that.
        game.Run(3.5);
        game.Network.OnScreen!.Close();
        Assert.Equal(1, game.ShownCount(AdFormat.Interstitial));

        panel.SetActive(false);
        // Reopening the panel makes a second request, and the count staying at 1 shows that the
        // request was refused.
        panel.SetActive(true);      // within 30 s: paced out
        game.Run(1);
        Assert.Equal(1, game.ShownCount(AdFormat.Interstitial));
    }
}
