/*
 * Checks triggers, contacts, falling bodies, body helpers, raycasts and pairing in the physics
 * world. Tests place colliders and bodies in a fresh runtime, let it run, then read positions or
 * the log of an Events component. Events must sit on the object whose callbacks are wanted, so
 * both sides of a meeting can be checked. Most expected numbers follow from the sizes and speeds
 * set in the test, and ranges are used where stepping makes the result inexact.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;

namespace Reelmoor.Engine.Tests.Physics;

public class PhysicsWorldTests
{
    private sealed class Events : Component
    {
        public readonly List<string> Log = new();
        public readonly List<Contact> Contacts = new();
        protected internal override void OnTriggerEnter(Collider other) => Log.Add("enter:" + other.Owner.Name);
        /// <summary>
        /// Repeated stays are folded into one entry, so the expected lists don't depend on the
        /// number of steps.
        /// </summary>
        protected internal override void OnTriggerStay(Collider other) { if (Log.Count == 0 || Log[^1] != "stay") Log.Add("stay"); }
        protected internal override void OnTriggerExit(Collider other) => Log.Add("exit:" + other.Owner.Name);
        protected internal override void OnContactEnter(Contact c) { Log.Add("touch"); Contacts.Add(c); }
        protected internal override void OnContactExit(Contact c) => Log.Add("untouch");
    }

    /// <summary>
    /// The zone reaches from -1 to 1. The ball, of radius 0.25, starts at -3 with speed 2, so it
    /// touches at x = -1.25 after about 0.9 seconds and leaves at 1.25 after about 2.1.
    /// </summary>
    private static (SceneObject ball, Events ballEvents, Events zoneEvents) BallAndZone(TestRuntime game)
    {
        var zone = game.Scene.Create("Zone");
        zone.Add<BoxCollider>(b => { b.Size = new Vector3(2, 2, 2); b.IsTrigger = true; });
        var zoneEvents = zone.Add<Events>();
        var ball = game.Scene.Create("Ball");
        ball.Transform.Position = new Vector3(-3, 0, 0);
        ball.Add<SphereCollider>(s => s.Radius = 0.25f);
        ball.Add<Body>(b => { b.UseGravity = false; b.Velocity = new Vector3(2, 0, 0); });
        return (ball, ball.Add<Events>(), zoneEvents);
    }

    [Fact]
    public void A_ball_passing_through_a_trigger_box_enters_stays_and_exits_on_both_sides()
    {
        using var game = TestRuntime.Start();
        var (_, ballEvents, zoneEvents) = BallAndZone(game);
        game.RunFor(4);
        Assert.Equal(new[] { "enter:Zone", "stay", "exit:Zone" }, ballEvents.Log);
        Assert.Equal(new[] { "enter:Ball", "stay", "exit:Ball" }, zoneEvents.Log);
    }

    [Fact]
    public void Hiding_an_object_inside_a_trigger_ends_the_overlap_and_showing_it_starts_again()
    {
        using var game = TestRuntime.Start();
        var (ball, _, zoneEvents) = BallAndZone(game);
        // Stopped and put in the middle of the zone before the first step, so the overlap begins
        // without any movement.
        ball.Get<Body>()!.Velocity = Vector3.Zero;
        ball.Transform.Position = Vector3.Zero;
        game.RunFor(0.2);
        ball.SetActive(false);
        // Hiding reports the exit at once, with no frame in between. The destroy further down
        // needs a frame for its exit.
        Assert.Equal("exit:Ball", zoneEvents.Log[^1]);
        game.RunFor(0.2);
        ball.SetActive(true);
        game.RunFor(0.1);
        ball.Destroy();
        game.RunFrames(1);
        Assert.Equal(new[] { "enter:Ball", "stay", "exit:Ball", "enter:Ball", "stay", "exit:Ball" }, zoneEvents.Log);
        // No pair may be left behind for a destroyed collider.
        Assert.Equal(0, game.Runtime.Physics.PairCount);
    }

    [Fact]
    public void A_falling_circle_meets_an_edge_chain_in_2D_but_not_a_3D_box()
    {
        using var game = TestRuntime.Start();
        var line = game.Scene.Create("Line");
        line.Add<EdgeCollider2D>(e => { e.Points.AddRange(new[] { new Vector2(-5, 0), new Vector2(0, -0.5f), new Vector2(5, 0) }); e.IsTrigger = true; });
        var lineEvents = line.Add<Events>();
        var box = game.Scene.Create("Box3D");
        // Lies in the kite's path: z = 3 is well within its half width of 10. So the empty log
        // shows that 2D and 3D shapes don't meet, not that they missed.
        box.Add<BoxCollider>(b => { b.Size = new Vector3(20, 0.2f, 20); b.IsTrigger = true; });
        var boxEvents = box.Add<Events>();
        var kite = game.Scene.Create("Kite");
        kite.Transform.Position = new Vector3(1, 2, 3);   // z is ignored in 2D
        kite.Add<CircleCollider2D>(c => c.Radius = 0.2f);
        kite.Add<Body>(b => b.Is2D = true);
        // The kite falls about 4.9 in this second, from 2 past the line, which is at -0.4 where x
        // is 1.
        game.RunFor(1);
        Assert.Equal("enter:Kite", lineEvents.Log[0]);
        Assert.Empty(boxEvents.Log);
        // At x = 2 the chain has risen from -0.5 by 0.1 for each unit, so (2, -0.3) lies on it.
        // The second point is 1.3 above.
        Assert.Same(line.Get<EdgeCollider2D>(), game.Runtime.Physics.OverlapPoint(new Vector2(2, -0.3f)));
        Assert.Null(game.Runtime.Physics.OverlapPoint(new Vector2(2, 1)));
    }

    [Fact]
    public void A_dynamic_body_lands_on_solid_ground_and_rests_there()
    {
        using var game = TestRuntime.Start();
        var ground = game.Scene.Create("Ground");
        ground.Add<BoxCollider>(b => b.Size = new Vector3(10, 1, 10));
        var groundEvents = ground.Add<Events>();
        var crate = game.Scene.Create("Crate");
        crate.Transform.Position = new Vector3(0, 3, 0);
        crate.Add<BoxCollider>();
        var body = crate.Add<Body>();
        var crateEvents = crate.Add<Events>();
        game.RunFor(2);
        // The ground's top is at 0.5 and the crate is 1 high, so it rests with its centre near 1.
        // The range leaves room for sinking in a little.
        Assert.InRange(crate.Transform.Position.Y, 0.9f, 1.05f);
        Assert.InRange(body.Velocity.Y, -0.5f, 0.01f);
        // A single touch and no untouch: a resting crate must not bounce in and out of contact.
        Assert.Equal(new[] { "touch" }, crateEvents.Log);
        Assert.True(crateEvents.Contacts[0].Normal.Y > 0.9f);          // pushes the crate up
        // Each side gets the normal from its own point of view, so the ground's points the other
        // way.
        Assert.True(groundEvents.Contacts[0].Normal.Y < -0.9f);
        Assert.Equal("Ground", crateEvents.Contacts[0].OtherObject.Name);
    }

    [Fact]
    public void Gravity_over_one_second_of_fixed_steps_gives_free_fall()
    {
        using var game = TestRuntime.Start();
        var stone = game.Scene.Create("Stone");
        var body = stone.Add<Body>();
        var kinematic = game.Scene.Create("Float").Add<Body>(b => b.IsKinematic = true);
        game.RunFor(1);
        Assert.Equal(-9.81f, body.Velocity.Y, 1);
        // Exact free fall gives 4.905 after one second. The range allows for the error of moving
        // in steps.
        Assert.InRange(stone.Transform.Position.Y, -5.2f, -4.7f);
        Assert.Equal(Vector3.Zero, kinematic.Transform.Position);
    }

    [Fact]
    public void Impulses_moves_and_turning_follow_the_body_helpers()
    {
        using var game = TestRuntime.Start();
        var obj = game.Scene.Create("Boat");
        var body = obj.Add<Body>(b => b.UseGravity = false);
        body.AddForce(new Vector3(2, 0, 0), impulse: true);
        // Read before any frame, so an impulse changes the velocity at once.
        Assert.Equal(2f, body.Velocity.X);
        body.MovePosition(new Vector3(0, 0, 5));
        game.RunFrames(2);       // the first step places it, later steps drift
        // The velocity left from the impulse runs along x, so it doesn't disturb z.
        Assert.Equal(5f, obj.Transform.Position.Z, 3);
        var target = Maths.FromEulerDegrees(new Vector3(0, 90, 0));
        body.RotateTowards(target, 1800f);   // 1800 °/s over a 1/60 s frame: 30°
        // The turn is applied in the call itself, and stops at 30 because the target of 90 is
        // further than one frame allows.
        Assert.Equal(30f, obj.Transform.EulerDegrees.Y, 1);
    }

    /// <summary>
    /// Distances run from y = 10 to the top of each shape: 0.5 for the sphere gives 9.5, and 1 for
    /// the box and the capsule gives 9. Nothing stands at x = 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, "Sphere", 9.5f)]
    [InlineData(4f, 10f, 0f, "Box", 9f)]
    [InlineData(-4f, 10f, 0f, "Capsule", 9f)]
    [InlineData(8f, 10f, 0f, null, 0f)]
    public void Raycasts_down_pick_the_volume_below(float x, float y, float z, string? expected, float distance)
    {
        using var game = TestRuntime.Start();
        game.Scene.Create("Sphere").Add<SphereCollider>();
        var box = game.Scene.Create("Box");
        box.Transform.Position = new Vector3(4, 0, 0);
        box.Add<BoxCollider>(b => b.Size = new Vector3(2, 2, 2));
        var cap = game.Scene.Create("Capsule");
        cap.Transform.Position = new Vector3(-4, 0, 0);
        cap.Add<CapsuleCollider>();
        // No frame has run yet, so the ray must find colliders where they were just placed.
        var hit = game.Runtime.Physics.Raycast(new Vector3(x, y, z), -Vector3.UnitY, 50f);
        if (expected == null) { Assert.Null(hit); return; }
        Assert.NotNull(hit);
        Assert.Equal(expected, hit.Value.Object.Name);
        Assert.Equal(distance, hit.Value.Distance, 2);
        // The normal faces up, against the ray.
        Assert.Equal(1f, hit.Value.Normal.Y, 2);
    }

    [Fact]
    public void Many_scattered_volumes_only_pair_with_their_neighbours()
    {
        using var game = TestRuntime.Start();
        for (int i = 0; i < 300; i++)
        {
            var o = game.Scene.Create("Reed" + i);
            o.Transform.Position = new Vector3(i * 3, 0, 0);
            o.Add<SphereCollider>(s => { s.Radius = 1f; s.IsTrigger = true; });
        }
        var fish = game.Scene.Create("Fish");
        fish.Transform.Position = new Vector3(4.5f, 0, 0);
        fish.Add<SphereCollider>(s => s.Radius = 1f);
        game.RunFrames(2);
        // Reeds stand 3 apart with radius 1, so they don't touch each other. The fish at 4.5 is
        // 1.5 from the reeds at 3 and 6, less than the two radii together, and 4.5 from the next
        // ones.
        Assert.Equal(2, game.Runtime.Physics.PairCount);   // reeds 1 and 2
    }
}
