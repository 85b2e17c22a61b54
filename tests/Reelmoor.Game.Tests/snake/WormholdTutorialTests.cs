/*
 * Plays the Wormhold tutorial through simulated keys and buttons and checks what is on screen. One
 * test steers, dashes and reaches the ring, then restarts to see that the stored done mark keeps
 * the tutorial away. The other steers each way and projects the ring to canvas pixels to see that
 * nothing covers it. Both read progress from the static TUTManager.instance, hence the GameStatics
 * collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Numerics;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.snake;

[Collection("GameStatics")]
public class WormholdTutorialTests
{
    [Theory]
    [InlineData(false)]   // the DASH button
    [InlineData(true)]    // Space, which the message offers
    public void Steering_then_dashing_into_the_ring_finishes_the_tutorial_once(bool spaceKey)
    {
        using var game = new GameHarness(startScene: "Wormhold");
        game.RunFor(2.5);
        var tut = TUTManager.instance!;
        Assert.Equal("Drag the stick (or use the arrow keys) to steer your worm", tut.MSG_Txt!.Text);

        game.Runtime.Input.SetKey(Key.Right, true);
        game.RunFor(1.8);
        Assert.Same(tut.UIElements[1], tut.CurrentElement);
        game.Runtime.Input.SetKey(Key.Right, false);

        if (spaceKey) game.Runtime.Input.SetKey(Key.Space, true);
        else game.Shown("Speed")!.Get<Reelmoor.Engine.UI.Button>()!.OnPress.Raise();
        game.RunFor(1);
        game.Runtime.Input.SetKey(Key.Space, false);
        Assert.False(game.Runtime.Prefs.HasKey(TUTManager.DoneKey));   // the ring is still to reach
        var ring = game.Shown("TutorialRing")!;
        // The head is put on the ring instead of steered there, so the outcome does not depend on
        // where the ring came up.
        game.Shown("SnakeHead")!.Transform.Position = ring.Transform.Position with { Z = 0 };
        game.RunFor(1);
        Assert.Equal(1, game.Pref(TUTManager.DoneKey));
        Assert.Null(game.Shown("TutorialRing"));

        game.Restart();
        // Longer than the 2.5 s after which the first visit already had its message up, so a
        // missing message is not just a late one.
        game.RunFor(3);
        Assert.False(TUTManager.instance!.TUTActive);
        Assert.Null(game.Shown("TutorialMessage"));
        Assert.Null(game.Shown("StickHint"));     // no hand over the stick...
        Assert.Null(game.Shown("SpeedHint"));     // ...nor a ring round DASH on a later visit
        Assert.Null(game.Shown("TutorialRing"));
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    public void The_dash_ring_shows_whole_clear_of_the_message_card_and_the_controls_whichever_way_the_worm_was_steered(Key steer)
    {
        using var game = new GameHarness(startScene: "Wormhold");
        game.RunFor(2.5);
        // Steering on until the ring comes up: it must show clear as it appears.
        game.Runtime.Input.SetKey(steer, true);
        // The 600 frames are a cap: a ring that never comes ends in a failure, not an endless
        // loop.
        for (int frame = 0; frame < 600 && game.Shown("TutorialRing") == null; frame++) game.Runtime.RunFrames(1);
        Assert.Same(TUTManager.instance!.UIElements[1], TUTManager.instance.CurrentElement);

        // The camera looks straight down the z axis from z = -10 with a 60° view: a point on the
        // ring's plane lands on the 1280 x 720 canvas by similar triangles.
        var ring = game.Shown("TutorialRing")!;
        var camera = game.Shown("Main Camera")!.Transform.Position;
        // Half the canvas height, 360 px, spans tan(30°) times the distance. At distance 10 that
        // is about 62.4 px a unit, so a ring 2 units right of the camera is centred near x = 765.
        float pixelsPerUnit = 360f / (MathF.Tan(MathF.PI / 6f) * (ring.Transform.Position.Z - camera.Z));
        var centre = new Vector2(640f + (ring.Transform.Position.X - camera.X) * pixelsPerUnit,
            360f - (ring.Transform.Position.Y - camera.Y) * pixelsPerUnit);
        float radius = 0.58f * ring.Transform.LocalScale.X * pixelsPerUnit;

        // The lower limit is 660, not 720: the ring must also keep off the bottom 60 px.
        Assert.True(centre.X - radius > 0 && centre.X + radius < 1280 && centre.Y - radius > 0 && centre.Y + radius < 660,
            $"the ring at {centre} (radius {radius}) leaves the screen");
        foreach (var name in new[] { "TutorialMessage", "MiniMap", "StickBase", "Speed", "SpeedHint", "BackButton" })
        {
            var r = game.Shown(name)?.Get<UIRect>()?.ScreenRect;
            if (r is not { } box) continue;
            // Distance from the centre to the box along x, 0 within its span. A box from 100 to
            // 300 and a centre at 340 give 40; with dy = 30 the gap is 50, so a radius of 49
            // passes and 50 fails.
            float dx = MathF.Max(MathF.Max(box.X - centre.X, 0), centre.X - (box.X + box.Width));
            float dy = MathF.Max(MathF.Max(box.Y - centre.Y, 0), centre.Y - (box.Y + box.Height));
            Assert.True(dx * dx + dy * dy > radius * radius, $"the ring at {centre} (radius {radius}) reaches under {name} {box}");
        }
    }
}
