/*
 * Makes three requests on one runtime without running a frame and reads the pending values after
 * each, since their order decides which one stands.
 */
namespace Reelmoor.Engine.Tests.Platform;

public class WindowModeTests
{
    [Fact]
    public void A_scenes_resolution_request_stands_until_the_player_chooses_a_window()
    {
        using var game = TestRuntime.Start();
        var p = game.Runtime.Platform;
        p.RequestResolution(1280, 720, fullScreen: true);
        Assert.NotNull(p.PendingResolution);

        p.RequestWindowMode(false, 1600, 900);
        Assert.Null(p.PendingResolution);
        // The same request that was accepted above now leaves nothing pending.
        p.RequestResolution(1280, 720, fullScreen: true);
        Assert.Null(p.PendingResolution);
        Assert.Equal(new Reelmoor.Engine.Platform.PlatformServices.WindowMode(false, 1600, 900), p.PendingWindowMode);
    }
}
