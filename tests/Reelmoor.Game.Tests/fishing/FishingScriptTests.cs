using Reelmoor.Engine.Automation;
using Reelmoor.Game.automation;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.fishing;

/// A whole fishing run as a player's script plays it, headless, through the real pointer path.
[Collection("GameStatics")]
public class FishingScriptTests
{
    private static IReadOnlyList<ScriptFailure> Play(GameHarness game, string text)
    {
        var commands = GameScriptCommands.Create();
        var script = ScriptParser.Parse(text, commands);
        Assert.True(script.IsValid, string.Join("; ", script.Errors));
        var runner = new ScriptRunner(game.Runtime, script, TextWriter.Null, commands);
        runner.RunToEnd();
        return runner.Failures;
    }

    [Fact]
    public void A_cast_a_bite_and_a_careful_fight_land_the_fish()
    {
        using var game = new GameHarness("GamePlay");
        game.Runtime.Prefs.SetInt("gameplayT", 1);   // a player past the first run's tutorial
        var failures = Play(game, """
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
            """);
        Assert.Empty(failures);
        Assert.True(GameConstants.isGameOver);
        Assert.Equal(game.Pref("mIndex"), game.Pref("model"));
    }

    [Fact]
    public void Autoreel_needs_its_seconds()
    {
        var script = ScriptParser.Parse("autoreel soon", GameScriptCommands.Create());
        Assert.False(script.IsValid);
    }
}
