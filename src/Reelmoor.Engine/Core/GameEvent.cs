namespace Reelmoor.Engine.Core;

/// A designer-wired event: an ordered list of actions raised in order. Raising an event with
/// nothing wired does nothing.
public sealed class GameEvent : IWiredEvent
{
    public object CopyWiring(Func<Delegate, Delegate> remap)
    {
        var e = new GameEvent();
        foreach (var a in actions) e.actions.Add((Action)remap(a));
        return e;
    }

    private readonly List<Action> actions = new();

    public int Count => actions.Count;
    public bool IsWired => actions.Count > 0;

    public void Add(Action action) => actions.Add(action);
    public void Remove(Action action) => actions.Remove(action);
    public void Clear() => actions.Clear();

    public void Raise()
    {
        if (actions.Count == 0) return;
        // A copy, so an action may rewire the event while it is raised.
        foreach (var a in actions.ToArray()) a();
    }
}

/// A designer-wired event that carries a value (a slider's new value, an input field's text).
public sealed class GameEvent<T> : IWiredEvent
{
    public object CopyWiring(Func<Delegate, Delegate> remap)
    {
        var e = new GameEvent<T>();
        foreach (var a in actions) e.actions.Add((Action<T>)remap(a));
        return e;
    }

    private readonly List<Action<T>> actions = new();

    public int Count => actions.Count;
    public bool IsWired => actions.Count > 0;

    public void Add(Action<T> action) => actions.Add(action);
    public void Add(Action action) => actions.Add(_ => action());
    public void Remove(Action<T> action) => actions.Remove(action);
    public void Clear() => actions.Clear();

    public void Raise(T value)
    {
        if (actions.Count == 0) return;
        foreach (var a in actions.ToArray()) a(value);
    }
}
