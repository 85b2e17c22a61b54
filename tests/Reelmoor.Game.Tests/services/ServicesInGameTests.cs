/*
 * Plays the full game from its start through the consent screen to the main menu, and checks that
 * the service objects are still there and initialized.
 */
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.analytics;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

[Collection("GameStatics")]
public class ServicesInGameTests
{
    [Fact]
    public void The_consent_answer_starts_the_adverts_and_the_services_outlive_the_loader_scene()
    {
        using var game = new GameHarness();
        game.RunFor(2);
        // Two seconds in, but before Agree is clicked, the adverts must not have started.
        Assert.False(AdsManagerWrapper.Instance!.InitSucceded);

        game.Click("Agree");
        game.RunFor(13);

        Assert.Equal("MainMenuManager", game.ActiveScene);
        var ads = AdsManagerWrapper.Instance!;
        // IsAlive shows that the object itself outlived the scene change, which a non-null
        // Instance would not prove.
        Assert.True(ads.IsAlive && ads.InitSucceded && ads.ConsentGiven);
        Assert.True(AnalyticsLogger.ins!.analyticsInitialized);
        Assert.True(RemoteValues.Instance!.is_initialized);
        Assert.NotNull(EventManager.Instance);
        Assert.Contains(StandInServices.Of(game.Runtime).Ads.Shown, a => a.Format == AdFormat.AppOpen);
        Assert.True(File.Exists(Path.Combine(game.DataDir, AdNetworkSettings.FileName)));
    }
}
