using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Time;

/// A running routine. Stop() ends it at once; IsDone lets another routine wait for it.
public sealed class RoutineHandle : IWaitable
{
    internal readonly Component Owner;
    internal readonly Stack<IEnumerator<Wait>> Stack = new();
    internal Wait? Current;
    internal double Deadline;

    public string? Name { get; }
    public bool IsRunning { get; private set; } = true;
    public bool IsDone => !IsRunning;

    internal RoutineHandle(Component owner, IEnumerator<Wait> body, string? name)
    {
        Owner = owner;
        Name = name;
        Stack.Push(body);
    }

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        while (Stack.Count > 0) Stack.Pop().Dispose();
        Current = null;
    }
}
