using System.Numerics;

namespace Reelmoor.Engine.Tweens;

/// One step of a sequence: where it starts in the sequence, how long it runs, what it acts on.
internal abstract class TweenStep
{
    public float Start;
    public float Duration;
    public Ease Ease = Ease.Linear;
    /// What the step changes (for stop-by-target), or null.
    public object? On;
    /// The start value has been read (when the step first began).
    public bool Captured;
    /// 0 before its start, 1 running, 2 past its end (in the current direction of play).
    public byte Phase;

    public float End => Start + Duration;
    public virtual bool IsCall => false;

    public abstract void Capture();
    public abstract void Apply(float easedProgress);
    public virtual void Fire() { }
}

/// Runs an action when play reaches it.
internal sealed class CallStep : TweenStep
{
    private readonly Action action;
    public CallStep(Action action) => this.action = action;
    public override bool IsCall => true;
    public override void Capture() { }
    public override void Apply(float easedProgress) { }
    public override void Fire() => action();
}

/// Moves a value (up to four numbers: a position, a scale, a colour, an alpha) from where it
/// was when the step began to a target. Delegates are made once when the step is built.
internal sealed class ValueStep : TweenStep
{
    private readonly Func<Vector4>? get;
    private readonly Action<Vector4> set;
    private readonly Vector4 to;
    private Vector4 from;

    public ValueStep(object? on, Func<Vector4> get, Action<Vector4> set, Vector4 to)
    {
        On = on; this.get = get; this.set = set; this.to = to;
    }

    /// A value tween with a fixed start.
    public ValueStep(Vector4 from, Vector4 to, Action<Vector4> set)
    {
        this.from = from; this.to = to; this.set = set;
    }

    public override void Capture()
    {
        if (get != null) from = get();
    }

    public override void Apply(float easedProgress) => set(from + (to - from) * easedProgress);
}
