/*
 * Checks how CameraBrain picks the live rig and the drawing camera, and how a camera shake ends.
 * The tests create rigs, cameras or a shaker in a fresh scene, switch them on and off, and ask
 * CameraBrain again after each change without running a frame. The shake test does run time, since
 * its offsets change with the clock.
 */
using System.Numerics;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Engine.Tests.Visuals;

public class CameraTests
{
    [Fact]
    public void The_live_rig_has_the_highest_priority_and_ties_go_to_the_latest_switched_on()
    {
        using var game = TestRuntime.Start();
        var low = game.Scene.Create("Low").Add<CameraRig>(r => r.Priority = 5);
        var a = game.Scene.Create("A").Add<CameraRig>(r => r.Priority = 20);
        var b = game.Scene.Create("B").Add<CameraRig>(r => r.Priority = 20);
        Assert.Same(b, CameraBrain.LiveRig(game.Runtime));
        // Switching a off and on makes it the latest of the two rigs at priority 20, so it wins
        // the tie from b.
        a.Enabled = false;
        a.Enabled = true;
        Assert.Same(a, CameraBrain.LiveRig(game.Runtime));
        // Hiding the owner and disabling the component both take a rig out of the choice, which
        // leaves the one at priority 5.
        a.Owner.SetActive(false);
        b.Enabled = false;
        Assert.Same(low, CameraBrain.LiveRig(game.Runtime));
    }

    [Fact]
    public void The_deepest_shown_camera_draws_and_takes_the_live_rigs_placement()
    {
        using var game = TestRuntime.Start();
        var main = game.Scene.Create("Main").Add<Camera>(c => c.Depth = 1);
        game.Scene.Create("Back").Add<Camera>(c => c.Depth = 0);
        // The largest Depth wins, here 1 over 0.
        Assert.Same(main, CameraBrain.ActiveCamera(game.Runtime));
        var rig = game.Scene.Create("Rig").Add<CameraRig>(r => r.FieldOfView = 40);
        rig.Transform.Position = new Vector3(0, 5, -10);
        var view = CameraBrain.Resolve(game.Runtime)!.Value;
        Assert.Equal(new Vector3(0, 5, -10), view.Position);
        Assert.Equal(40f, view.FieldOfView);
        main.Owner.SetActive(false);
        Assert.NotSame(main, CameraBrain.ActiveCamera(game.Runtime));
    }

    [Fact]
    public void A_shake_moves_the_view_and_dies_away_after_its_fade_out_even_in_slow_motion()
    {
        using var game = TestRuntime.Start();
        var shaker = game.Scene.Create(CameraShaker.ObjectName).Add<CameraShaker>();
        Assert.Same(shaker, CameraShaker.Find(game.Runtime));
        // At this scale a shake that counted scaled time would have used under 0.001 s by the end
        // of the test and would still be running.
        game.Clock.TimeScale = 0.001f;
        shaker.ShakeOnce(3f, 8f, 0.1f, 0.5f);
        game.RunFor(0.2);
        Assert.NotEqual(Vector3.Zero, shaker.PositionOffset);
        Assert.NotEqual(Vector3.Zero, shaker.RotationOffsetDegrees);
        game.RunFor(0.6);
        Assert.Equal(Vector3.Zero, shaker.PositionOffset);
        Assert.Equal(0, shaker.ActiveShakes);
    }
}
