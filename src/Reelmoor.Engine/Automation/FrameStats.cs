namespace Reelmoor.Engine.Automation;

/// Real time each frame took (milliseconds), for the run report.
public sealed class FrameStats
{
    private readonly List<double> millis = new();

    public int Count => millis.Count;

    public void Add(double frameMillis) => millis.Add(frameMillis);

    public double Median => Percentile(0.5);
    public double P95 => Percentile(0.95);

    /// Nearest-rank percentile (0 when no frame ran).
    public double Percentile(double p)
    {
        if (millis.Count == 0) return 0;
        var sorted = millis.ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
