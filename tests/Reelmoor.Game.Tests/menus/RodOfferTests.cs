/*
 * Checks the rod offer of mRodSelectionManager: its sliding button, its pause, its two rewards and
 * the colour it gives the rod. Offer builds the few scene objects the manager works on, with no
 * menu scene loaded, and the tests then move the game clock and read back positions, flags and
 * preferences. CompleteReward has two outcomes: after SetFailOffer(true) it sets the coins,
 * otherwise it speeds up the power-up. Times in the tests count from the start of the runtime, so
 * the lengths of successive runs add up.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;
using Reelmoor.Game.menus.rods;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Tests.menus;

/// <summary>
/// Test classes that name the same xUnit collection do not run in parallel with each other, which
/// matters because the game keeps state in statics.
/// </summary>
[Collection("GameStatics")]
public class RodOfferTests
{
    /// <summary>
    /// The two positions differ only in X, so the slide is horizontal, 240 units from hidden to
    /// shown.
    /// </summary>
    private static readonly Vector2 Hidden = new(140, 250), Shown = new(-100, 250);

    /// <summary>
    /// The power-up is optional; only the recharge test passes one in.
    /// </summary>
    private static mRodSelectionManager Offer(GameTestRuntime game, Powerup? powerup = null)
    {
        var button = game.Scene.Create("RodOffer");
        var rect = button.Add<UIRect>(r => r.AnchoredPosition = Hidden);
        button.Add<OfferSlide>(s => { s.hiddenPosition = Hidden; s.shownPosition = Shown; });
        var screen = game.Scene.Create("OfferScreen");
        var fail = game.Scene.Create("FailOffer");
        return game.Add<mRodSelectionManager>("RodSelection", m =>
        {
            m.buttonOffer = button;
            m.offerScreen = screen;
            m.failOffer = fail;
            m.powerup = powerup;
        });
    }

    /// <summary>
    /// Samples lie on both sides of the flips at 20 s and 35 s, and just after the one at 50 s.
    /// After the first 20 s the button stays 15 s in each state: 20 + 15 = 35, 35 + 15 = 50.
    /// </summary>
    [Theory]
    [InlineData(19.5, false)]
    [InlineData(21, true)]     // slides in 20 s after the scene starts
    [InlineData(34.5, true)]
    [InlineData(36, false)]    // out at 35 s
    [InlineData(51, true)]     // in again at 50 s
    public void The_offer_button_slides_in_at_20_s_and_out_at_35_s(double seconds, bool shown)
    {
        using var game = GameTestRuntime.Start();
        var offer = Offer(game);

        game.RunFor(seconds);

        Assert.Equal(shown, offer.isOfferShow);
        // Every sample is at least half a second after the last flip: the slide has finished.
        Assert.Equal(shown ? Shown : Hidden, offer.buttonOffer!.Get<UIRect>()!.AnchoredPosition);
    }

    [Fact]
    public void The_offer_waits_while_the_game_is_paused()
    {
        using var game = GameTestRuntime.Start();
        var offer = Offer(game);
        game.RunFor(10);
        offer.OfferButtonPress();
        game.RunFor(30);
        Assert.False(offer.isOfferShow);
        Assert.True(offer.offerScreen!.ActiveSelf);

        // Time outside the pause is 10 s before it and 10.5 s after it, 20.5 s together, just past
        // the 20 s at which the button slides in.
        offer.ResumeGame();
        game.RunFor(10.5);
        Assert.True(offer.isOfferShow);
    }

    [Fact]
    public void The_failure_reward_sets_the_coins_to_20000_whatever_they_were()
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("money", 123456);
        var offer = Offer(game);
        game.RunFrames(1);
        offer.SetFailOffer(true);
        // The clock is stopped to stand for the pause during the video. The wait inside
        // CompleteReward must still run out at a time scale of 0, or the game would stay frozen.
        game.Clock.TimeScale = 0f;

        offer.CompleteReward();
        game.RunFor(1.1);

        Assert.Equal(20000, game.Runtime.Prefs.GetInt("money", 0));
        Assert.False(offer.failOffer!.ActiveSelf);
        Assert.Equal(1f, game.Clock.TimeScale);          // the game goes on a second after the video
    }

    [Fact]
    public void After_the_power_up_reward_the_power_up_recharges_in_1_s()
    {
        using var game = GameTestRuntime.Start();
        var power = game.Add<Powerup>("PowerUp");
        var offer = Offer(game, power);
        game.RunFrames(1);

        offer.CompleteReward();
        game.RunFrames(1);
        Assert.True(power.IsReady);
        // Firing empties the power-up. It is still recharging at 0.9 s and ready by 0.9 + 0.2 =
        // 1.1 s, which brackets the one-second recharge.
        power.Fire();
        game.RunFor(0.9);
        Assert.False(power.IsReady);
        game.RunFor(0.2);
        Assert.True(power.IsReady);
    }

    [Fact]
    public void The_rod_takes_the_colour_of_the_selected_gear_set()
    {
        using var game = GameTestRuntime.Start(newGame: d => d.selectedGearIndex = 2);
        var rod = game.Scene.Create("RodMesh");
        var look = rod.Add<Engine.Visuals.MeshRenderer>();
        // Three different colours make index 2 valid and its result unmistakable.
        var colours = new[] { Colour.White, Colour.Black, Colour.Hex(0x336699) };
        game.Add<mRodSelectionManager>("RodSelection", m => { m.rodMesh = rod; m.rodsMaterials = colours; });
        game.RunFrames(1);
        Assert.Equal(colours[2], look.Colour);
    }

    [Fact]
    public void The_offer_button_is_hidden_while_a_result_panel_is_open_and_back_when_it_closes()
    {
        using var game = GameTestRuntime.Start();
        var offer = Offer(game);
        var panel = game.Scene.Create("LevelFailDLG");
        // The panel is closed before HideWhileOpen is added, so the button is not hidden until the
        // panel opens later.
        panel.SetActive(false);
        panel.Add<HideWhileOpen>(h => h.targets.Add(offer.buttonOffer!));
        // At 21 s the button has slid in, and the test ends at 23 s, well before the slide out at
        // 35 s; only the panel can account for the button disappearing.
        game.RunFor(21);

        panel.SetActive(true);
        game.RunFor(1);
        Assert.False(offer.buttonOffer!.ActiveSelf);

        panel.SetActive(false);
        game.RunFor(1);
        Assert.True(offer.buttonOffer.ActiveSelf);
        Assert.Equal(Shown, offer.buttonOffer.Get<UIRect>()!.AnchoredPosition);
    }
}
