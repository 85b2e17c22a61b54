/*
 * Covers errors thrown in delayed calls, who owns a tween, events on copied objects and the choice
 * of camera. Each test builds a small scene in its own TestRuntime and lets time pass with RunFor
 * or RunFrames, since routines, timed calls, tweens and destroys take effect in frames and not at
 * the call. The small private components supply what a test needs: something that throws,
 * something that owns nothing, or something that counts.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Engine.Tests.Core;

/// Places where the engine used to hide a fault or act on the wrong thing.
public class EngineTrapTests
{
    private sealed class Faulty : Component
    {
        public IEnumerator<Wait> Breaks()
        {
            // Waits first, so the throw happens when a later frame resumes the routine and not
            // inside StartRoutine.
            yield return Wait.Seconds(0.5f);
            throw new InvalidOperationException("routine broke");
        }

        public void Explode() => throw new InvalidOperationException("timed call broke");
    }

    [Fact]
    public void A_routine_that_throws_fails_the_test_when_hook_errors_are_rethrown()
    {
        using var game = TestRuntime.Start();
        var f = game.Scene.Create("F").Add<Faulty>();
        f.StartRoutine(f.Breaks(), "Breaks");
        // One second passes the wait of 0.5, and the exception must come out through RunFor. The
        // log line is checked as well, as it gives the routine's name and its object.
        var e = Assert.Throws<InvalidOperationException>(() => game.RunFor(1));
        Assert.Equal("routine broke", e.Message);
        Assert.True(game.Runtime.Log.Contains("Routine Breaks on F failed"));
    }

    [Fact]
    public void A_timed_call_that_throws_fails_the_test_when_hook_errors_are_rethrown()
    {
        using var game = TestRuntime.Start();
        var f = game.Scene.Create("F").Add<Faulty>();
        f.Invoke(nameof(Faulty.Explode), 0.5);
        // Assert.Throws accepts only this exact type, so an exception wrapped in another one by
        // the call by name would fail here.
        var e = Assert.Throws<InvalidOperationException>(() => game.RunFor(1));
        Assert.Equal("timed call broke", e.Message);
    }

    private sealed class Helper : Component { }

    [Fact]
    public void Destroying_one_component_stops_only_the_tweens_it_owns()
    {
        using var game = TestRuntime.Start();
        var obj = game.Scene.Create("Mover");
        var helper = obj.Add<Helper>();
        var image = obj.Add<Image>();
        obj.Transform.MoveTo(new Vector3(10, 0, 0), 1f);
        image.FadeTo(0f, 1f);
        game.RunFor(0.25);

        helper.Destroy();      // owns no tween: the move and the fade go on
        // With the 0.25 before it this makes 1.25 seconds, enough for both one-second tweens to
        // end.
        game.RunFor(1);
        Assert.Equal(10f, obj.Transform.Position.X, 3);
        Assert.Equal(0f, image.Colour.A, 3);

        image.FadeTo(1f, 1f);
        obj.Transform.MoveTo(Vector3.Zero, 1f);
        game.RunFor(0.5);
        image.Destroy();       // its fade stops; the object's move does not
        game.RunFor(1);
        Assert.Equal(0f, obj.Transform.Position.X, 3);
    }

    [Fact]
    public void Destroying_the_object_stops_all_its_tweens()
    {
        using var game = TestRuntime.Start();
        var obj = game.Scene.Create("Mover");
        int ticks = 0;
        obj.Transform.MoveTo(new Vector3(10, 0, 0), 1f);
        // Passing obj makes it the owner, which ties this tween to the object's life although it
        // changes nothing on it.
        game.Runtime.Tweens.Value(0, 1, 1f, _ => ticks++, obj);
        game.RunFor(0.25);
        obj.Destroy();
        // The destroy takes effect in a frame, so the count is noted only after that has happened.
        game.RunFrames(2);
        int after = ticks;
        game.RunFor(1);
        Assert.Equal(after, ticks);
        Assert.Equal(0, game.Runtime.Tweens.Count);
    }

    private sealed class Counter : Component
    {
        public int Count;
        /// <summary>
        /// Points at the template's button at first; the copy's field must lead to the copy's
        /// button for the test to raise the right event.
        /// </summary>
        public Button? Button;
        public void Hit() => Count++;
    }

    [Fact]
    public void A_copied_objects_events_call_the_copys_components()
    {
        using var game = TestRuntime.Start();
        var template = game.Scene.Create("Template");
        var counter = template.Add<Counter>();
        var button = template.Add<Button>();
        counter.Button = button;
        button.OnClick.Add(counter.Hit);                       // a method group
        button.OnClick.Add(() => counter.Count += 10);         // a closure over the template's part
        var untouched = game.Scene.Create("Elsewhere").Add<Counter>();
        button.OnClick.Add(untouched.Hit);                     // outside the template: shared

        var copy = game.Runtime.Instantiate(template);
        game.RunFrames(1);
        var copyCounter = copy.Get<Counter>()!;
        copyCounter.Button!.OnClick.Raise();

        // The method group adds 1 and the closure 10, both on the copy's counter. The template's
        // stays at 0, and the counter outside gets its one hit because that handler is shared.
        Assert.Equal(11, copyCounter.Count);
        Assert.Equal(0, counter.Count);
        Assert.Equal(1, untouched.Count);
    }

    [Fact]
    public void The_sky_and_the_view_use_the_same_camera_among_equal_depths()
    {
        using var game = TestRuntime.Start();
        var first = game.Scene.Create("First").Add<Camera>();
        var second = game.Scene.Create("Second").Add<Camera>();
        first.ClearColour = Colour.Hex(0x112233);
        second.ClearColour = Colour.Hex(0x445566);
        game.RunFrames(1);
        var view = CameraBrain.Resolve(game.Runtime)!.Value;
        // With equal depths the camera created first wins, and both look-ups must break the tie
        // the same way.
        Assert.Same(first, view.Camera);
        Assert.Same(view.Camera, CameraBrain.ActiveCamera(game.Runtime));
    }
}
