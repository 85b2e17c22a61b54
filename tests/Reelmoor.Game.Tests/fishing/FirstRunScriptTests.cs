/*
 * Plays the first run from the cast to the sale in the GamePlay scene and then compares the saved
 * player data with the species that was caught. The script goes through GameHarness.Play, which
 * returns a list of failures, so an empty list means that each expectation held. The catch is
 * random, so the expected gold and gems are worked out from the species stored in the model pref.
 */
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.fishing;

/// A new player's first fishing run, tutorial and all, played by a script through the pointer.
[Collection("GameStatics")]
public class FirstRunScriptTests
{
    [Fact]
    public void A_new_player_is_taught_the_run_and_sells_the_first_catch()
    {
        using var game = new GameHarness("GamePlay");
        var failures = game.Play("""
            wait 1
            expect shown CastHint
            click Cast
            wait 3
            expect shown TutorialCamera
            click TutorialCamera
            wait 4
            click TutorialCamera
            wait 14
            expect log Fish Id =
            wait 4
            expect shown ReelHint
            click ReelHintOk
            autoreel 7
            expect shown PowerUpHint
            click PowerUpHintUse
            autoreel 60
            expect shown LevelCompleteDLG
            wait 1.5
            expect shown SpotlightCopy
            click SpotlightCopy
            expect shown TankChoice
            click TankBack
            click Sell
            expect shown FreeFish
            expect pref TotalFishCaught 1
            expect pref gameplayT 1
            """);
        Assert.Empty(failures);
        var species = DataHandler.GetFishScriptable(game.Pref("model"))!;
        var d = DataLoadSaveManager.data!;
        // A new player starts with 500 gold and 20 gems. The sale adds the price and the catch
        // adds its reward, both cut to whole numbers, so a price of 12.9 would pay 12.
        Assert.Equal(500u + (uint)MathF.Truncate(species.fishMinimumSellCost), d.gold);
        Assert.Equal(20u + (uint)MathF.Truncate(species.fishCaughtReward), d.gems);
        Assert.Empty(d.fishTankData[0].fishInTank);
        // The clock must be back at normal speed once the hints and dialogs are done.
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);
    }
}
