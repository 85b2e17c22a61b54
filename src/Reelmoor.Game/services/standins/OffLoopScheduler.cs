using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// Runs the stand-in services' reports on a worker thread, as the outside services would, once
/// their delay of real time has passed. Due work is handed over at the end of each frame and the
/// frame waits for it, so reports land at a known point and a seeded run replays exactly.
public sealed class OffLoopScheduler
{
    private readonly Runtime runtime;
    private readonly object gate = new();
    private readonly List<(double Due, long Order, Action Work)> pending = new();
    private long order;

    /// The thread that ran the last batch (never the frame loop's).
    public int LastWorkerThreadId { get; private set; }

    public OffLoopScheduler(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddEndOfFrameAction(Tick);
    }

    /// Runs work off the frame loop after that many real seconds (0: at the end of this frame).
    public void After(double realSeconds, Action work)
    {
        double due = runtime.Clock.RealSeconds + Math.Max(0, double.IsFinite(realSeconds) ? realSeconds : 0);
        lock (gate) pending.Add((due, order++, work));
    }

    private void Tick()
    {
        List<Action> batch;
        lock (gate)
        {
            if (pending.Count == 0) return;
            double now = runtime.Clock.RealSeconds + 1e-6;
            var due = pending.Where(p => p.Due <= now).OrderBy(p => p.Due).ThenBy(p => p.Order).ToList();
            if (due.Count == 0) return;
            foreach (var d in due) pending.Remove(d);
            batch = due.Select(d => d.Work).ToList();
        }
        // Not a wait handle: a late worker still completes it after the frame has moved on.
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            LastWorkerThreadId = Environment.CurrentManagedThreadId;
            foreach (var work in batch)
            {
                try { work(); }
                catch (Exception e) { runtime.Log.Error($"A stand-in service report failed: {e.GetType().Name}: {e.Message}"); }
            }
            done.SetResult();
        }, null);
        if (!done.Task.Wait(TimeSpan.FromSeconds(5)))
            runtime.Log.Error("A stand-in service report is late; it will arrive when it can");
    }
}
