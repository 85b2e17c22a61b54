/*
 * Drives GameplayTutorialManager through its hint calls, where true shows a panel and false
 * answers it, and watches the panels, the hidden buttons and the clock. Hints that hold the game
 * set the time scale to 0 only once they have faded in, so many of the tests place an answer or
 * another hint in the middle of a fade. Start builds the scene and must get the done flag before
 * the manager's first frame.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.tutorials;

[Collection("GameStatics")]
public class GameplayTutorialTests
{
    private sealed class Hints
    {
        public required GameplayTutorialManager Manager;
        public required SceneObject ReelButton, RetryButton;
        public required PulseAnimation Highlight;
    }

    /// <summary>
    /// Each panel starts transparent and inactive, so a panel found active later was switched on by
    /// the manager.
    /// </summary>
    private static PanelGroup Panel(GameTestRuntime game, string name)
    {
        var o = game.Scene.Create(name);
        var g = o.Add<PanelGroup>(p => p.Alpha = 0f);
        o.SetActive(false);
        return g;
    }

    private static Hints Start(GameTestRuntime game, bool tutorialDone)
    {
        // The flag is written before the manager exists because the manager goes by the value it
        // finds at its start; a later write does not silence it.
        if (tutorialDone) game.Runtime.Prefs.SetInt(TutorialData.gameplayT, 1);
        var reel = game.Scene.Create("Reel");
        var retry = game.Scene.Create("Retry");
        var highlight = game.Add<PulseAnimation>("Highlight");
        var m = game.Add<GameplayTutorialManager>("Tutorial", t =>
        {
            t.tutorialPanel = Panel(game, "Base");
            t.swipePanel = Panel(game, "Swipe");
            t.reelCatchPanel = Panel(game, "ReelHint");
            t.powerUpPanel = Panel(game, "PowerUpHint");
            t.levelFailPanel = Panel(game, "FailHint");
            t.reelButton = reel;
            t.failedRetryButton = retry;
            t.obj = [highlight];
        });
        // One frame lets the manager start up, which settles tutorialComplete and the highlights
        // before a test makes its first call.
        game.RunFrames(1);
        return new Hints { Manager = m, ReelButton = reel, RetryButton = retry, Highlight = highlight };
    }

    [Fact]
    public void After_the_tutorial_nothing_shows_and_the_highlights_pulse_without_end()
    {
        using var game = GameTestRuntime.Start();
        var h = Start(game, tutorialDone: true);
        var m = h.Manager;

        m.swipeUpState(true);
        m.activeReelCatchState(true);
        m.activePowerUpState(true);
        m.activeLevelFailState(true);
        // Two seconds is well past the point where a hint would be up and holding the game (0.6 s
        // is enough in the tests below), so a hint wrongly started would show here.
        game.RunFor(2);

        Assert.True(m.tutorialComplete);
        Assert.All(new[] { m.tutorialPanel!, m.swipePanel!, m.reelCatchPanel!, m.powerUpPanel!, m.levelFailPanel! },
            p => Assert.False(p.Owner.ActiveSelf));
        Assert.Equal(1f, game.Clock.TimeScale);
        Assert.True(h.ReelButton.ActiveSelf);
        Assert.True(h.Highlight.IsLoopingForever);
    }

    [Fact]
    public void The_reel_hint_holds_the_game_once_shown_and_lets_it_go_when_answered()
    {
        using var game = GameTestRuntime.Start();
        var h = Start(game, tutorialDone: false);
        var m = h.Manager;
        Assert.False(h.Highlight.IsPlaying);
        Assert.True(m.tutorialPanel!.Owner.ActiveSelf);

        m.activeReelCatchState(true);
        game.RunFor(0.1);
        Assert.Equal(1f, game.Clock.TimeScale);             // still fading in
        // The hold comes at the end of the fade-in: after 0.1 s the clock still runs, after 0.1 +
        // 0.3 = 0.4 s the panel is opaque and the clock stands. RunFor goes on counting while the
        // time scale is 0.
        game.RunFor(0.3);
        Assert.Equal(0f, game.Clock.TimeScale);
        Assert.Equal(1f, m.reelCatchPanel!.Alpha);
        Assert.False(h.ReelButton.ActiveSelf);

        m.activeReelCatchState(false);
        // No frame runs between the answer and this check, so the clock must be released inside
        // the call itself; only the panel's fade-out may take time.
        Assert.Equal(1f, game.Clock.TimeScale);
        game.RunFor(0.4);
        Assert.False(m.reelCatchPanel.Owner.ActiveSelf);
        Assert.True(h.ReelButton.ActiveSelf);
    }

    public static TheoryData<string> FreezingHints => new() { "reel", "power-up", "level failed" };

    // A "false" that arrives while the hint is still fading in ends the fade-in first: the game
    // must not freeze later with the hint half shown.
    [Theory]
    [MemberData(nameof(FreezingHints))]
    public void An_answer_during_the_fade_in_leaves_the_game_running_and_the_hint_gone(string hint)
    {
        using var game = GameTestRuntime.Start();
        var h = Start(game, tutorialDone: false);
        var m = h.Manager;
        // The switch pairs each hint's call with its own panel below, so the three hints share one
        // test body.
        Action<bool> call = hint switch
        {
            "reel" => m.activeReelCatchState,
            "power-up" => m.activePowerUpState,
            _ => m.activeLevelFailState,
        };
        var panel = hint switch { "reel" => m.reelCatchPanel!, "power-up" => m.powerUpPanel!, _ => m.levelFailPanel! };

        call(true);
        game.RunFor(0.1);
        call(false);
        // A whole second is longer than any of these hints needs to reach its hold, so a freeze
        // left pending by the cancelled fade-in would have struck by now. Both buttons are checked
        // for each hint, so whichever one a hint hides must be back.
        game.RunFor(1);

        Assert.Equal(1f, game.Clock.TimeScale);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.True(h.ReelButton.ActiveSelf);
        Assert.True(h.RetryButton.ActiveSelf);
    }

    [Fact]
    public void The_power_up_hint_freezes_after_half_a_second_and_fires_resume()
    {
        using var game = GameTestRuntime.Start();
        var m = Start(game, tutorialDone: false).Manager;

        m.activePowerUpState(true);
        // 0.6 s leaves a small margin over the half second before the freeze.
        game.RunFor(0.6);
        Assert.Equal(0f, game.Clock.TimeScale);
        m.activePowerUpState(false);
        Assert.Equal(1f, game.Clock.TimeScale);
    }

    [Fact]
    public void A_hint_that_holds_the_game_first_clears_one_still_fading_out()
    {
        using var game = GameTestRuntime.Start();
        var m = Start(game, tutorialDone: false).Manager;
        m.swipeUpState(true);
        // This lets the swipe hint come fully up, so that the next call starts a real fade-out.
        game.RunFor(0.6);

        m.swipeUpState(false);                                // the leap ends...
        m.activeReelCatchState(true);                         // ...and the fight's first reel cue comes
        // Once the game is held, a fade that runs on game time would stand still. The swipe panel
        // must therefore be off by the time the reel hint takes hold, not merely on its way out.
        game.RunFor(0.3);

        Assert.Equal(0f, game.Clock.TimeScale);
        Assert.False(m.swipePanel!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_flag_set_during_the_run_does_not_silence_its_hints()
    {
        using var game = GameTestRuntime.Start();
        var m = Start(game, tutorialDone: false).Manager;
        // This is the same key that silences the hints when set before the start. Written after
        // the manager's first frame, it must count only for a later run.
        game.Runtime.Prefs.SetInt(TutorialData.gameplayT, 1);      // the first catch

        m.activeLevelFailState(true);
        game.RunFor(0.6);

        Assert.True(m.levelFailPanel!.Owner.ActiveSelf);
        Assert.Equal(1f, m.levelFailPanel.Alpha);
    }
}
