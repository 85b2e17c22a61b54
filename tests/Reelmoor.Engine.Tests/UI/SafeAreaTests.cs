/*
 * Checks that reserving 53 units at the bottom lifts a bottom-anchored button, while a stretched
 * cover on a canvas that ignores the safe area stays put.
 */
using System.Numerics;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.UI;

public class SafeAreaTests
{
    [Fact]
    public void A_reserved_bottom_edge_lifts_bottom_anchored_elements_but_not_full_screen_canvases()
    {
        using var game = TestRuntime.Start();
        var ui = game.Scene.Create("UI");
        ui.Add<Canvas>();
        var button = game.Scene.Create("Play", ui).Add<UIRect>();
        button.Anchor = button.Pivot = new Vector2(0.5f, 1f);
        button.Size = new Vector2(200, 60);
        var overlay = game.Scene.Create("Overlay");
        overlay.Add<Canvas>().IgnoreSafeArea = true;
        var cover = game.Scene.Create("Cover", overlay).Add<UIRect>();
        cover.Stretch = true;

        Assert.Equal(720f, button.LayoutRect.Bottom);
        var owner = new object();
        game.Runtime.Ui.ReserveEdges(owner, 0, 53);
        // No frame runs after the reservation, so LayoutRect has to show it on the next read: 720
        // - 53 = 667.
        Assert.Equal(667f, button.LayoutRect.Bottom);
        Assert.Equal(720f, cover.LayoutRect.Bottom);
        // Releasing with the same owner object gives the edge back.
        game.Runtime.Ui.ReleaseEdges(owner);
        Assert.Equal(720f, button.LayoutRect.Bottom);
    }
}
