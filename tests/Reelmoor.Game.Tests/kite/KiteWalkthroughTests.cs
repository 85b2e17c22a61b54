/*
 * Clicks through the running game by button text, from the hub to a duel and back, and from the
 * hub to the fishing menu. Press does each step, and the waits between steps give pages and scenes
 * time to change before the next button is looked up. Each test has its own GameHarness, disposed
 * at its end.
 */
using Reelmoor.Game.kite;


namespace Reelmoor.Game.Tests.kite;

/// The whole game behind the loader: the hub's buttons as a player presses them.
[Collection("GameStatics")]
public sealed class KiteWalkthroughTests
{
    private static void Press(GameHarness game, string text)
    {
        var button = game.Runtime.Ui.FindButton(text);
        // The message names the button and the scene, so a broken step in the long chain can be
        // found.
        Assert.True(button != null, $"no button \"{text}\" in {game.ActiveScene}");
        button!.Click();
        // Two frames let the click take effect before the next lookup.
        game.RunFrames(2);
    }

    [Fact]
    public void From_the_hub_through_every_page_into_a_duel_and_home_again()
    {
        using var game = new GameHarness(startScene: "MainMenuManager");
        game.RunFor(2);
        Assert.Equal("MainMenuManager", game.ActiveScene);

        Press(game, "Kite Duel");
        Press(game, "Level Mode");
        Press(game, "Next");
        Press(game, "Meadow Hills");
        Press(game, "Next");
        game.RunFor(2.1);
        Press(game, "Next");                 // kite 0 is owned
        Press(game, "Next");                 // reel 0 too
        game.RunFor(2.1);
        Press(game, "1");
        Press(game, "Play");
        game.RunFor(4);
        Assert.Equal("VantorKite", game.ActiveScene);

        game.RunFor(3);                     // the first enemy comes after 2 s
        Assert.NotEmpty(SnakeMovement.ins!.Robots);
        Assert.Equal(0, game.Runtime.Log.ErrorCount);

        Press(game, "Pause");
        Press(game, "Menu");
        game.RunFor(3);
        Assert.Equal("MainMenuManager", game.ActiveScene);
    }

    [Fact]
    public void The_hub_leads_to_the_fishing_menu()
    {
        using var game = new GameHarness(startScene: "MainMenuManager");
        game.RunFor(2);
        Press(game, "Fishing");
        game.RunFor(3);
        Assert.Equal("MainMenu", game.ActiveScene);
    }
}
