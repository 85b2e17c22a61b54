/*
 * Plays the fishing scene with one assist on or off and compares the outcome. Run starts the game
 * and sets the assists, the ToTheFight script casts and waits until Reel is shown, and Fight
 * fetches the StringFish whose state is asserted. The leap countdown and the bar colours are also
 * tested without a whole scene, on hand-built objects and direct calls.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.fishing;

/// The fishing assists of Settings: each off by default, each changing only its own part of the fight.
[Collection("GameStatics")]
public class AssistTests
{
    /// <summary>
    /// The assists are set after the scene has started but before any script is played. The caller
    /// owns the returned game and disposes of it.
    /// </summary>
    private static GameHarness Run(params string[] assists)
    {
        var game = new GameHarness("GamePlay");
        game.Runtime.Prefs.SetInt("gameplayT", 1);
        foreach (var a in assists) Assists.Set(game.Runtime, a, true);
        return game;
    }

    /// <summary>
    /// Hidden objects are searched too, and the result is taken to exist.
    /// </summary>
    private static StringFish Fight(GameHarness game) => game.Runtime.FindObjectOfType<StringFish>(includeHidden: true)!;

    private const string ToTheFight = """
        wait 1
        click Cast
        wait 17
        expect shown Reel
        """;

    /// <summary>
    /// Both scales must be 1 here, which leaves the rates unchanged.
    /// </summary>
    [Fact]
    public void Every_assist_is_off_for_a_new_player()
    {
        using var game = new GameHarness("GamePlay");
        Assert.All(Assists.All, a => Assert.False(Assists.IsOn(game.Runtime, a.key)));
        Assert.Equal(1f, Assists.TensionRiseScale(game.Runtime));
        Assert.Equal(1f, Assists.LeapMarkSeconds(game.Runtime));
    }

    [Theory]
    [InlineData(false, false)]   // let go: the reel stops
    [InlineData(true, true)]     // tap to reel: it goes on until the next press
    public void A_click_on_reel_reels_on_only_with_tap_to_reel(bool assist, bool reelingAfter)
    {
        using var game = assist ? Run(Assists.ToggleReel) : Run();
        // The prompt must name the right gesture, "hold" or "tap". The single click then presses
        // and lets go, so 0.3 seconds later only the toggle can still be reeling.
        Assert.Empty(game.Play(ToTheFight + $"\nexpect shown \"{(assist ? "tap" : "hold")} click or R\"\nclick Reel\nwait 0.3"));
        Assert.Equal(reelingAfter, Fight(game).IsReeling);
        // With the assist this second click switches the reel off; without it the reel stops on
        // release again.
        Assert.Empty(game.Play("click Reel\nwait 0.3"));
        Assert.False(Fight(game).IsReeling);
    }

    /// <summary>
    /// R is pressed once and nothing is pressed afterwards, so the snap itself has to end the
    /// reeling. The fish, the toggle and the reel sound each keep their own state and are checked
    /// separately.
    /// </summary>
    [Fact]
    public void A_tapped_reel_stops_by_itself_when_the_line_snaps()
    {
        using var game = Run(Assists.ToggleReel);
        Assert.Empty(game.Play(ToTheFight + "\nkey R\nwait 6\nexpect shown LevelFailDLG"));
        var fight = Fight(game);
        Assert.True(fight.IsSnapped);
        Assert.False(game.Runtime.FindObjectOfType<ReelToggle>(includeHidden: true)!.IsReeling);
        Assert.False(game.Runtime.AllObjects(includeHidden: true).First(o => o.Name == "ReelSound").Get<Reelmoor.Engine.Audio.AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void A_gentler_line_rises_at_six_tenths_of_the_usual_rate()
    {
        float TensionAfterHold(GameHarness game)
        {
            Assert.Empty(game.Play(ToTheFight + "\nhold Reel\nwait 0.4\nrelease Reel"));
            return Fight(game).Tension;
        }
        using var usual = Run();
        using var gentle = Run(Assists.SlowTension);
        float a = TensionAfterHold(usual), b = TensionAfterHold(gentle);
        // Rules out a zero tension, which would make the ratio below meaningless.
        Assert.True(a > 0);
        // Compared to one decimal place, which leaves room for frame timing: a ratio of 0.62 still
        // passes.
        Assert.Equal(0.6f, b / a, 1);
    }

    /// <summary>
    /// There are four marks: at 1 second each the countdown ends at 4 seconds, at 1.5 at 6. The two
    /// times bracket that moment by a tenth on either side.
    /// </summary>
    [Theory]
    [InlineData(false, 3.9, 4.1)]
    [InlineData(true, 5.9, 6.1)]    // longer leaps: a second and a half a mark
    public void The_leap_countdown_fails_later_with_longer_leaps(bool assist, double before, double after)
    {
        using var game = GameTestRuntime.Start();
        if (assist) Assists.Set(game.Runtime, Assists.WideLeap, true);
        var marks = Enumerable.Range(0, 4).Select(i => game.Scene.Create("Mark " + i)).ToArray();
        var qte = game.Add<QTEManager>("QTE", q => q.gold = marks);
        game.LogErrors.Expect("no scenery variant");
        var gm = game.Add<GameManager>("GameManager");
        game.RunFrames(1);
        qte.QTEGameOver();
        game.RunFor(before);
        Assert.False(gm.executed);
        // The clock runs on from the first check, so only the difference is played: 0.2 seconds.
        game.RunFor(after - before);
        Assert.True(gm.executed);
    }

    /// <summary>
    /// The colour-blind bar gives the same blue at 0 and 0.45 and turns yellow at 0.5, so it
    /// changes in steps there. The usual bar is checked at its two ends, which are the colours
    /// passed in.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, false, 0xFFC94D)]   // the usual bar: yellow...
    [InlineData(false, 1f, false, 0xE8483F)]   // ...to red
    [InlineData(true, 0f, false, 0x56B4E9)]    // colour-blind: sky blue...
    [InlineData(true, 0.45f, false, 0x56B4E9)]
    [InlineData(true, 0.5f, false, 0xF0E442)]  // ...yellow...
    [InlineData(true, 0.85f, false, 0xD55E00)]
    [InlineData(true, 0.8f, true, 0xD55E00)]   // ...vermilion at the warning
    public void The_tension_bar_runs_through_its_colours(bool colourBlind, float share, bool warn, uint rgb)
    {
        var got = TensionBarColours.For(colourBlind, share, warn, blink: false, Colour.Hex(0xFFC94D), Colour.Hex(0xE8483F));
        var want = Colour.Hex(rgb);
        Assert.Equal(want.R, got.R, 3);
        Assert.Equal(want.G, got.G, 3);
        Assert.Equal(want.B, got.B, 3);
    }

    [Fact]
    public void In_a_fight_the_bar_takes_the_colour_blind_colours_when_asked()
    {
        using var game = Run(Assists.ColourBlindBar);
        // Nothing reels during the wait, so the tension stays low and the first colour is due.
        Assert.Empty(game.Play(ToTheFight + "\nwait 0.2"));
        var bar = game.Runtime.AllObjects().First(o => o.Name == "TensionBar").Get<Slider>()!;
        Assert.Equal(Colour.Hex(0x56B4E9), bar.FillColour);   // a slack line
    }
}
