namespace Reelmoor.Engine.Automation;

/// Real time each frame took (milliseconds), for the run report, in constant memory: a histogram
/// of 0.02 ms steps up to 100 ms and 0.1 ms steps up to 2 s (longer frames share one bucket
/// whose largest value is kept), so an hour or ten of play costs the same ~100 KB and the median
/// and p95 come out within 0.05 ms of the exact ones. Short runs (the first few thousand frames)
/// are also kept exactly, and their figures are exact.
public sealed class FrameStats
{
    private const double FineStepMs = 0.02;
    private const double FineLimitMs = 100;
    private const double CoarseStepMs = 0.1;
    private const double CoarseLimitMs = 2000;
    private static readonly int FineBuckets = (int)Math.Round(FineLimitMs / FineStepMs);
    private static readonly int CoarseBuckets = (int)Math.Round((CoarseLimitMs - FineLimitMs) / CoarseStepMs);

    public const int ExactFrames = 4096;

    private readonly long[] buckets = new long[FineBuckets + CoarseBuckets + 1];
    private readonly double[] exact = new double[ExactFrames];
    private double min = double.PositiveInfinity;
    private double max = double.NegativeInfinity;

    public long Count { get; private set; }

    public void Add(double frameMillis)
    {
        if (!double.IsFinite(frameMillis) || frameMillis < 0) frameMillis = 0;
        buckets[BucketOf(frameMillis)]++;
        if (Count < ExactFrames) exact[Count] = frameMillis;
        Count++;
        min = Math.Min(min, frameMillis);
        max = Math.Max(max, frameMillis);
    }

    public double Median => Percentile(0.5);
    public double P95 => Percentile(0.95);

    /// Nearest-rank percentile (0 when no frame ran): the middle of the bucket that holds it,
    /// kept within the smallest and largest frame seen.
    public double Percentile(double p)
    {
        if (Count == 0) return 0;
        long rank = Math.Clamp((long)Math.Ceiling(p * Count), 1, Count);
        if (Count <= ExactFrames)
        {
            var sorted = exact[..(int)Count];
            Array.Sort(sorted);
            return sorted[rank - 1];
        }
        long seen = 0;
        for (int b = 0; b < buckets.Length; b++)
        {
            seen += buckets[b];
            if (seen >= rank) return Math.Clamp(MiddleOf(b), min, max);
        }
        return max;
    }

    private static int BucketOf(double ms)
    {
        if (ms < FineLimitMs) return Math.Min(FineBuckets - 1, (int)(ms / FineStepMs));
        if (ms < CoarseLimitMs) return FineBuckets + Math.Min(CoarseBuckets - 1, (int)((ms - FineLimitMs) / CoarseStepMs));
        return FineBuckets + CoarseBuckets;
    }

    private double MiddleOf(int bucket)
    {
        if (bucket < FineBuckets) return (bucket + 0.5) * FineStepMs;
        if (bucket < FineBuckets + CoarseBuckets) return FineLimitMs + (bucket - FineBuckets + 0.5) * CoarseStepMs;
        return max;
    }
}
