/*
 * Maps progress to eased progress with stateless formulas; Evaluate picks the curve and leaves the
 * four arcs of the bounce to Bounce.
 */
namespace Reelmoor.Engine.Tweens;

/// The easing curves: progress 0..1 in, eased progress out (OutBack overshoots past 1).
public static class Easing
{
    public static float Evaluate(Ease ease, float t)
    {
        // Progress beyond either end is clamped, so every curve starts at exactly 0 and ends at
        // exactly 1 despite float rounding.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - (-2f * t + 2f) * (-2f * t + 2f) / 2f;
            case Ease.OutCubic: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.OutBack:
            {
                const float c1 = 1.70158f, c3 = c1 + 1f;
                float u = t - 1f;
                // At t = 0.5, u is -0.5 and the result is about 1 - 0.338 + 0.425 = 1.088, already
                // past the end.
                return 1f + c3 * u * u * u + c1 * u * u;
            }
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.OutBounce: return Bounce(t);
            default: return t;
        }
    }

    private static float Bounce(float t)
    {
        // n is d squared, so neighbouring arcs meet at 1: at t = 2/d the second gives 0.25 + 0.75
        // and the third 0.0625 + 0.9375.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
