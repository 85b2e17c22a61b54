namespace Reelmoor.Game.Tests.tutorials;

/// A menu hint or the guide's spotlight that falls due while the menu is already loading the
/// next screen waits: shown under the loading screen it would be spent unseen.
[Collection("GameStatics")]
public class MenuHintTimingTests
{
    [Theory]
    [InlineData("LoginGift Close")]   // the feature hint comes next
    [InlineData("Claim")]             // the spotlight guide comes next
    public void No_hint_comes_up_under_the_loading_screen(string giftButton)
    {
        using var game = new GameHarness("MainMenu");
        game.RunFor(2);
        game.Click(giftButton);
        game.RunFor(0.3);
        game.Click("Challenges");
        for (int frame = 0; frame < 60 * 4 && game.ActiveScene == "MainMenu"; frame++)
        {
            game.RunFrames(1);
            if (game.Shown("LoadingScreen") is not { ActiveInHierarchy: true }) continue;
            foreach (var hint in new[] { "ModeTutorial", "TutorialPanel", "QuickStartTutorial", "LevelSelectionTutorial", "AquariumMenuTutorial" })
                Assert.False(game.Shown(hint) is { ActiveInHierarchy: true }, $"{hint} came up under the loading screen");
        }
    }
}
