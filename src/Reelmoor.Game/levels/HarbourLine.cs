namespace Reelmoor.Game.levels;

/// The one line of a harbour level: a single target on it at a time.
public sealed class HarbourLine
{
    public HarbourTarget? OnLine { get; private set; }

    public bool TryHook(HarbourTarget target)
    {
        if (OnLine != null && OnLine != target) return false;
        OnLine = target;
        return true;
    }

    public void Release(HarbourTarget target)
    {
        if (OnLine == target) OnLine = null;
    }
}
