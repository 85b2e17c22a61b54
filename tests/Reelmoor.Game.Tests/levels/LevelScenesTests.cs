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
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
        game.RunFor(1);
        Assert.NotNull(game.Shown("CutSceneUI"));
        game.Click("SkipCutScene");
        game.RunFor(3);
        Assert.Equal("gameplay", game.ActiveScene);
        Assert.Equal(1, game.Pref(LevelSelectionScript.FtueKey));

        game.Click("Back");
        game.RunFor(3);
        Assert.Equal("LevelMenu", game.ActiveScene);
        game.Click("Play");
        Assert.NotNull(game.Shown("LevelSelection"));        // played once: straight to the levels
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
            game.Click("Crate1");
            game.RunFor(1.7);
        }
        Assert.NotNull(game.Shown("LevelComplete"));
        Assert.Null(game.Shown("Crate1"));   // nothing drifts on behind the result
        Assert.Equal(1, game.Pref("MaxLevelPref"));
        game.Click("NextLevel");
        game.RunFor(3);
        Assert.Equal(1, GameConstants.LEVELNO);
        Assert.Equal("gameplay", game.ActiveScene);
    }

    [Fact]
    public void Running_out_of_time_fails_the_level()
    {
        using var game = new GameHarness(startScene: "gameplay");
        game.RunFor(46);
        Assert.NotNull(game.Shown("LevelFailed"));
        Assert.Null(game.Shown("LevelComplete"));
    }
}

[Collection("GameStatics")]
public class LevelUnlockByAdvertTests
{
    [Fact]
    public void The_unlock_button_opens_the_next_level_after_a_rewarded_advert()
    {
        using var game = new GameHarness(startScene: "LevelMenu");
        game.Runtime.Prefs.SetInt("ftue", 1);
        game.RunFor(2);
        game.Click("Play");
        game.Click("UnlockNext");                     // no advert network yet
        Assert.NotNull(game.Shown("NoVideo"));
        Assert.Equal(0, game.Pref("MaxLevelPref"));

        Reelmoor.Game.services.AdsManagerWrapper.Instance!.initialize(true);
        game.RunFor(30);                              // the stand-in network loads its adverts
        game.Click("UnlockNext");
        game.RunFor(40);
        Assert.Equal(1, game.Pref("MaxLevelPref"));
        Assert.Null(game.Shown("NoVideo"));
    }
}

[Collection("GameStatics")]
public class HarbourHaulTests
{
    [Fact]
    public void One_thing_on_the_line_at_a_time_gold_counts_twice_and_junk_costs_time()
    {
        using var game = new GameHarness(startScene: "gameplay");
        game.RunFor(1);
        GameConstants.LEVELNO = 2;   // the first level with a gold crate
        Reelmoor.Game.flow.SceneSwitch.To(game.Runtime, "gameplay");
        game.RunFor(4);
        var level = game.Runtime.AllObjects().Select(o => o.Get<Reelmoor.Game.levels.GameLevels>()).First(l => l != null)!.currentLevel!;
        HarbourTarget Target(string name) => game.Shown(name)!.Get<HarbourTarget>()!;

        game.Click("Crate1");
        game.Click("Crate2");                       // the line is busy: ignored
        Assert.True(Target("Crate1").Hooked);
        Assert.False(Target("Crate2").Hooked);
        game.RunFor(1.7);
        Assert.Equal(1, level.currentKills);

        game.Click("GoldCrate1");
        game.RunFor(1.7);
        Assert.Equal(3, level.currentKills);

        float before = level.currentTime;
        game.Click("Junk1");
        Assert.InRange(level.currentTime - before, 3f, 3.1f);
        Assert.Equal(3, level.currentKills);
    }
}
