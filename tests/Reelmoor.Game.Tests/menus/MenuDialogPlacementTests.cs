/*
 * Opens the fishing menu's dialogs by script and checks the geometry of each card in screen
 * coordinates. One theory does the work: play the script, find the card by name, then test it
 * against the safe area, the bars and its own buttons. The helpers Drawn, Intersect and Inside
 * define what counts as visible, overlapping and contained.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.menus;

/// Every dialog of the fishing menu, opened as a player opens it: its card keeps clear of the
/// currency bar, the icon row and the header of the page under it, fits on the canvas, and its own buttons neither overlap each
/// other nor stick out of it.
[Collection("GameStatics")]
public class MenuDialogPlacementTests
{
    /// <summary>
    /// A name that is not on screen is passed over in the loop below, so this list must be kept in
    /// step with the object names in the menu, or a bar drops out of the check unnoticed.
    /// </summary>
    private static readonly string[] TopBar =
    [
        "Gold", "Gold Caption", "Gems", "Gems Caption", "Fuel", "Fuel Caption",
        "Exit", "More Games", "Settings", "Feedback", "Rate Us",
        "IslandPanel Header", "IslandPanel Back", "MissionPanel Header", "MissionPanel Back",
        "AnglerPanel Header", "AnglerPanel Back", "GearPanel Header", "GearPanel Back",
    ];

    /// <summary>
    /// Clears the login gift that opens with the menu. Rows that test the gift itself, or the
    /// advert popup reached from it, start without this prefix.
    /// </summary>
    private const string GiftClosed = "wait 2\nclick \"LoginGift Close\"\nwait 1\n";

    /// <summary>
    /// Each row is the script that leads to a dialog, followed by the name of its card. To add a
    /// dialog, give the full click path from the menu's start; the test appends the final wait.
    /// </summary>
    [Theory]
    [InlineData("wait 2", "LoginGift Card")]
    [InlineData(GiftClosed + "click Settings", "SettingsPanel Card")]
    [InlineData(GiftClosed + "click \"Rate Us\"", "RateUsPanel Card")]
    [InlineData(GiftClosed + "click \"Rate Us\"\nwait 1\nclick \"Star 3\"", "ThankYouPanel Card")]
    [InlineData("wait 2\nclick \"Claim x2\"", "AdPopup Card")]
    [InlineData(GiftClosed + "click Exit", "ExitDialog Card")]
    [InlineData(GiftClosed + "click \"Quick Start\"", "StartPanel Card")]
    [InlineData(GiftClosed + "click Play\nwait 1\nclick \"Island 1\"\nwait 1\nclick \"Mission 1\"", "MissionDialog Card")]
    [InlineData(GiftClosed + "click Anglers\nwait 1\nclick \"Angler 2\"", "AnglerDialog Card")]
    [InlineData(GiftClosed + "click Anglers\nwait 1\nclick \"Angler 2\"\nwait 1\nclick \"Unlock With Gold\"", "AnglerNotEnough Card")]
    [InlineData(GiftClosed + "click Gear\nwait 1\nclick \"Gear 3\"\nwait 1\nclick \"Buy Gear\"", "GearNotEnough Card")]
    public void A_dialog_keeps_clear_of_the_bars_and_its_buttons_of_each_other(string open, string cardName)
    {
        using var game = new GameHarness("MainMenu");
        // The added second lets the opening animation finish, so the rectangles are measured at
        // rest.
        Assert.Empty(game.Play(open + "\nwait 1"));
        var card = game.Shown(cardName);
        Assert.True(card != null, cardName + " is not shown");
        var cardRect = card!.Get<UIRect>()!.ScreenRect;

        var safe = game.Runtime.Ui.SafeRect;
        Assert.True(cardRect.Y >= safe.Y && cardRect.Bottom <= safe.Bottom && cardRect.X >= 0 && cardRect.Right <= safe.Right,
            $"{cardName} {cardRect} runs off the canvas {safe}");

        foreach (var name in TopBar)
        {
            var bar = game.Shown(name);
            // Page headers exist only while their page is open, and a page veiled behind a dialog
            // is still active though not drawn; neither can collide with the card.
            if (bar == null || !Drawn(bar)) continue;
            Assert.False(Intersect(cardRect, bar.Get<UIRect>()!.ScreenRect), $"{cardName} {cardRect} lies over {name}");
        }

        var buttons = card.SelfAndDescendants().Where(o => o.ActiveInHierarchy && o.Get<Button>() != null)
            .Select(o => (o.Name, Rect: o.Get<UIRect>()!.ScreenRect)).ToList();
        foreach (var b in buttons)
            Assert.True(Inside(b.Rect, cardRect), $"{b.Name} {b.Rect} sticks out of {cardName} {cardRect}");
        // Starting j at i + 1 compares each pair once and no button with itself: three buttons
        // give three comparisons.
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
                Assert.False(Intersect(buttons[i].Rect, buttons[j].Rect), $"{buttons[i].Name} and {buttons[j].Name} overlap in {cardName}");
    }

    // Shown and not stepped aside (a veiled page is not drawn).
    private static bool Drawn(SceneObject o)
    {
        // Walks up to the root because a transparent group on any ancestor hides the object too.
        // An object without a PanelGroup does not match the pattern and the walk goes on.
        for (var at = o; at != null; at = at.Parent)
            if (at.Get<PanelGroup>() is { Alpha: <= 0f }) return false;
        return true;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at x =
    /// 100 and another starting at 100 are clear of each other.
    /// </summary>
    private static bool Intersect(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Edges may coincide here, so a button flush with the card's border still counts as inside.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Bottom <= outer.Bottom;
}
