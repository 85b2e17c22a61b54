using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Time;

/// Runs every routine of one runtime in the phases of the frame they wait for.
internal sealed class RoutineScheduler
{
    private readonly Clock clock;
    private readonly List<RoutineHandle> running = new();
    private readonly List<RoutineHandle> started = new();
    private bool iterating;

    public RoutineScheduler(Clock clock) => this.clock = clock;

    public int Count => running.Count + started.Count;

    public RoutineHandle Start(Component owner, IEnumerator<Wait> body, string? name)
    {
        var handle = new RoutineHandle(owner, body, name);
        Step(handle);                          // runs at once up to its first wait
        if (handle.IsRunning)
        {
            if (iterating) started.Add(handle); else running.Add(handle);
        }
        return handle;
    }

    public void StopAll(Component owner, string? name = null)
    {
        foreach (var list in new[] { running, started })
            foreach (var h in list)
                if (h.Owner == owner && (name == null || h.Name == name)) h.Stop();
    }

    /// Resumes the routines whose wait of the given phase is over.
    public void Resume(WaitKind phase)
    {
        iterating = true;
        try
        {
            for (int i = 0; i < running.Count; i++)
            {
                var h = running[i];
                if (!h.IsRunning) continue;
                if (!h.Owner.IsAlive || !h.Owner.Owner.ActiveInHierarchy) { h.Stop(); continue; }
                if (IsReady(h, phase)) Step(h);
            }
        }
        finally
        {
            iterating = false;
            running.RemoveAll(static h => !h.IsRunning);
            if (started.Count > 0) { running.AddRange(started); started.Clear(); }
        }
    }

    private bool IsReady(RoutineHandle h, WaitKind phase)
    {
        var w = h.Current;
        if (w == null) return phase == WaitKind.NextFrame;
        // Scene loads resume their waiters as soon as they complete, before the new scene's
        // objects get their "before first frame" hooks (so the loader can make it active first).
        if (phase == WaitKind.For) return w.Kind == WaitKind.For && w.Target is Scenes.SceneLoad && w.Target.IsDone;
        return w.Kind switch
        {
            WaitKind.EndOfFrame => phase == WaitKind.EndOfFrame,
            WaitKind.PhysicsStep => phase == WaitKind.PhysicsStep,
            _ when phase != WaitKind.NextFrame => false,
            WaitKind.NextFrame => true,
            WaitKind.GameSeconds => clock.GameSeconds + Clock.Epsilon >= h.Deadline,
            WaitKind.RealSeconds => clock.RealSeconds + Clock.Epsilon >= h.Deadline,
            WaitKind.Until => w.Condition!(),
            WaitKind.While => !w.Condition!(),
            WaitKind.For => w.Target!.IsDone,
            _ => true,
        };
    }

    /// Advances the routine until it yields a wait that is not yet over.
    private void Step(RoutineHandle h)
    {
        while (h.IsRunning)
        {
            if (h.Stack.Count == 0) { h.Stop(); return; }
            var top = h.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                h.Owner.Runtime.Log.Error($"Routine {h.Name ?? "(unnamed)"} on {h.Owner.Owner.Name} failed: {e.Message}");
                h.Stop();
                // Tests ask for the error itself, as for hooks: most game behaviour runs in routines.
                if (h.Owner.Runtime.Options.RethrowHookErrors) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
                return;
            }
            if (!h.IsRunning) return;        // stopped itself
            if (!more) { h.Stack.Pop().Dispose(); continue; }
            var w = top.Current ?? Wait.NextFrame;
            switch (w.Kind)
            {
                case WaitKind.Routine:
                    h.Stack.Push(w.Nested!);
                    continue;
                case WaitKind.Until when w.Condition!():
                case WaitKind.While when !w.Condition!():
                case WaitKind.For when w.Target!.IsDone:
                    continue;                 // already satisfied: go on this frame
                case WaitKind.GameSeconds:
                    h.Deadline = clock.GameSeconds + w.Duration;
                    break;
                case WaitKind.RealSeconds:
                    h.Deadline = clock.RealSeconds + w.Duration;
                    break;
            }
            h.Current = w;
            return;
        }
    }
}
