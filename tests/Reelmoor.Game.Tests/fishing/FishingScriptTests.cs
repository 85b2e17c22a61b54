/*
 * Plays fishing runs in the "GamePlay" scene from text scripts and checks how each one ends. Each
 * run starts a GameHarness, feeds script lines to Play, which returns the steps that failed, and
 * then reads the fish, the clock, the prefs or the log directly. A later Play on the same harness
 * carries on from where the last one stopped, so a script's final state matters to the next. The
 * game keeps static state, so the class belongs to the "GameStatics" collection, whose tests do
 * not run in parallel with each other.
 */
using Reelmoor.Engine.Automation;
using Reelmoor.Game.automation;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.fishing;

/// A whole fishing run as a player's script plays it, headless, through the real pointer path.
[Collection("GameStatics")]
public class FishingScriptTests
{
    // A player past the first run's tutorial, whose hints would otherwise hold the game.
    private static GameHarness PastTheTutorial()
    {
        // The caller owns the harness and must dispose of it. The pref is set before the caller
        // runs any script.
        var game = new GameHarness("GamePlay");
        game.Runtime.Prefs.SetInt("gameplayT", 1);
        return game;
    }

    [Fact]
    public void A_cast_a_bite_and_a_careful_fight_land_the_fish()
    {
        using var game = PastTheTutorial();
        // The throw, the sinking and the bite take up the 14 and 3 seconds after the cast; other
        // tests here spend the same 17 in one wait.
        var failures = game.Play("""
            wait 1
            expect scene GamePlay
            expect shown Cast
            expect hidden FightHud
            click Cast
            expect log Counter is :
            expect hidden Cast
            wait 14
            expect log Invoke On Throw
            expect log Fish Id =
            wait 3
            expect shown FightHud
            expect shown Reel
            autoreel 60
            expect hidden FightHud
            expect shown LevelCompleteDLG
            expect hidden RodOffer
            """);
        Assert.Empty(failures);
        Assert.True(GameConstants.isGameOver);
        Assert.Equal(game.Pref("mIndex"), game.Pref("model"));
    }

    /// <summary>
    /// Both cases share one script up to the fight. Five seconds of holding must set IsSnapped;
    /// twenty without reeling must lose the fish with the line whole.
    /// </summary>
    [Theory]
    [InlineData("hold Reel\nwait 5", "snap", "Line Snapped!")]     // a careless hold snaps the line
    [InlineData("wait 20", "escape", "It Got Away!")]              // a long release lets the fish run out of the zone
    public void A_careless_fight_loses_the_fish_and_says_how(string play, string how, string title)
    {
        using var game = PastTheTutorial();
        // The play text goes in after the literal's indentation is stripped, so its second line,
        // as in "hold Reel\nwait 5", lines up with the rest.
        var failures = game.Play($"""
            wait 1
            click Cast
            wait 17
            expect shown Reel
            {play}
            wait 2
            expect shown LevelFailDLG
            expect shown "{title}"
            expect hidden FightHud
            expect hidden RodOffer
            """);
        Assert.Empty(failures);
        var fish = game.Runtime.FindObjectOfType<Reelmoor.Game.fishing.StringFish>(includeHidden: true)!;
        Assert.Equal(how == "snap", fish.IsSnapped);
        // A lost fish is not a dead one: IsDead must stay false in both endings.
        Assert.False(fish.IsDead);
    }

    [Fact]
    public void Escape_pauses_and_resumes_the_run()
    {
        using var game = PastTheTutorial();
        // The wait between the two Escapes passes while the run is paused, so script time does not
        // hang on the game's time scale. The cast at the end shows that the run takes input again.
        var failures = game.Play("""
            wait 1
            key Escape
            expect shown PauseDLG
            wait 2
            key Escape
            expect hidden PauseDLG
            click Cast
            expect hidden Cast
            """);
        Assert.Empty(failures);
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void The_pause_screen_holds_the_volumes_and_the_settings_pages_and_escape_steps_back_one_screen_at_a_time()
    {
        using var game = PastTheTutorial();
        var failures = game.Play("""
            wait 1
            click Pause
            click Settings
            expect shown PauseMusicSlider
            expect shown PauseSoundSlider
            expect hidden Resume
            drag 908 268 750 268 0.5
            click OpenControls
            expect shown GameSettings
            key Escape
            expect hidden GameSettings
            expect shown "PauseSettingsDLG Panel"
            expect shown PauseDLG
            key Escape
            expect hidden "PauseSettingsDLG Panel"
            expect shown Resume
            click Settings
            click PauseSettingsBack
            expect shown Resume
            click Settings
            wait 1
            """);
        // The script stops with the settings card open, the state the second Play starts from.
        Assert.Empty(failures);
        Assert.Equal(0f, game.Runtime.Clock.TimeScale);
        // The fallback of 1 lies outside the range below, so a drag that missed the slider and
        // stored nothing fails.
        float music = game.Runtime.Prefs.GetFloat(Reelmoor.Game.menus.MenuVolumes.MusicPref, 1f);
        Assert.InRange(music, 0.05f, 0.95f);
        Assert.Equal(music, game.Runtime.Audio.MusicVolume);

        // Out of the settings card, then out of the pause; the next pause opens on the pause card.
        Assert.Empty(game.Play("""
            key Escape
            key Escape
            expect hidden PauseDLG
            key Escape
            expect shown Resume
            expect hidden "PauseSettingsDLG Panel"
            click Resume
            """));
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void The_keyboard_casts_and_holds_the_reel()
    {
        using var game = PastTheTutorial();
        // R is pressed and not let go, so the reel is still held when Play returns and IsReeling
        // can be read.
        var failures = game.Play("""
            wait 1
            key C
            expect hidden Cast
            wait 17
            expect shown Reel
            keydown R
            wait 0.5
            """);
        var fish = game.Runtime.FindObjectOfType<Reelmoor.Game.fishing.StringFish>(includeHidden: true)!;
        Assert.True(fish.IsReeling);
        // The second Play runs while this line is evaluated, so the key is up before the next
        // check. Failures of both scripts are gathered and asserted at the end.
        failures = failures.Concat(game.Play("keyup R\nwait 0.2")).ToList();
        Assert.False(fish.IsReeling);
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(true, 2)]      // watched to the end: the run starts again
    [InlineData(false, 1)]     // closed early: no reward, the failure panel stays
    public void A_lost_fish_is_replayed_for_a_rewarded_advert(bool watched, int gamePlayLoads)
    {
        using var game = PastTheTutorial();
        game.RunFrames(2);
        Reelmoor.Game.services.ads.AdsManagerWrapper.Instance!.initialize(true);   // as the consent screen does
        var network = Reelmoor.Game.services.standins.StandInServices.Of(game.Runtime).Ads;
        // Holding the reel for six seconds snaps the line, which brings up the failure panel with
        // its Replay button.
        var failures = game.Play("""
            wait 1
            click Cast
            wait 17
            hold Reel
            wait 6
            expect shown LevelFailDLG
            """).ToList();
        // This advert has to go first, so that the one found on screen after Replay is the
        // rewarded one.
        network.OnScreen?.Close();              // the failure's interstitial, closable by now
        failures.AddRange(game.Play("click Replay\nwait 0.5"));
        Assert.Equal(Reelmoor.Game.services.ads.AdFormat.Rewarded, network.OnScreen?.Ad?.Format);
        // The advert stays up until it is closed: after 5.5 seconds closing it earns the replay,
        // after 2 it does not.
        game.RunFor(watched ? 5.5 : 2);
        network.OnScreen!.Close();
        game.RunFor(2);

        Assert.Empty(failures);
        // The first load counts as one, so a replay makes two. The active scene is "GamePlay"
        // either way, which is why the loads are counted in the log.
        Assert.Equal(gamePlayLoads, game.Runtime.Log.Lines.Count(l => l == "Scene loaded: GamePlay (#4)"));
        Assert.Equal("GamePlay", game.ActiveScene);
    }

    [Fact]
    public void Autoreel_needs_its_seconds()
    {
        // Only the parser runs here, with the game's own commands; "soon" is not a number, so the
        // script is refused before any game starts.
        var script = ScriptParser.Parse("autoreel soon", GameScriptCommands.Create());
        Assert.False(script.IsValid);
    }
}
