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
