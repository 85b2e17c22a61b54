using System.Numerics;

namespace Reelmoor.Engine.Time;

/// The game's seedable random generator (SplitMix64): the same seed replays a run exactly,
/// on every platform and .NET version.
public sealed class GameRandom
{
    private ulong state;

    public GameRandom(long seed) => Reseed(seed);

    public void Reseed(long seed) => state = unchecked((ulong)seed ^ 0x9E3779B97F4A7C15UL);

    private ulong Next()
    {
        unchecked
        {
            ulong z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }

    /// A whole number in [min, maxExclusive); returns min when the range is empty.
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        ulong span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(Next() % span));
    }

    /// A whole number from min to max, both included ("a whole number from 3 to 5").
    public int RangeInclusive(int min, int max) => max < min ? min : Range(min, max + 1);

    /// A float uniformly in [min, max], both ends reachable ("uniformly in 0.1 ... 1.5").
    public float Range(float min, float max) => min + (max - min) * Value;

    /// A float in [0, 1], both ends included.
    public float Value => (float)((Next() >> 40) / (double)((1UL << 24) - 1));

    /// True with the given probability (0..1).
    public bool Chance(float probability) => Value < probability;

    public Vector2 InsideUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.Tau);
            float radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
