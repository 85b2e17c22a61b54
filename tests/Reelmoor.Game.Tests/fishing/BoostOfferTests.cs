using Reelmoor.Game.fishing;
using Reelmoor.Game.menus.rods;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.fishing;

/// The boost offer screen holds the run while it is up, and nothing opens under it: not the run
/// itself after a video, not the pause menu, not a hint.
[Collection("GameStatics")]
public class BoostOfferTests
{
    private static (GameHarness game, mRodSelectionManager offer) Run()
    {
        var game = new GameHarness(startScene: "GamePlay");
        game.RunFor(3);
        var offer = game.Runtime.Find("RodSelection")!.Get<mRodSelectionManager>()!;
        return (game, offer);
    }

    [Fact]
    public void An_offer_opened_again_right_after_a_video_keeps_the_run_frozen()
    {
        var (game, offer) = Run();
        using var _ = game;
        offer.OfferButtonPress();
        offer.CompleteReward();   // the video paid; the run resumes a second later...
        game.RunFrames(2);
        offer.OfferButtonPress();   // ...unless the player opens the offer again first
        game.RunFor(2);
        Assert.True(offer.IsOfferOpen);
        Assert.Equal(0f, game.Runtime.Clock.TimeScale);
    }

    [Theory]
    [InlineData("key Escape")]
    [InlineData("pad Start")]
    public void Pause_with_the_offer_up_answers_it_instead_of_opening_the_pause_menu_under_it(string press)
    {
        var (game, offer) = Run();
        using var _ = game;
        offer.OfferButtonPress();
        Assert.Empty(game.Play(press + "\nwait 0.5\nexpect hidden PauseDLG"));
        Assert.False(offer.IsOfferOpen);
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
        // The next press pauses as ever.
        Assert.Empty(game.Play(press + "\nwait 0.5\nexpect shown PauseDLG"));
    }

    [Fact]
    public void The_boost_button_steps_away_while_a_hint_holds_the_run()
    {
        var (game, offer) = Run();
        using var _ = game;
        var tutorial = game.Runtime.Find("GameplayTutorial")!.Get<GameplayTutorialManager>()!;
        game.RunFor(20);   // the button has slid in
        Assert.True(offer.buttonOffer!.ActiveInHierarchy);

        tutorial.activeReelCatchState(true);
        game.RunFor(1);
        Assert.False(offer.buttonOffer.ActiveInHierarchy);

        tutorial.activeReelCatchState(false);
        game.RunFor(1);
        Assert.True(offer.buttonOffer.ActiveInHierarchy);
    }
}
