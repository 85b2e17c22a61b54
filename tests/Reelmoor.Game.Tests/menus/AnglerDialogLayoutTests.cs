/*
 * Opens the angler dialog in the fishing menu by script and measures its card on screen. Open
 * plays the path to one angler and returns the card; the tests then check its opacity, the space
 * under its buttons and the general layout rules. The pair of angler and button names in each data
 * row selects the owned or the locked form of the dialog.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.menus;

/// The angler dialog over the angler cards, for an owned angler (Use and Upgrade) and a locked one
/// (the unlock prices): a solid card, filled down to its foot, read cleanly.
[Collection("GameStatics")]
public class AnglerDialogLayoutTests
{
    /// <summary>
    /// The login gift has to be closed first, because it opens over the menu at the start.
    /// </summary>
    private const string ToAnglers = "wait 2\nclick \"LoginGift Close\"\nwait 1\nclick Anglers\nwait 1\n";

    private static SceneObject Open(GameHarness game, string angler, string button)
    {
        // Play returns its failures, so an empty result means the clicks worked and the expected
        // button is up, which confirms the owned or locked form.
        Assert.Empty(game.Play(ToAnglers + $"click \"{angler}\"\nwait 1\nexpect shown \"{button}\""));
        return game.Shown("AnglerDialog Card")!;
    }

    [Theory]
    [InlineData("Angler 1", "Use Angler")]          // owned
    [InlineData("Angler 2", "Unlock With Gold")]    // locked
    public void The_card_is_solid(string angler, string button)
    {
        using var game = new GameHarness("MainMenu");
        var face = Open(game, angler, button).Get<Image>()!;
        Assert.True(face.Colour.A >= 0.999f, $"the card is {face.Colour.A:P0} opaque: the angler cards behind it show through");
    }

    [Theory]
    [InlineData("Angler 1", "Use Angler")]
    [InlineData("Angler 2", "Unlock With Gold")]
    public void The_buttons_sit_at_the_cards_foot_and_it_reads_cleanly(string angler, string button)
    {
        using var game = new GameHarness("MainMenu");
        var card = Open(game, angler, button);
        var cardRect = card.Get<UIRect>()!.ScreenRect;
        // Leaving out the close button makes the non-empty check below prove that an action button
        // was found.
        var buttons = card.SelfAndDescendants()
            .Where(o => o.ActiveInHierarchy && o.Get<Button>() != null && o.Name != "AnglerDialog Close").ToList();
        Assert.NotEmpty(buttons);
        float lowest = buttons.Max(o => o.Get<UIRect>()!.ScreenRect.Bottom);
        // Bottom grows down the screen, so Max finds the lowest button. With the card ending at
        // 600 and that button at 560, the gap of 40 passes; a gap of 49 fails.
        Assert.True(cardRect.Bottom - lowest <= 48, $"{angler}: the card runs on {cardRect.Bottom - lowest:0} px empty below its buttons");

        var found = LayoutCheck.Run(game.Runtime);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
