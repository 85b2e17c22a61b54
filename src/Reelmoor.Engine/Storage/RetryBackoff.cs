namespace Reelmoor.Engine.Storage;

/// When to try a failing write again: at once the first time, then after 1 s, 2 s, 4 s... up to
/// a minute, so a full or read-only disk costs one attempt now and then instead of one a frame.
public sealed class RetryBackoff
{
    public const double FirstDelaySeconds = 1;
    public const double MaxDelaySeconds = 60;

    private double delay;
    private double nextTry = double.NegativeInfinity;

    public bool Failing { get; private set; }

    public bool IsDue(double nowSeconds) => nowSeconds >= nextTry;

    /// Records a failure; true when it is the first of a run of failures (worth one report).
    public bool Failed(double nowSeconds)
    {
        bool first = !Failing;
        Failing = true;
        delay = first ? FirstDelaySeconds : Math.Min(MaxDelaySeconds, delay * 2);
        nextTry = nowSeconds + delay;
        return first;
    }

    /// Records a success; true when it ends a run of failures.
    public bool Succeeded()
    {
        bool wasFailing = Failing;
        Failing = false;
        delay = 0;
        nextTry = double.NegativeInfinity;
        return wasFailing;
    }

    /// The failure was already reported another way (the player was told at load).
    public void MarkReported(double nowSeconds)
    {
        if (!Failing) Failed(nowSeconds);
    }
}
