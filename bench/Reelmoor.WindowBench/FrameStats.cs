/*
 * Sorts a copy of the frame times and reads the median and 95th percentile from it, leaving the
 * caller's list untouched.
 */
namespace Reelmoor.WindowBench;

/// Median and 95th percentile of a run of frame times, in milliseconds.
internal readonly record struct FrameStats(double MedianMs, double P95Ms, int Frames)
{
    public static FrameStats Of(IReadOnlyList<double> ms)
    {
        var sorted = ms.OrderBy(x => x).ToArray();
        return new FrameStats(At(sorted, 0.5), At(sorted, 0.95), sorted.Length);
    }

    private static double At(double[] sorted, double q)
    {
        // No samples gives 0 rather than an exception.
        if (sorted.Length == 0) return 0;
        // Interpolates between neighbouring ranks: for 10, 20, 30, 40 the median sits at position
        // 1.5 and gives 25, and the 95th percentile at 2.85 gives 38.5.
        double pos = q * (sorted.Length - 1);
        int lo = (int)Math.Floor(pos), hi = (int)Math.Ceiling(pos);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (pos - lo);
    }

    public override string ToString() => $"median {MedianMs,7:0.000} ms   p95 {P95Ms,7:0.000} ms   ({Frames} frames)";
}
