/*
 * Tests the swimming schools and the camera that orbits the tank. The flock tests use Pond, which
 * holds only the fish a test places, so positions, schools and headings are known exactly. The
 * input tests run the full aquarium scene, since they need its buttons and camera. Pointer input
 * is set first and takes effect in the frames run after it.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Game.aquarium;

namespace Reelmoor.Game.Tests.aquarium;

[Collection("GameStatics")]
public class SchoolTests
{
    private sealed class Pond : IDisposable
    {
        public readonly GameTestRuntime Game = GameTestRuntime.Start();
        public readonly GlobalFlock School;

        /// <summary>
        /// With numFish at 0 the school spawns nothing of its own. The wide limits keep fish from
        /// turning back at the walls unless a test narrows them.
        /// </summary>
        public Pond(bool grid = true)
        {
            School = Game.Add<GlobalFlock>("School", s => { s.numFish = 0; s.useNeighbourGrid = grid; s.swimLimits = new Vector3(50, 50, 50); });
            Game.RunFrames(1);
        }

        /// <summary>
        /// Equal minimum and maximum speeds give a steady speed of 1. The fish is placed before
        /// Register, so the school first sees it at its test position.
        /// </summary>
        public Flock Fish(Vector3 at, int school = 0, float heading = 0)
        {
            var f = Game.Add<Flock>("Fish", f => { f.flockManager = School; f.flockID = school; f.minSpeed = 1; f.maxSpeed = 1; });
            f.Transform.Position = at;
            f.Transform.LocalEulerDegrees = new Vector3(0, heading, 0);
            School.Register(f);
            return f;
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void A_fish_outside_its_box_turns_back_with_a_new_speed_each_frame()
    {
        using var pond = new Pond();
        pond.School.swimLimits = new Vector3(2, 2, 2);
        var fish = pond.Fish(new Vector3(5, 0, 0), heading: 90);   // outside, swimming further out (+X)
        // This frame lets the fish notice that it is outside; the loop below runs only while
        // turning is set.
        pond.Game.RunFrames(1);
        var speeds = new HashSet<float>();
        for (int i = 0; i < 40 && fish.turning; i++)
        {
            // Pond's fixed speed would hide a new draw, so the range is widened to let the speeds
            // differ.
            fish.minSpeed = 0.5f; fish.maxSpeed = 1.5f;
            pond.Game.RunFrames(1);
            speeds.Add(fish.speed);
        }

        // A dot product above 0.5 means the heading is within 60 degrees of straight back.
        Assert.True(Vector3.Dot(fish.Transform.Forward, -Vector3.UnitX) > 0.5f, "it heads back towards the tank");
        Assert.True(speeds.Count > 3);
    }

    [Fact]
    public void Schools_with_different_flockIDs_ignore_each_other()
    {
        // The two strangers are closer (1 and about 1.41 away) than the fish of the same school (2
        // away), so distance alone would pick the wrong ones. The result holds memberIndex values.
        using var pond = new Pond();
        var a = pond.Fish(Vector3.Zero, school: 1);
        pond.Fish(new Vector3(1, 0, 0), school: 2);
        var b = pond.Fish(new Vector3(0, 0, 2), school: 1);
        pond.Fish(new Vector3(-1, 1, 0), school: 3);
        var found = new List<int>();

        pond.School.FindNeighbours(a, found);

        Assert.Equal([b.memberIndex], found);
    }

    [Fact]
    public void The_grid_finds_exactly_the_neighbours_of_the_plain_rule()
    {
        using var pond = new Pond();
        // The fixed seed gives the same 1000 positions in each run, spread over a 60 × 20 × 40 box
        // and three schools.
        var r = new Random(7);
        var fish = Enumerable.Range(0, 1000)
            .Select(i => pond.Fish(new Vector3(r.NextSingle() * 60 - 30, r.NextSingle() * 20 - 10, r.NextSingle() * 40 - 20), school: i % 3, heading: i * 37))
            .ToList();
        pond.School.isGettingInput = true;
        pond.Game.RunFrames(20);   // they move, and change cells
        var grid = new List<int>();
        var plain = new List<int>();

        foreach (var f in fish)
        {
            pond.School.FindNeighbours(f, grid);
            pond.School.FindNeighboursPlain(f, plain);
            // Compares order as well as content. The lists are reused for each fish, so both
            // searches must clear them before filling.
            Assert.Equal(plain, grid);
        }
        // Two empty results would also be equal, so at least one fish must have more than three
        // neighbours.
        Assert.Contains(fish, f => { pond.School.FindNeighboursPlain(f, plain); return plain.Count > 3; });
    }

    [Fact]
    public void A_touch_on_a_button_does_not_move_the_goal_and_one_on_the_tank_does()
    {
        using var a = new AquariumGame([[0, 1]]);
        a.Runtime.RunFrames(1);
        var school = a.Runtime.FindObjectOfType<GlobalFlock>()!;
        // goalPos is static, so its value is read before any touch.
        var before = GlobalFlock.goalPos;
        var back = a.Runtime.Find("Back")!.Get<Engine.UI.UIRect>()!.ScreenRect.Center;

        a.Runtime.Input.SetPointer(back, true);
        a.Runtime.RunFrames(3);
        Assert.False(school.isGettingInput);
        Assert.Equal(before, GlobalFlock.goalPos);

        // The pointer is still down from the button and is now moved onto the tank, away from the
        // button.
        a.Runtime.Input.SetPointer(new Vector2(900, 330), true);
        a.Runtime.RunFrames(3);
        Assert.True(school.isGettingInput);
        Assert.NotEqual(before, GlobalFlock.goalPos);
        a.Runtime.Input.SetPointer(new Vector2(900, 330), false);
    }

    [Theory]
    [InlineData(-4000f)]
    [InlineData(4000f)]
    public void The_orbit_pitch_stays_between_minus_20_and_80_while_dragging(float dragY)
    {
        using var a = new AquariumGame([[0]]);
        var orbit = a.Runtime.FindObjectOfType<MouseOrbitScript>()!;
        var input = a.Runtime.Input;
        input.SetPointer(new Vector2(640, 330), true);
        a.Runtime.RunFrames(1);
        // Drags the full distance in 30 steps, one per frame, and checks the pitch after each, so
        // a brief overshoot would fail too. 4000 pixels is enough to end exactly at the limit.
        for (int i = 1; i <= 30; i++)
        {
            input.SetPointer(new Vector2(640 + i * 5, 330 + dragY * i / 30), true);
            a.Runtime.RunFrames(1);
            Assert.InRange(orbit.y, -20f, 80f);
        }
        Assert.True(orbit.isDrag);
        Assert.Equal(dragY > 0 ? 80f : -20f, orbit.y);   // dragging down looks from higher up
    }
}
