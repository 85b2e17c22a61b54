/*
 * Keeps typed handlers in a list that Raise calls in the order added, passing each the same value.
 */
namespace Reelmoor.Engine.Core;

/// A designer-wired event that carries a value (a slider's new value, an input field's text).
public sealed class GameEvent<T> : IWiredEvent
{
    public object CopyWiring(Func<Delegate, Delegate> remap)
    {
        var e = new GameEvent<T>();
        // The cast throws if remap returns another delegate type.
        foreach (var a in actions) e.actions.Add((Action<T>)remap(a));
        return e;
    }

    private readonly List<Action<T>> actions = new();

    public int Count => actions.Count;
    public bool IsWired => actions.Count > 0;

    public void Add(Action<T> action) => actions.Add(action);
    /// <summary>
    /// The list holds the wrapping lambda, so Remove matches that, not `action`.
    /// </summary>
    public void Add(Action action) => actions.Add(_ => action());
    public void Remove(Action<T> action) => actions.Remove(action);
    public void Clear() => actions.Clear();

    public void Raise(T value)
    {
        if (actions.Count == 0) return;
        // Loops over a snapshot: handlers added or removed meanwhile count from the next Raise.
        foreach (var a in actions.ToArray()) a(value);
    }
}
