using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.menus;

/// A shop page opened from the start screen or the mission dialog stands alone in front: the
/// screen under it steps aside even when the page is opened while that screen is still fading in,
/// and comes back whole when the page closes.
[Collection("GameStatics")]
public class ShopOverPageTests
{
    private const string GiftClosed = "wait 2\nclick \"LoginGift Close\"\nwait 1\n";
    private const string MissionDialog = GiftClosed + "click Play\nwait 1\nclick \"Island 1\"\nwait 1\nclick \"Mission 1\"\n";

    [Theory]
    [InlineData(GiftClosed + "click \"Quick Start\"", "Start Gear", "StartPanel", "GearPanel Back")]
    [InlineData(GiftClosed + "click \"Quick Start\"", "Start Anglers", "StartPanel", "AnglerPanel Back")]
    [InlineData(MissionDialog, "Mission Gear", "MissionDialog", "GearPanel Back")]
    [InlineData(MissionDialog, "Mission Anglers", "MissionDialog", "AnglerPanel Back")]
    public void A_shop_opened_while_the_screen_under_it_fades_in_keeps_it_out_of_sight(string reach, string shopButton, string under, string back)
    {
        using var game = new GameHarness("MainMenu");
        Assert.Empty(game.Play(reach + $"\nframes 4\nclick \"{shopButton}\"\nwait 1"));
        var page = game.Shown(under)!;
        Assert.Equal(0f, page.Get<PanelGroup>()!.Alpha);
        Assert.DoesNotContain(game.Runtime.Ui.AimableButtons(), b => IsUnder(b.Button.Owner, page));

        Assert.Empty(game.Play($"click \"{back}\"\nwait 1"));
        Assert.Equal(1f, page.Get<PanelGroup>()!.Alpha);
        Assert.Contains(game.Runtime.Ui.AimableButtons(), b => IsUnder(b.Button.Owner, page));
    }

    private static bool IsUnder(SceneObject o, SceneObject page)
    {
        for (var at = o; at != null; at = at.Parent)
            if (at == page) return true;
        return false;
    }
}
