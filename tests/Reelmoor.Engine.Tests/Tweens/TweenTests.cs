/*
 * Checks tweens by letting simulated time pass and comparing the position or scale they leave on a
 * transform, or the callbacks they fire. A sequence is built by chained calls on a transform,
 * where Then makes what follows wait for what came before; it is steered afterwards through
 * Runtime.Tweens, by id or by target. The expected numbers rest on new objects starting at
 * position 0 and scale 1.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;

namespace Reelmoor.Engine.Tests.Tweens;

public class TweenTests
{
    private static Transform Thing(TestRuntime game, string name = "Thing") => game.Scene.Create(name).Transform;

    /// <summary>
    /// The move covers 10 units in 2 s, so 1 s is half its time: InQuad gives 0.5² = 0.25, or 2.5,
    /// and OutCubic 1 - 0.5³ = 0.875, or 8.75. InOutQuad at 0.5 s gives 2 × 0.25² = 0.125, or 1.25.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1.0, 5.0)]
    [InlineData(Ease.InQuad, 1.0, 2.5)]
    [InlineData(Ease.OutQuad, 1.0, 7.5)]
    [InlineData(Ease.InOutQuad, 0.5, 1.25)]
    [InlineData(Ease.OutCubic, 1.0, 8.75)]
    [InlineData(Ease.InOutSine, 1.0, 5.0)]
    [InlineData(Ease.OutBounce, 2.0, 10.0)]
    [InlineData(Ease.OutBack, 2.0, 10.0)]   // overshoots on the way, lands exactly
    [InlineData(Ease.Linear, 5.0, 10.0)]    // stays at the end
    public void A_move_follows_its_ease_over_its_seconds(Ease ease, double seconds, float x)
    {
        using var game = TestRuntime.Start();
        var t = Thing(game);
        t.MoveTo(new Vector3(10, 0, 0), 2f).SetEase(ease);

        game.RunFor(seconds);

        Assert.Equal(x, t.Position.X, 2);
    }

    [Fact]
    public void OutBack_overshoots_before_it_settles()
    {
        using var game = TestRuntime.Start();
        var t = Thing(game);
        t.ScaleTo(2f, 1f).SetEase(Ease.OutBack);
        game.RunFor(0.7);
        Assert.True(t.LocalScale.X > 2f);
    }

    [Fact]
    public void Then_waits_for_the_group_and_the_next_step_starts_where_the_last_ended()
    {
        using var game = TestRuntime.Start();
        var t = Thing(game);
        var log = new List<string>();
        // The first move and its call share the first second, the second move takes 1 to 2 s and
        // the delay 2 to 2.5 s; only then come the last call and the completion.
        t.MoveTo(new Vector3(10, 0, 0), 1f)
            .Call(() => log.Add("together"))
            .Then().MoveTo(new Vector3(10, 10, 0), 1f)
            .Delay(0.5f).Call(() => log.Add("after delay"))
            .OnComplete(() => log.Add("done"));

        game.RunFor(1.5);   // second move half way, from where the first one ended
        Assert.Equal(10f, t.Position.X, 2);
        Assert.Equal(5f, t.Position.Y, 1);

        game.RunFor(0.5);
        Assert.Equal(new[] { "together" }, log);   // the delay still runs
        game.RunFor(0.5);
        Assert.Equal(new[] { "together", "after delay", "done" }, log);
    }

    /// <summary>
    /// Out and back take 1 s each, so the motion repeats every 2 s: 1.25 s is a quarter of the way
    /// back, at 7.5, and 100.5 s matches 0.5 s, at 5.
    /// </summary>
    [Theory]
    [InlineData(0.5, 5f)]
    [InlineData(1.25, 7.5f)]    // on its way back
    [InlineData(2.25, 2.5f)]    // out again
    [InlineData(3.75, 2.5f)]
    [InlineData(100.5, 5f)]     // endless
    public void Endless_back_and_forth_loop_swings_between_the_ends(double seconds, float x)
    {
        using var game = TestRuntime.Start();
        var t = Thing(game);
        t.MoveTo(new Vector3(10, 0, 0), 1f).Loop(-1, LoopMode.BackAndForth);

        game.RunFor(seconds);

        Assert.Equal(x, t.Position.X, 1);
    }

    [Fact]
    public void Restart_loops_jump_back_and_complete_after_their_count()
    {
        using var game = TestRuntime.Start();
        var t = Thing(game);
        int completes = 0;
        // Loop(3) means three passes in all, not three repeats after the first: at 2.5 s the third
        // is half way, and at 3 s the sequence is done.
        var s = t.MoveTo(new Vector3(10, 0, 0), 1f).Loop(3).OnComplete(() => completes++);

        game.RunFor(2.5);
        Assert.Equal(5f, t.Position.X, 1);
        Assert.False(s.IsDone);

        game.RunFor(2);
        Assert.Equal(10f, t.Position.X, 2);
        Assert.True(s.IsDone);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Id_steers_a_finished_sequence_backwards_restarts_and_kills_it()
    {
        using var game = TestRuntime.Start();
        var t = Thing(game);
        var tweens = game.Runtime.Tweens;
        var s = t.MoveTo(new Vector3(10, 0, 0), 1f).SetId("slide");

        game.RunFor(1.2);
        Assert.True(s.IsDone);

        // A finished sequence must still be found by its id, or it could not be played back. Half
        // a second backwards from 10 gives 5, and it then stops at 0.
        tweens.PlayBackwards("slide");
        game.RunFor(0.5);
        Assert.Equal(5f, t.Position.X, 1);
        game.RunFor(1);
        Assert.Equal(0f, t.Position.X, 2);

        tweens.PlayForwards("slide");
        game.RunFor(2);
        Assert.Equal(10f, t.Position.X, 2);

        tweens.Restart("slide");
        game.RunFor(0.5);
        Assert.Equal(5f, t.Position.X, 1);

        // Killed half way, it stays at 5 and counts as done although it never reached its end.
        tweens.KillById("slide");
        game.RunFor(1);
        Assert.Equal(5f, t.Position.X, 1);
        Assert.True(s.IsDone);
        Assert.False(tweens.IsTweening(t));
    }

    [Fact]
    public void Kill_by_target_stops_it_where_it_is_or_completes_it()
    {
        using var game = TestRuntime.Start();
        var a = Thing(game, "A");
        var b = Thing(game, "B");
        a.ScaleTo(3f, 1f);
        b.ScaleTo(3f, 1f);
        game.RunFor(0.5);
        Assert.True(game.Runtime.Tweens.IsTweening(a));

        // Both are half way from 1 to 3, at scale 2. A plain kill leaves a there, while complete:
        // true puts b at 3.
        game.Runtime.Tweens.Kill(a);
        game.Runtime.Tweens.Kill(b, complete: true);
        game.RunFor(1);

        Assert.Equal(2f, a.LocalScale.X, 1);
        Assert.Equal(3f, b.LocalScale.X, 2);
        Assert.False(game.Runtime.Tweens.IsTweening(a));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void Time_scale_zero_freezes_game_time_tweens_but_not_real_time_ones(bool realTime, float x)
    {
        using var game = TestRuntime.Start();
        var t = Thing(game);
        var s = t.MoveTo(new Vector3(10, 0, 0), 1f);
        if (realTime) s.RealTime();
        game.Clock.TimeScale = 0f;

        game.RunFor(2);

        Assert.Equal(x, t.Position.X, 2);
        Assert.Equal(realTime, s.IsDone);
    }

    [Fact]
    public void A_sequence_dies_with_its_owner()
    {
        using var game = TestRuntime.Start();
        var obj = game.Scene.Create("Bobber");
        float last = -1;
        // This tween drives a callback and not a transform, so the owner argument is what ties it
        // to the object.
        var s = game.Runtime.Tweens.Value(0, 1, 2, v => last = v, owner: obj);
        game.RunFor(0.5);
        obj.Destroy();
        // The short run lets the destruction take effect before the value is noted; after that no
        // update may arrive, although the tween had over a second left.
        game.RunFor(0.1);
        float atDeath = last;
        game.RunFor(2);

        Assert.True(s.IsDone);
        Assert.Equal(atDeath, last);
    }

    private sealed class Waiter : Component
    {
        public bool Resumed;
        public IEnumerator<Wait> WaitFor(Sequence s)
        {
            yield return Wait.For(s);
            Resumed = true;
        }
    }

    [Fact]
    public void A_routine_can_wait_for_an_appended_sequence()
    {
        using var game = TestRuntime.Start();
        var a = Thing(game, "A");
        var b = Thing(game, "B");
        // The chain lasts 2 s, a first and then b, so b is half way at 1.5 s and the routine must
        // have gone on by 2.1 s.
        var chain = a.ScaleTo(2f, 1f).Then().Append(b.ScaleTo(2f, 1f));
        var w = game.Scene.Create("W").Add<Waiter>();
        w.StartRoutine(w.WaitFor(chain));

        game.RunFor(1.5);
        Assert.Equal(1.5f, b.LocalScale.X, 1);   // the appended step waited for the first
        Assert.False(w.Resumed);
        game.RunFor(0.6);
        Assert.True(w.Resumed);
    }
}
