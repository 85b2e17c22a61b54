using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.hub;

/// The hub's title cards and coin bar sit in a sky of drifting clouds and kites: they are solid,
/// so nothing flying behind them shows through as a smudge.
[Collection("GameStatics")]
public class HubCardTests
{
    [Theory]
    [InlineData("")]            // the hub's own page
    [InlineData("KiteDuel")]    // a page of the duel's choices
    [InlineData("Settings")]
    public void The_cards_over_the_sky_are_solid(string press)
    {
        using var game = new GameHarness(startScene: "MainMenuManager");
        game.RunFor(4);
        if (game.Runtime.Ui.FindButton("Close") is { Interactable: true }) game.Click("Close");
        if (press.Length > 0) game.Click(press);
        game.RunFor(1.5);
        var cards = game.Runtime.AllObjects().Where(o => o.Name is "TitleCard" or "CoinBar" && o.ActiveInHierarchy).ToList();
        Assert.Contains(cards, c => c.Name == "TitleCard");
        foreach (var card in cards)
            Assert.True(card.Get<Image>()!.Colour.A >= 0.999f, $"{card.Name} is {card.Get<Image>()!.Colour.A:P0} opaque");
    }
}
