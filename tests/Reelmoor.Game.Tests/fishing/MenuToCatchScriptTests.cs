using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.fishing;

/// A new player goes from the fishing menu's mission start into "GamePlay", is taught the run (the
/// menu leaves the run's tutorial to the run), lands a fish and sells it.
[Collection("GameStatics")]
public class MenuToCatchScriptTests
{
    [Fact]
    public void From_the_menu_to_a_sold_catch()
    {
        using var game = new GameHarness("MainMenu");
        var failures = game.Play(GameHarness.MenuToFirstRun + GameHarness.FirstRunToCatch + """
            wait 1.5
            click SpotlightCopy
            click TankBack
            click Sell
            expect shown FishAgain
            expect pref TotalFishCaught 1
            expect pref gameplayT 1
            """);
        Assert.Empty(failures);
        var species = DataHandler.GetFishScriptable(game.Pref("model"))!;
        var d = DataLoadSaveManager.data!;
        Assert.Equal(500u + (uint)MathF.Truncate(species.fishMinimumSellCost), d.gold);
        Assert.Equal(20u + (uint)MathF.Truncate(species.fishCaughtReward), d.gems);
        Assert.True(d.islands[0].islandMission[0].missionFishData[game.Pref("mIndex")].isFishCaught);

        // The landed fish is carried off through the fight's outer zone: that is no escape.
        var events = File.ReadAllLines(Path.Combine(game.DataDir, "analytics.jsonl"));
        Assert.Contains(events, l => l.Contains("\"Level_1_Completed\""));
        Assert.DoesNotContain(events, l => l.Contains("_Failed\""));
    }
}
