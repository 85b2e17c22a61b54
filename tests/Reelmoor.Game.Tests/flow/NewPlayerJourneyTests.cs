namespace Reelmoor.Game.Tests.flow;

/// A brand-new player's first session, from the terms to a kept fish and the kite duel's menu,
/// then a second launch that keeps both the answer and the progress.
[Collection("GameStatics")]
public class NewPlayerJourneyTests
{
    [Fact]
    public void From_the_terms_to_a_kept_fish_and_back_to_the_hub()
    {
        using var game = new GameHarness();
        var failures = game.Play(GameHarness.FirstLaunchToFishingMenu + """
            click TutorialSpotlight
            wait 2
            click "Island 1"
            wait 2
            wait 5
            click Close
            wait 1
            click "Mission 1"
            wait 2
            click "Go Fishing"
            wait 6
            """ + GameHarness.FirstRunToCatch + """
            wait 1.5
            click SpotlightCopy
            wait 1
            click "Tank 0"
            wait 2
            expect scene Aquarium
            expect shown "1 / 4 fish"
            click Back
            wait 4
            expect scene MainMenu
            click "Mini Games"
            wait 4
            expect scene MainMenuManager
            click KiteDuel
            wait 4
            expect shown "Level Mode"
            """);
        Assert.Empty(failures);

        game.Restart();
        failures = game.Play("""
            wait 1
            expect scene Consent
            expect hidden TermsPanel
            wait 12.5
            expect scene MainMenuManager
            click Close
            wait 1
            click Fishing
            wait 4
            expect scene MainMenu
            """);
        Assert.Empty(failures);
        Assert.Equal(2000u, Reelmoor.Game.data.DataLoadSaveManager.data!.gold);   // the welcome gift stayed
        Assert.Single(Reelmoor.Game.data.DataLoadSaveManager.data!.fishTankData[0].fishInTank);   // the kept fish is still in its tank
    }
}
