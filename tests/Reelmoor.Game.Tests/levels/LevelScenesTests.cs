/*
 * Plays the level scenes through a GameHarness, clicking objects by name and then reading the
 * active scene, the shown objects and the stored prefs. The tests cover each scene starting
 * cleanly, the first play by way of story and cut-scene, the credits, and winning or losing a
 * level. Game time advances only through the harness, so a click is followed by a run long enough
 * for the scene change or animation it starts. The class belongs to the GameStatics collection
 * because the game keeps state in statics such as GameConstants.LEVELNO, and xUnit does not run
 * tests of one collection in parallel.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

[Collection("GameStatics")]
public class LevelScenesTests
{
    [Theory]
    [InlineData("LevelMenu")]
    [InlineData("gameplay")]
    [InlineData("FTUE")]
    [InlineData("ComboSelection")]
    [InlineData("CastLine")]
    [InlineData("Wormhold")]
    [InlineData("Menu")]
    public void Each_scene_builds_and_runs_without_errors(string scene)
    {
        using var game = new GameHarness(startScene: scene);
        // Five seconds give start-up code and early timers a chance to log a failure, which the
        // search below finds in any letter case.
        game.RunFor(5);
        Assert.Equal(scene, game.ActiveScene);
        Assert.DoesNotContain(game.Runtime.Log.Lines, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_first_play_goes_through_the_story_and_cut_scene_which_marks_it_played()
    {
        using var game = new GameHarness(startScene: "LevelMenu");
        game.RunFor(2);
        game.Click("Play");
        game.RunFor(3);
        Assert.Equal("FTUE", game.ActiveScene);
        Assert.NotNull(game.Shown("StoryTeller"));
        game.Click("SkipStory");
        // Checked with no frame run after the click, so the skip itself must restore normal time
        // rather than a later update.
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
        game.RunFor(1);
        Assert.NotNull(game.Shown("CutSceneUI"));
        game.Click("SkipCutScene");
        game.RunFor(3);
        Assert.Equal("gameplay", game.ActiveScene);
        // This pref decides where Play leads: once it is 1, the second Play below opens the level
        // selection instead of FTUE.
        Assert.Equal(1, game.Pref(LevelSelectionScript.FtueKey));

        game.Click("Back");
        game.RunFor(3);
        Assert.Equal("LevelMenu", game.ActiveScene);
        game.Click("Play");
        Assert.NotNull(game.Shown("LevelSelection"));        // played once: straight to the levels
    }

    [Theory]
    [InlineData(false)]   // the story is due: skip it while the screen fades in, then the cut-scene
    [InlineData(true)]    // the story was told: the cut-scene starts at once, skipped during the fade
    public void Skipping_while_the_screen_still_fades_in_still_leads_to_the_first_level(bool storyTold)
    {
        using var game = new GameHarness(startScene: "LevelMenu");
        // Must be set before Play is clicked, so that FTUE finds the story already told and opens
        // with the cut-scene.
        if (storyTold) game.Runtime.Prefs.SetInt(StoryIntroPlot.ToldKey, 1);
        game.RunFor(2);
        game.Click("Play");
        string skip = storyTold ? "SkipCutScene" : "SkipStory";
        // Steps one frame at a time to stop as soon as the skip button appears; a coarser step
        // could run past the fade. The limit of 600 frames ends the loop if the button does not
        // come, and the checks after it then fail.
        for (int i = 0; i < 600 && !(game.ActiveScene == "FTUE" && game.Shown(skip) != null); i++) game.RunFrames(1);
        Assert.True(Reelmoor.Game.flow.SceneSwitch.IsBusy(game.Runtime), "the fade-in should still be running");
        game.Click(skip);
        game.RunFor(2);
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
        // With the story untold, the first skip only ended the story, so the cut-scene still needs
        // its own skip. With the story told, the first click was already that skip.
        if (!storyTold)
        {
            Assert.Null(game.Shown("StoryTeller"));
            game.Click("SkipCutScene");
        }
        game.RunFor(5);
        Assert.Equal("gameplay", game.ActiveScene);
        Assert.Equal(1, game.Pref(LevelSelectionScript.FtueKey));
    }

    [Fact]
    public void Credits_show_a_panel_without_the_movie_and_a_touch_closes_it()
    {
        using var game = new GameHarness(startScene: "LevelMenu");
        game.RunFor(2);
        game.Click("Credits");
        Assert.NotNull(game.Shown("CreditsText"));
        game.Click("CreditsPanel");      // a touch anywhere closes it
        Assert.Null(game.Shown("CreditsText"));
        Assert.NotNull(game.Shown("MM"));
    }

    [Fact]
    public void Hauling_in_enough_crates_wins_the_level_and_unlocks_the_next()
    {
        using var game = new GameHarness(startScene: "gameplay");
        game.RunFor(2);
        // Hook a crate, wait while it is hauled to the jetty, hook the next: eight for level 1.
        for (int i = 0; i < 8; i++)
        {
            // Eight rounds of 1.7 s come to 13.6 s, or 15.6 s with the start, well inside the 46 s
            // after which the timeout test expects a failed level.
            game.Click("Crate1");
            game.RunFor(1.7);
        }
        Assert.NotNull(game.Shown("LevelComplete"));
        Assert.Null(game.Shown("Crate1"));   // nothing drifts on behind the result
        Assert.Equal(1, game.Pref("MaxLevelPref"));
        game.Click("NextLevel");
        game.RunFor(3);
        // Winning stores the unlocked level in the pref; LEVELNO is checked only after NextLevel
        // has been clicked and the scene has loaded again.
        Assert.Equal(1, GameConstants.LEVELNO);
        Assert.Equal("gameplay", game.ActiveScene);
    }

    [Fact]
    public void Running_out_of_time_fails_the_level()
    {
        using var game = new GameHarness(startScene: "gameplay");
        // Nothing is hooked in this time, so the clock alone has to end the level.
        game.RunFor(46);
        Assert.NotNull(game.Shown("LevelFailed"));
        Assert.Null(game.Shown("LevelComplete"));
    }
}
