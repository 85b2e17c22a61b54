/*
 * Checks the leap's timing (QTEManager) and the strike button (Powerup) on a bare test runtime,
 * with no real scene loaded. The leap tests start a countdown or a time change, advance the game
 * by frames or seconds, and then read the marks, the time scale or the level controller's executed
 * flag. The strike tests share a builder that puts a hooked StringFish and a Powerup button in one
 * runtime, since a strike's effect is read off the fish. One frame is run after the components are
 * added and before a test calls into them.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class LeapAndPowerupTests
{
    /// The four-mark countdown and the level controller it fails.
    private static (SceneObject[] marks, QTEManager qte, GameManager gm) Countdown(GameTestRuntime game)
    {
        var marks = Enumerable.Range(0, 4).Select(i => game.Scene.Create("Mark " + i)).ToArray();
        // The marks are assigned in the Add callback, so the manager has them before its first
        // frame.
        var qte = game.Add<QTEManager>("QTE", q => q.gold = marks);
        game.LogErrors.Expect("no scenery variant");   // a bare level controller, no scenery on purpose
        var gm = game.Add<GameManager>("GameManager");
        game.RunFrames(1);
        return (marks, qte, gm);
    }

    [Fact]
    public void The_countdown_stopped_at_2_5_seconds_leaves_two_marks_hidden_and_no_failure()
    {
        using var game = GameTestRuntime.Start();
        var (marks, qte, gm) = Countdown(game);

        qte.QTEGameOver();
        game.RunFor(2.5);
        // Two marks have gone by 2.5 seconds, one for each full second. The further 5 seconds
        // outlast the four-second countdown, so one that resumeTime had failed to stop would hide
        // the other marks and set executed.
        qte.resumeTime();
        game.RunFor(5);

        Assert.Equal([false, false, true, true], marks.Select(m => m.ActiveSelf));
        Assert.False(gm.executed);
    }

    [Fact]
    public void A_missed_countdown_fails_the_level_after_four_seconds()
    {
        using var game = GameTestRuntime.Start();
        var (marks, qte, gm) = Countdown(game);

        qte.QTEGameOver();
        // 3.9 and then 4.1 seconds bracket the four-second limit, so a failure that comes too
        // early or too late is caught.
        game.RunFor(3.9);
        Assert.False(gm.executed);
        game.RunFor(0.2);
        Assert.True(gm.executed);
        Assert.All(marks, m => Assert.False(m.ActiveSelf));
    }

    [Fact]
    public void After_a_swipe_a_pause_still_holds_the_game()
    {
        using var game = GameTestRuntime.Start();
        var qte = game.Add<QTEManager>("QTE");
        game.RunFrames(1);
        qte.stopTime();
        game.RunFor(1);
        qte.resumeTime();
        game.RunFrames(2);
        Assert.Equal(1f, game.Clock.TimeScale);

        // The zero is written straight to the clock, as a pause would do. A manager still writing
        // its own time scale after resumeTime would overwrite it and set the game running again.
        game.Clock.TimeScale = 0f;
        game.RunFor(1);
        Assert.Equal(0f, game.Clock.TimeScale);
    }

    [Fact]
    public void A_leap_slows_into_1_15_over_fifteen_frames_and_stays_there()
    {
        using var game = GameTestRuntime.Start();
        var qte = game.Add<QTEManager>("QTE");
        game.RunFrames(1);

        qte.stopTime();
        // The change must still be short of its target after frame 14 and reach it on frame 15.
        // The ten extra frames then show that it neither overshoots nor drifts back.
        game.RunFrames(14);
        Assert.InRange(game.Clock.TimeScale, 1.13f, 1.149f);
        game.RunFrames(1);
        Assert.Equal(1.15f, game.Clock.TimeScale, 3);
        game.RunFrames(10);
        Assert.Equal(1.15f, game.Clock.TimeScale, 3);
    }

    [Fact]
    public void The_controls_intro_shows_once_also_across_a_restart()
    {
        using var game = GameTestRuntime.Start();
        var intro = game.Scene.Create("ControlsTutorial");
        intro.SetActive(false);
        var qte = game.Add<QTEManager>("QTE", q => q.controlsTutorial = intro);
        game.RunFrames(1);
        qte.urjentTutorial();
        Assert.True(intro.ActiveSelf);

        intro.SetActive(false);
        qte.urjentTutorial();
        Assert.False(intro.ActiveSelf);

        // Scene objects are built anew after the restart, so only the stored preference can tell
        // the second manager that the intro was already shown.
        game.Restart();
        var again = game.Scene.Create("ControlsTutorial");
        again.SetActive(false);
        var qte2 = game.Add<QTEManager>("QTE", q => q.controlsTutorial = again);
        game.RunFrames(1);
        qte2.urjentTutorial();
        Assert.False(again.ActiveSelf);
        Assert.Equal(1, game.Runtime.Prefs.GetInt(QTEManager.ControlsIntroKey, 0));
    }

    private static (GameTestRuntime game, Powerup power, StringFish fish, Button button) PowerUp()
    {
        var game = GameTestRuntime.Start();
        // The bar is far larger than three strikes can take (at most 179997), so it never empties
        // and refills, which would spoil the before-and-after difference. Whole numbers up to 1e7
        // are also exact in a float, which the whole-damage check relies on.
        var fish = game.Add<StringFish>("HookedFish", f => f.HPperBar = 1e7f);
        fish.Owner.Tag = "Enemy";
        fish.activate();
        var o = game.Scene.Create("PowerUp");
        o.Add<UIRect>();
        o.Add<Image>();
        var button = o.Add<Button>();
        var power = o.Add<Powerup>();
        game.RunFrames(1);
        return (game, power, fish, button);
    }

    [Fact]
    public void The_power_up_is_ready_after_five_seconds_and_again_five_seconds_after_firing()
    {
        var (game, power, _, button) = PowerUp();
        // A deconstructed tuple cannot be declared with using, so this second variable makes sure
        // the runtime is disposed when the test ends.
        using var _g = game;
        game.RunFor(4.9);
        Assert.False(button.Interactable);
        game.RunFor(0.2);
        Assert.True(button.Interactable);

        power.Fire();
        // One frame passes before the button is read, so this test does not require Fire itself to
        // switch it off.
        game.RunFrames(1);
        Assert.False(button.Interactable);
        game.RunFor(5);
        Assert.True(button.Interactable);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_strike_deals_a_whole_40000_to_59999(int strikes)
    {
        var (game, power, fish, _) = PowerUp();
        using var _g = game;
        for (int i = 0; i < strikes; i++)
        {
            float before = fish.CurrentHPperBar;
            // Fire is called on the component and not through the button, so damage must land
            // although the five-second wait is not over. No frame runs before the fish is read
            // again, so the damage has to be dealt within the call.
            power.Fire();
            float dealt = before - fish.CurrentHPperBar;
            Assert.InRange(dealt, 40000f, 59999f);
            Assert.Equal(MathF.Round(dealt), dealt);
            game.RunFor(2);
        }
    }

    [Fact]
    public void A_strike_while_the_reel_is_held_keeps_the_fish_frozen_until_the_release()
    {
        var (game, power, fish, _) = PowerUp();
        using var _g = game;
        fish.StartFishingQue();
        power.Fire();
        // The reel goes down after the strike has frozen the fish. Two seconds later the freeze
        // must still hold, and reelUp must end it at once, since no frame runs before the last
        // check.
        fish.reelDown();
        game.RunFor(2);
        Assert.True(fish.IsFrozen);
        fish.reelUp();
        Assert.False(fish.IsFrozen);
    }
}
