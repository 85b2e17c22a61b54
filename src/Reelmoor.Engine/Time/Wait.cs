namespace Reelmoor.Engine.Time;

/// What a routine yields. Waits are plain values; the routine keeps its own deadline, so a Wait
/// can be cached and yielded again.
public sealed class Wait
{
    public WaitKind Kind { get; }
    public double Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IWaitable? Target { get; }
    internal IEnumerator<Wait>? Nested { get; }

    private Wait(WaitKind kind, double seconds = 0, Func<bool>? condition = null, IWaitable? target = null,
        IEnumerator<Wait>? nested = null)
    {
        Kind = kind; Duration = seconds; Condition = condition; Target = target; Nested = nested;
    }

    /// Resume in the next frame.
    public static readonly Wait NextFrame = new(WaitKind.NextFrame);
    /// Resume after this frame has been drawn.
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame);
    /// Resume after the next physics step (none run while the time scale is 0).
    public static readonly Wait PhysicsStep = new(WaitKind.PhysicsStep);

    /// Game seconds: stretched by the time scale, frozen while it is 0.
    public static Wait Seconds(double seconds) => new(WaitKind.GameSeconds, seconds);
    /// Real seconds: unaffected by the time scale.
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition: condition);
    /// Another routine, a scene load or a tween.
    public static Wait For(IWaitable target) => new(WaitKind.For, target: target);
    /// Run a nested routine inline and continue when it ends.
    public static Wait Routine(IEnumerator<Wait> nested) => new(WaitKind.Routine, nested: nested);
}
