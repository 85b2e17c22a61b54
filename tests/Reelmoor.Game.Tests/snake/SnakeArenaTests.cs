/*
 * Exercises the snake arena's components in small scenes built in code: the stick, the chain of
 * body segments, the placing of food and items, and the head's movement. A SceneBench takes a
 * callback that creates and wires the objects, and the test then moves time on with RunFor before
 * reading results that need frames to appear. Stick and Arena are setups that return the bench
 * along with the objects to inspect, and the calling test disposes of the bench.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.UI;
using Reelmoor.Game.snake;

namespace Reelmoor.Game.Tests.snake;

/// <summary>
/// With no collection attribute, xUnit gives this class a collection of its own, apart from the
/// GameStatics tests; each bench here is accordingly built with gameStatics false.
/// </summary>
public class SnakeArenaTests
{
    private static (SceneBench, OrignalJoystick) Stick()
    {
        // Filled in by the scene callback, which has to run before the constructor returns for the
        // tuple below to hold a real stick.
        OrignalJoystick stick = null!;
        var bench = new SceneBench(scene =>
        {
            var bg = scene.Create("Base");
            var r = bg.Add<UIRect>();
            // Centring the base puts its middle at (640, 360), the resting point the stick test
            // expects.
            r.Anchor = r.Pivot = new Vector2(0.5f, 0.5f);
            r.Size = new Vector2(250, 250);                  // radius 250 * 0.5 / 2.5 = 50
            var knob = scene.Create("Knob", bg);
            knob.Add<UIRect>();
            stick = bg.Add<OrignalJoystick>();
            stick.joystickBG = bg;
            stick.joystick = knob;
        }, gameStatics: false);
        return (bench, stick);
    }

    [Theory]
    [InlineData(300f, 0f, 1f, 0f)]
    [InlineData(0f, -400f, 0f, 1f)]        // up the screen is up in the arena
    [InlineData(-30f, 40f, -0.6f, -0.8f)]  // inside the radius: still a unit direction
    public void The_stick_gives_a_unit_direction_and_keeps_the_knob_within_its_radius(float dx, float dy, float vx, float vy)
    {
        var (bench, stick) = Stick();
        using var _ = bench;
        Assert.Equal(50f, stick.joystickRadius);
        var centre = new Vector2(640, 360);
        Assert.Equal(centre, stick.joystickOriginalPos);
        stick.PointerDown(centre);
        stick.Drag(centre + new Vector2(dx, dy));
        // The drag is scaled to length 1 and its Y turned over: (-30, 40) is 50 long, giving
        // (-0.6, 0.8) and then (-0.6, -0.8).
        Assert.Equal(vx, stick.joystickVec.X, 4);
        Assert.Equal(vy, stick.joystickVec.Y, 4);
        float pulled = Vector2.Distance(stick.KnobPosition, centre);
        // The knob follows the pointer only as far as the radius: a drag of 300 leaves it 50 from
        // the centre.
        Assert.Equal(MathF.Min(50f, new Vector2(dx, dy).Length()), pulled, 3);

        stick.PointerUp();
        Assert.Equal(Vector2.Zero, stick.joystickVec);
        Assert.Equal(centre, stick.KnobPosition);
    }

    [Fact]
    public void Body_segments_follow_the_head_and_each_other_in_order()
    {
        SceneObject head = null!;
        var segs = new SnakeBodyActions[3];
        var bench = new SceneBench(scene =>
        {
            head = scene.Create("Head");
            head.Tag = "Player";
            var snake = head.Add<SnakeMovement>();
            for (int i = 0; i < 3; i++)
            {
                var o = scene.Create("Seg" + i);
                o.Transform.Position = new Vector3(-(i + 1), 0, 0);
                segs[i] = o.Add<SnakeBodyActions>();
                segs[i].smoothTime = 0.1f;
                // The parts are added in the same order as the myOrder values and the chain of
                // leaders asserted below.
                snake.bodyParts.Add(o.Transform);
            }
        }, gameStatics: false);
        using var _ = bench;
        Assert.Equal(new[] { 0, 1, 2 }, segs.Select(s => s.myOrder));
        Assert.Same(head.Transform, segs[0].Leader);
        Assert.Same(segs[0].Transform, segs[1].Leader);
        Assert.Same(segs[1].Transform, segs[2].Leader);

        head.Transform.Position = new Vector3(10, 4, 0);
        bench.RunFor(0.2);
        float d0 = segs[0].Transform.Position.X, d1 = segs[1].Transform.Position.X, d2 = segs[2].Transform.Position.X;
        Assert.True(d0 > d1 && d1 > d2, $"{d0} {d1} {d2}");   // each lags the one before it
        bench.RunFor(5);
        // The segments keep no spacing once the head rests: given time, the whole chain closes up
        // on the head's own position.
        foreach (var s in segs) Assert.True(Vector3.Distance(s.Transform.Position, head.Transform.Position) < 0.05f);
    }

    private static (SceneBench, SnakeMovement, SceneObject, SceneObject) Arena()
    {
        SnakeMovement snake = null!;
        SceneObject foods = null!, items = null!;
        var bench = new SceneBench(scene =>
        {
            var templates = scene.Create("Templates");
            // An inactive parent keeps the templates themselves out of play, while the copies made
            // from them land under Foods and Items and must come out active.
            templates.SetActive(false);
            foods = scene.Create("Foods");
            items = scene.Create("Items");
            scene.Create("Stones");
            snake = scene.Create("Head").Add<SnakeMovement>();
            snake.foodGenerateTarget = new[] { scene.Create("Food", templates) };
            snake.itemGenerateTarget = new[] { scene.Create("Gem", templates) };
            snake.stone = scene.Create("Stone", templates);
        }, gameStatics: false);
        return (bench, snake, foods, items);
    }

    [Fact]
    public void Each_generation_places_at_most_one_food_and_one_item_within_its_ring()
    {
        var (bench, snake, foods, items) = Arena();
        using var _ = bench;
        snake.GenerateFoodAndItem();
        snake.GenerateFoodAndItem();          // a newer call replaces the waiting one
        bench.RunFor(0.2);
        Assert.Single(foods.Children);
        Assert.Single(items.Children);
        var p = foods.Children[0].Transform.Position;
        Assert.True(p.Z == 0 && MathF.Abs(p.X) <= 120 && MathF.Abs(p.Y) <= 120);
        Assert.True(foods.Children[0].ActiveInHierarchy);
    }

    [Fact]
    public void With_six_hundred_foods_counted_no_more_food_comes_but_items_still_do()
    {
        var (bench, snake, foods, items) = Arena();
        using var _ = bench;
        snake.GenerateFoodBeforeBegin();
        snake.GenerateStoneBeforeBegin();
        // The count and the objects differ on purpose in these checks: it stands at 600 with only
        // 200 foods in the scene, so the limit goes by curAmountOfFood and not by the number of
        // children.
        Assert.Equal(600, snake.curAmountOfFood);
        Assert.Equal(200, foods.Children.Count);
        Assert.All(foods.Children, f => Assert.InRange(MathF.Abs(f.Transform.Position.X), 0, 60));
        snake.GenerateFoodAndItem();
        bench.RunFor(0.2);
        Assert.Equal(200, foods.Children.Count);
        Assert.Single(items.Children);
    }

    [Fact]
    public void The_head_moves_along_the_stick_twice_as_fast_with_the_speed_button_and_stops_when_released()
    {
        PlayerMovement move = null!;
        OrignalJoystick stick = null!;
        var bench = new SceneBench(scene =>
        {
            var bg = scene.Create("Base");
            bg.Add<UIRect>().Size = new Vector2(250, 250);
            stick = bg.Add<OrignalJoystick>();
            stick.joystickBG = bg;
            var head = scene.Create("Head");
            // With gravity on, the vertical speed read below would no longer come from the stick
            // alone.
            head.Add<Body>().UseGravity = false;
            move = head.Add<PlayerMovement>();
            move._speed = 4f;
            move.movementJoystick = stick;
        }, gameStatics: false);
        using var _ = bench;
        var body = move.Owner.Get<Body>()!;
        stick.PointerDown(new Vector2(640, 360));
        // 160 up the screen gives the direction (0, 1), so the expected speed is _speed itself: 4,
        // then 8 with the button held.
        stick.Drag(new Vector2(640, 200));
        bench.RunFor(1);
        Assert.Equal(4f, body.Velocity.Y, 1);
        move.Pointer(true);
        bench.RunFor(1);
        Assert.Equal(8f, body.Velocity.Y, 1);
        Assert.True(Vector3.Dot(move.Transform.Up, Vector3.UnitY) > 0.99f);   // the head turned to face up
        // The speed button is still held here, so letting go of the stick has to be enough to stop
        // the head.
        stick.PointerUp();
        bench.RunFor(1.5);
        Assert.True(body.Velocity.Length() < 0.05f);
    }
}
