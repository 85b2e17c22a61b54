/*
 * Follows the game from its start through the consent scene, the loader and the splash, mostly by
 * simulated time and by the name of the active scene. A GameHarness clicks buttons and reads
 * stored preferences, and its Restart plays a second launch on the answer kept from the first. The
 * timing checks stop just before and just after a hand-over, so the order and length of the RunFor
 * calls are part of what is tested.
 */
namespace Reelmoor.Game.Tests.flow;

[Collection("GameStatics")]
public class ConsentFlowTests
{
    [Theory]
    [InlineData("Agree", 1)]
    [InlineData("Decline", 0)]
    public void First_launch_asks_once_and_both_answers_hand_over_after_twelve_seconds(string button, int consent)
    {
        using var game = new GameHarness();
        game.RunFor(3);
        Assert.Equal("Consent", game.ActiveScene);
        Assert.NotNull(game.Shown("TermsPanel"));
        game.RunFor(30);                                   // nothing happens until an answer
        Assert.Equal("Consent", game.ActiveScene);

        game.Click(button);
        Assert.Null(game.Shown("TermsPanel"));
        Assert.Equal(consent, game.Pref("userConsent"));
        Assert.Equal(1, game.Pref("TermsShown"));
        // The wait counts from the click: at 11.9 s the consent scene must still be up, and at
        // 12.1 s the hub must have replaced it.
        game.RunFor(11.9);
        Assert.Equal("Consent", game.ActiveScene);
        game.RunFor(0.2);
        Assert.Equal("MainMenuManager", game.ActiveScene);
        game.RunFor(0.1);
        Assert.Equal(2, game.Pref("FirstTimePlay"));      // the hub's coin display took its one-time reset
    }

    [Fact]
    public void Second_launch_skips_the_terms_and_hands_over_with_the_stored_answer()
    {
        using var game = new GameHarness();
        game.RunFor(2);
        game.Click("Decline");
        // Runs past the twelve-second hand-over, so the restart comes from the hub and not from a
        // countdown still going.
        game.RunFor(13);
        game.Restart();
        game.RunFor(1);
        Assert.Equal("Consent", game.ActiveScene);
        Assert.Null(game.Shown("TermsPanel"));
        // The 0 stored by Decline comes back as False, which shows that the second launch read the
        // answer and did not ask for it.
        Assert.True(game.Runtime.Log.Contains("userConsent: False"));
        Assert.NotNull(game.Shown("LoadingBar"));
        game.RunFor(12.5);
        Assert.Equal("MainMenuManager", game.ActiveScene);
    }

    [Fact]
    public void The_loader_marks_the_fishing_tutorial_done_at_every_start()
    {
        using var game = new GameHarness();
        game.RunFrames(2);
        Assert.Equal(1, game.Pref("GamePlayFtueCompleted"));
    }

    [Fact]
    public void Two_scene_switches_in_one_frame_switch_once()
    {
        using var game = new GameHarness(startScene: "Splash");
        game.RunFor(1.5);                                  // start-up fade done, still on the splash
        var loader = game.Runtime.FindObjectOfType<Reelmoor.Game.flow.SceneManagerScript>()!;
        var loads = 0;
        game.Runtime.Scenes.SceneLoaded += _ => loads++;
        // No frame runs between the two calls, so the second meets a fade already begun. The first
        // target wins, and the load counter, attached beforehand, must stop at 1.
        loader.FadeAndLoadScene("Aquarium");
        loader.FadeAndLoadScene("VantorKite");
        game.RunFor(3);
        Assert.Equal("Aquarium", game.ActiveScene);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_splash_hands_over_to_the_fishing_menu()
    {
        using var game = new GameHarness(startScene: "Splash");
        game.RunFor(1);
        Assert.Equal("Splash", game.ActiveScene);
        // Six seconds after the start the menu must be up and the fade finished; a fade still
        // running would fail the last check.
        game.RunFor(5);
        Assert.Equal("MainMenu", game.ActiveScene);
        Assert.False(game.Runtime.FindObjectOfType<Reelmoor.Game.flow.SceneManagerScript>()!.IsFading);
    }

    [Fact]
    public void The_terms_card_ends_above_the_notice_pill_so_a_first_launch_notice_covers_none_of_it()
    {
        // A damaged stand-in file on the first launch puts a notice up while the terms are shown.
        using var game = new GameHarness();
        game.RunFor(1);
        var card = game.Shown("TermsPanel")!.Get<Reelmoor.Engine.UI.UIRect>()!.ScreenRect;
        // Screen Y grows downwards, so the pill's top is the canvas height less its distance from
        // the bottom, and the card must end at least 8 units above that.
        float pillTop = game.Runtime.Options.CanvasHeight - Reelmoor.Engine.Platform.Notices.PillTopAboveBottom;
        Assert.True(card.Bottom <= pillTop - 8, $"the card reaches down to {card.Bottom}, the pill starts at {pillTop}");
        foreach (var button in new[] { "Agree", "Decline", "Privacy Policy" })
            Assert.True(game.Shown(button)!.Get<Reelmoor.Engine.UI.UIRect>()!.ScreenRect.Bottom <= card.Bottom, button + " leaves the card");
    }
}
