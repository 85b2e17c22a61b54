/*
 * Checks how GameManager ends, pauses and leaves a level and how it stores the furthest one
 * reached. The nested Level class sets up a bare controller with three dialogs and runs one frame,
 * so the level has started when a test begins. The tests then call the controller's methods as the
 * buttons and the fight would, let the clock run, and read dialogs, time scale, prefs and reported
 * events. GameConstants holds the level number and the game-over flag in static members, so these
 * tests share state and belong to one collection.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class GameManagerTests
{
    /// <summary>
    /// Owns the runtime and disposes of it, so a test only needs a using on the Level itself.
    /// </summary>
    private sealed class Level : IDisposable
    {
        public GameTestRuntime Game { get; } = GameTestRuntime.Start();
        public GameManager Gm { get; }
        public SceneObject FailDialog, CompleteDialog, PauseDialog;
        public int Fails;

        public Level()
        {
            Game.LogErrors.Expect("no scenery variant");   // a bare level controller, no scenery on purpose
            FailDialog = Game.Scene.Create("LevelFailDLG");
            CompleteDialog = Game.Scene.Create("LevelCompleteDLG");
            PauseDialog = Game.Scene.Create("PauseDLG");
            Gm = Game.Add<GameManager>("GameManager", g =>
            {
                g.LevelFailDLG = FailDialog;
                g.LevelCompleteDLG = CompleteDialog;
                g.PauseDLG = PauseDialog;
                // Each outcome waits one second before its dialog appears; the times in the tests
                // are chosen around this value.
                g.WaitBeforeLF = 1f;
                g.WaitBeforeLC = 1f;
            });
            Gm.onFail.Add(() => Fails++);
            Game.RunFrames(1);
        }

        /// <summary>
        /// Counts the lines of the analytics file that carry this event name; before anything was
        /// written there is no file, and the count is 0.
        /// </summary>
        public int Events(string name) => File.Exists(StandInServices.Of(Game.Runtime).Analytics.FilePath)
            ? File.ReadLines(StandInServices.Of(Game.Runtime).Analytics.FilePath).Count(l => l.Contains($"\"name\":\"{name}\""))
            : 0;

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void LevelFailed_twice_shows_one_dialog_and_reports_one_outcome()
    {
        using var level = new Level();
        level.Gm.LevelFailed();
        level.Gm.LevelFailed();
        level.Game.RunFor(0.9);
        Assert.False(level.FailDialog.ActiveSelf);
        // The dialog is still hidden at 0.9 s and shown at 1.1 s, on either side of the one-second
        // wait.
        level.Game.RunFor(0.2);

        Assert.True(level.FailDialog.ActiveSelf);
        Assert.Equal(1, level.Fails);
        Assert.Equal(1, level.Events("Level_1_Failed"));
        Assert.True(GameConstants.isGameOver);
    }

    [Fact]
    public void A_completed_level_ignores_a_later_failure_and_no_longer_pauses()
    {
        using var level = new Level();
        level.Gm.LevelCompleted();
        level.Gm.LevelFailed();
        level.Game.RunFor(2);
        // A level that is over must ignore the pause: the dialog stays hidden and the clock keeps
        // running at 1.
        level.Gm.Pause();

        Assert.True(level.CompleteDialog.ActiveSelf);
        Assert.False(level.FailDialog.ActiveSelf);
        Assert.False(level.PauseDialog.ActiveSelf);
        Assert.Equal(1f, level.Game.Clock.TimeScale);
        Assert.Equal(0, level.Events("Level_1_Failed"));   // the catch was the run's outcome
    }

    [Fact]
    public void Pause_freezes_and_resume_lets_the_level_run_again()
    {
        using var level = new Level();
        level.Gm.Pause();
        Assert.True(level.PauseDialog.ActiveSelf);
        Assert.Equal(0f, level.Game.Clock.TimeScale);
        level.Gm.Resume();
        Assert.False(level.PauseDialog.ActiveSelf);
        Assert.Equal(1f, level.Game.Clock.TimeScale);
    }

    [Fact]
    public void A_fresh_store_counts_the_first_start()
    {
        using var level = new Level();
        // The default of -1 tells a pref that was never written from a stored number.
        Assert.Equal(1, level.Game.Runtime.Prefs.GetInt("lvl", -1));
        Assert.Equal(1, level.Events("Level_1_Started"));
    }

    [Theory]
    [InlineData(8, 8, 9)]
    [InlineData(9, 9, 9)]      // the last level opens nothing further
    [InlineData(3, 5, 5)]      // replaying an earlier level leaves the furthest one alone
    public void Completing_the_furthest_level_opens_the_next_up_to_nine(int level, int max, int after)
    {
        using var l = new Level();
        // Set after the level has started, so that LevelCompleted sees these values. The pref
        // moves only when the finished level is the furthest one: 8 of 8 stores 9, while 3 of 5
        // leaves 5.
        GameConstants.LEVELNO = level;
        l.Game.Runtime.Prefs.SetInt(GameConstants.LevelNoPref, max);
        l.Gm.LevelCompleted();
        Assert.Equal(after, l.Game.Runtime.Prefs.GetInt(GameConstants.LevelNoPref, 0));
    }

    [Fact]
    public void Next_from_the_last_level_stays_on_it()
    {
        using var l = new Level();
        // Next still asks for a scene, which this bench does not have, so the error is expected;
        // what counts is that the number does not become 10.
        l.Game.LogErrors.Expect("is not in the build list");
        GameConstants.LEVELNO = 9;
        l.Gm.Next();
        Assert.Equal(9, GameConstants.LEVELNO);
    }

    [Fact]
    public void Home_from_the_pause_dialog_unfreezes_the_game_before_the_menu_loads()
    {
        using var l = new Level();
        l.Game.LogErrors.Expect("is not in the build list");   // the menu is not part of this bench
        l.Gm.Pause();
        l.Gm.Home();
        // No frame runs after Home, so the clock has to be restored within the call itself.
        Assert.Equal(1f, l.Game.Clock.TimeScale);
    }

    [Fact]
    public void A_one_second_fade_out_is_gone_after_about_1_2_seconds()
    {
        using var l = new Level();
        var panel = l.Game.Scene.Create("FadePanel").Add<Reelmoor.Engine.UI.Image>();
        l.Gm.FadePanel = panel;
        l.Gm.Fade(1f, FadeType.Out);
        // The panel is still shown after 1.1 s and gone after 1.3 s, so it is hidden a little
        // later than the one second asked for.
        l.Game.RunFor(1.1);
        Assert.True(panel.Owner.ActiveSelf);
        l.Game.RunFor(0.2);
        Assert.False(panel.Owner.ActiveSelf);
    }
}
