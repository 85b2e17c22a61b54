/*
 * Measures the MainMenu scene's hint cards by their screen rectangles, finding each card among
 * hidden objects too, so no hint has to be opened first. Screen Y grows downwards, so a bottom
 * edge has the larger number.
 */
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.screens;

/// The fishing menu's hint cards: "Got it" keeps clear of the hint's text and of the card's edges.
[Collection("GameStatics")]
public class MenuHintLayoutTests
{
    [Theory]
    [InlineData("ModeTutorial")]
    [InlineData("QuickStartTutorial")]
    [InlineData("LevelSelectionTutorial")]
    [InlineData("AquariumMenuTutorial")]
    public void Got_it_has_room_below_the_text_and_inside_the_card(string hint)
    {
        using var game = new GameHarness(startScene: "MainMenu");
        game.RunFor(1);
        var card = game.Runtime.AllObjects(includeHidden: true).Single(o => o.Name == hint);
        var cardRect = card.Get<UIRect>()!.ScreenRect;
        var text = card.FindChild(hint + " Text")!.Get<UIRect>()!.ScreenRect;
        var ok = card.FindChild(hint + " OK")!.Get<UIRect>()!.ScreenRect;

        // The gap runs from the text's box, not its last written line: a box ending at 300 needs
        // the button to start at 304 or lower.
        Assert.True(ok.Y - text.Bottom >= 4, $"{hint}: Got it starts {ok.Y - text.Bottom} px below the text's box");
        Assert.True(cardRect.Bottom - ok.Bottom >= 12, $"{hint}: Got it ends {cardRect.Bottom - ok.Bottom} px above the card's edge");
        Assert.True(ok.X - cardRect.X >= 12 && cardRect.Right - ok.Right >= 12);
    }
}
