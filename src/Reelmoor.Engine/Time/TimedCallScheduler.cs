/*
 * Schedule turns an operation's name into a bound delegate and stores it with a due time in game
 * seconds; Run calls the entries that are due, and Cancel only flags them. While Run walks the
 * list by index, new entries wait in a second list and flagged ones stay in place, so a called
 * operation can schedule or cancel without disturbing the walk. Settle then drops the flagged
 * entries and merges the new ones.
 */
using System.Reflection;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Time;

/// Calls of a component's parameterless operation by name after a delay, once or repeating,
/// in game time. They keep running while the component is disabled and die with it.
internal sealed class TimedCallScheduler
{
    private sealed class Entry
    {
        public required Component Owner;
        public required string Name;
        public required Action Call;
        public double Due;
        public double Repeat;      // 0: once
        public bool Cancelled;
    }

    private readonly Clock clock;
    private readonly List<Entry> entries = new();
    private readonly List<Entry> added = new();
    private bool iterating;

    public TimedCallScheduler(Clock clock) => this.clock = clock;

    public bool Schedule(Component owner, string operation, double delaySeconds, double repeatSeconds)
    {
        var method = FindOperation(owner.GetType(), operation);
        if (method == null)
        {
            owner.Runtime.Log.Error($"Timed call: {owner.GetType().Name} has no operation \"{operation}\"");
            return false;
        }
        // A negative delay counts as 0, and a repeat of 0 or less makes a single call.
        var e = new Entry
        {
            Owner = owner, Name = operation, Call = (Action)Delegate.CreateDelegate(typeof(Action), owner, method),
            Due = clock.GameSeconds + Math.Max(0, delaySeconds), Repeat = Math.Max(0, repeatSeconds),
        };
        (iterating ? added : entries).Add(e);
        return true;
    }

    public void Cancel(Component owner, string? operation)
    {
        foreach (var list in new[] { entries, added })
            foreach (var e in list)
                if (e.Owner == owner && (operation == null || e.Name == operation)) e.Cancelled = true;
    }

    public bool IsPending(Component owner, string? operation)
    {
        foreach (var list in new[] { entries, added })
            foreach (var e in list)
                if (!e.Cancelled && e.Owner == owner && (operation == null || e.Name == operation)) return true;
        return false;
    }

    public void Run()
    {
        if (entries.Count == 0 && added.Count == 0) return;
        iterating = true;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Cancelled) continue;
            if (!e.Owner.IsAlive) { e.Cancelled = true; continue; }
            if (clock.GameSeconds + Clock.Epsilon < e.Due) continue;
            // Updated before the call, so a one-time operation is no longer pending while it runs
            // and can schedule itself again. Due moves by the period, not from now, so repeats do
            // not drift; a late entry catches up one call per Run: due at 1 with repeat 0.5 and
            // the clock at 2.2, it is next due at 1.5.
            if (e.Repeat > 0) e.Due += e.Repeat; else e.Cancelled = true;
            try { e.Call(); }
            catch (Exception ex)
            {
                e.Owner.Runtime.Log.Error($"Timed call {e.Name} failed: {ex.Message}");
                // Throw leaves the loop, so the lists are settled first; otherwise iterating would
                // stay true after Run has ended.
                if (e.Owner.Runtime.Options.RethrowHookErrors) { Settle(); System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex); }
            }
        }
        Settle();
    }

    private void Settle()
    {
        iterating = false;
        entries.RemoveAll(static e => e.Cancelled);
        if (added.Count > 0) { entries.AddRange(added); added.Clear(); }
    }

    internal static MethodInfo? FindOperation(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Each type is searched on its own because GetMethod on a derived type does not return
        // private methods of its base types; the most derived match wins.
        for (var t = type; t != null; t = t.BaseType)
        {
            var m = t.GetMethod(name, flags | BindingFlags.DeclaredOnly, null, Type.EmptyTypes, null);
            if (m != null && m.ReturnType == typeof(void)) return m;
        }
        return null;
    }
}
