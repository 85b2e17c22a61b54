/*
 * Checks how routines and timed calls advance with the frame loop, and that random ranges keep
 * their bounds. Small private components supply the routine bodies and leave a trace, a counter or
 * a list of words; a test starts them, lets simulated time pass and reads the trace. Wait.Seconds
 * counts game time, which TimeScale slows or stops, while Wait.RealSeconds ignores the scale.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Tests.Time;

public class RoutineTests
{
    private sealed class Waiter : Component
    {
        public int Marks;
        /// <summary>
        /// Marks rises only after the wait has ended, so it counts the started bodies that got past
        /// their wait.
        /// </summary>
        public IEnumerator<Wait> Body(Wait w)
        {
            yield return w;
            Marks++;
        }
    }

    /// <summary>
    /// A wait of 2 game seconds lasts 2 divided by the scale in real time: at 0.5 it needs 4.0 s,
    /// and at 1 it is still pending after 1.99 s.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.99, false)]
    [InlineData(1.0f, 2.0, true)]
    [InlineData(0.0f, 60, false)]       // frozen
    [InlineData(0.001f, 60, false)]     // 0.06 s of game time
    [InlineData(0.5f, 4.0, true)]
    public void Game_second_waits_follow_the_time_scale(float scale, double realSeconds, bool done)
    {
        using var game = TestRuntime.Start();
        var w = game.Scene.Create("W").Add<Waiter>();
        game.Clock.TimeScale = scale;
        w.StartRoutine(w.Body(Wait.Seconds(2)));
        game.RunFor(realSeconds);
        Assert.Equal(done ? 1 : 0, w.Marks);
    }

    [Theory]
    [InlineData(0.0f)]
    [InlineData(0.001f)]
    [InlineData(1f)]
    public void Real_second_waits_ignore_the_time_scale(float scale)
    {
        using var game = TestRuntime.Start();
        var w = game.Scene.Create("W").Add<Waiter>();
        game.Clock.TimeScale = scale;
        w.StartRoutine(w.Body(Wait.RealSeconds(1.5)));
        // 1.49 s falls just short of the 1.5 s wait and 1.49 + 0.02 = 1.51 s just passes it, so
        // the wait must end in that gap whatever the scale.
        game.RunFor(1.49);
        Assert.Equal(0, w.Marks);
        game.RunFor(0.02);
        Assert.Equal(1, w.Marks);
    }

    [Fact]
    public void Routines_stop_by_handle_by_name_and_with_their_object()
    {
        using var game = TestRuntime.Start();
        var w = game.Scene.Create("W").Add<Waiter>();
        var a = w.StartRoutine(w.Body(Wait.Seconds(1)));
        w.StartRoutine(w.Body(Wait.Seconds(1)), "named");
        var c = w.StartRoutine(w.Body(Wait.Seconds(1)));
        a.Stop();
        w.StopRoutine("named");
        game.RunFor(2);
        // Three routines were started and two stopped, so only c adds a mark.
        Assert.Equal(1, w.Marks);
        Assert.True(c.IsDone);

        w.StartRoutine(w.Body(Wait.Seconds(1)));
        // The object is shown again at once, so a routine that was merely paused would go on and
        // bring Marks to 2.
        w.Owner.SetActive(false);
        w.Owner.SetActive(true);
        game.RunFor(2);
        Assert.Equal(1, w.Marks);                   // hiding the object ended it
    }

    private sealed class Sequencer : Component
    {
        public readonly List<string> Log = new();
        public bool Flag;
        public IEnumerator<Wait> Outer()
        {
            Log.Add("outer");
            yield return Wait.Routine(Inner());
            Log.Add("after inner");
            yield return Wait.Until(() => Flag);
            Log.Add("flag");
            yield return Wait.EndOfFrame;
            Log.Add("end of frame");
            yield return Wait.PhysicsStep;
            Log.Add("physics");
        }
        private IEnumerator<Wait> Inner()
        {
            yield return Wait.NextFrame;
            Log.Add("inner");
        }
    }

    [Fact]
    public void Nested_routines_conditions_and_frame_phases()
    {
        using var game = TestRuntime.Start();
        var s = game.Scene.Create("S").Add<Sequencer>();
        var h = s.StartRoutine(s.Outer());
        // StartRoutine runs the body up to its first wait, so this word is there before a frame
        // has run.
        Assert.Equal(new[] { "outer" }, s.Log);
        game.RunFrames(1);
        // When Inner ends, Outer goes on within the same frame.
        Assert.Equal(new[] { "outer", "inner", "after inner" }, s.Log);
        s.Flag = true;
        game.RunFrames(1);
        // One frame is enough to pass the condition and then the end-of-frame wait that follows
        // it.
        Assert.Equal("end of frame", s.Log[^1]);
        game.Clock.TimeScale = 0;
        game.RunFrames(5);
        Assert.Equal("end of frame", s.Log[^1]);   // no physics while frozen
        game.Clock.TimeScale = 1;
        game.RunFrames(2);
        Assert.Equal("physics", s.Log[^1]);
        Assert.True(h.IsDone);
    }

    private sealed class Caller : Component
    {
        public int Count;
        public void Tick() => Count++;
    }

    [Fact]
    public void Timed_calls_once_repeating_and_cancelled()
    {
        using var game = TestRuntime.Start();
        var c = game.Scene.Create("C").Add<Caller>();
        c.Invoke("Tick", 1);
        game.RunFor(0.99);
        Assert.Equal(0, c.Count);
        game.RunFor(0.02);
        Assert.Equal(1, c.Count);
        c.InvokeRepeating("Tick", 1, 1);
        // The first call comes after 1 s and the others 1 s apart, so 3 s add three calls to the
        // one already counted.
        game.RunFor(3.0);
        Assert.Equal(4, c.Count);
        Assert.True(c.IsInvoking("Tick"));
        c.CancelInvoke("Tick");
        game.RunFor(3);
        Assert.Equal(4, c.Count);
        c.Invoke("Missing", 0);                       // logged, not thrown
        Assert.True(game.Runtime.Log.Contains("no operation \"Missing\""));
    }

    [Fact]
    public void Random_ranges_are_inclusive_where_the_design_says_so()
    {
        var r = new GameRandom(42);
        var seen = new HashSet<int>();
        // RangeInclusive can return both ends, so 3 to 5 gives three values; the integer Range
        // below leaves out its upper end, so 0 to 3 gives at most 2.
        for (int i = 0; i < 500; i++) seen.Add(r.RangeInclusive(3, 5));
        Assert.Equal(new[] { 3, 4, 5 }, seen.OrderBy(x => x));
        for (int i = 0; i < 500; i++) Assert.InRange(r.Range(0, 3), 0, 2);
        for (int i = 0; i < 500; i++) Assert.InRange(r.Range(0.1f, 1.5f), 0.1f, 1.5f);
        // Equal seeds must give equal sequences.
        var a = new GameRandom(7); var b = new GameRandom(7);
        Assert.Equal(Enumerable.Range(0, 5).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 5).Select(_ => b.Range(0, 1000)));
    }
}
