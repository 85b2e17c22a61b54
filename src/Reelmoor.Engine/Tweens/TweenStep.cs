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
