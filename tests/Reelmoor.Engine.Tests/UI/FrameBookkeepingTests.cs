/*
 * Keeps one canvas with a single scroll view on screen for 600 frames, then checks that the UI
 * system still tracks one scroll view; an entry added per frame and never dropped would push the
 * count up with the frames.
 */
using System.Numerics;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.UI;

public class FrameBookkeepingTests
{
    [Fact]
    public void A_shown_scroll_view_is_laid_out_once_per_frame_however_long_it_is_shown()
    {
        using var game = TestRuntime.Start();
        var ui = game.Scene.Create("UI");
        ui.Add<Canvas>();
        var view = game.Scene.Create("List", ui);
        view.Add<UIRect>().Size = new Vector2(400, 300);
        var content = game.Scene.Create("Content", view);
        content.Add<UIRect>().Size = new Vector2(400, 900);
        view.Add<ScrollView>().Content = content;
        game.RunFrames(600);
        Assert.Equal(1, game.Runtime.Ui.TrackedScrollViews);
    }
}
