using System.Numerics;

namespace Reelmoor.Engine.Tweens;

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
