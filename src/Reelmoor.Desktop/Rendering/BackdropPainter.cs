/*
 * Paints a backdrop from back to front: sky and water gradients, sun, hills where the scheme has
 * land, then light on the water. Draw takes its colours from For and its proportions from the
 * rectangle, so the picture scales with it. Nothing is kept between frames; movement comes only
 * from the time passed in.
 */
using System.Numerics;
using Raylib_cs;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Rendering;

/// Full-screen painted backdrops ("backdrop:lake", "sea", "sky", "night", "reef"): a sky
/// gradient, a low sun, layered hills and gently moving water bands.
internal static class BackdropPainter
{
    private readonly record struct Scheme(Color SkyTop, Color SkyLow, Color Sun, Color HillFar, Color HillNear, Color WaterTop, Color WaterDeep, bool Land);

    /// <summary>
    /// Expects the bare name without "backdrop:", in lower case. Any other name, "lake" included,
    /// gets the last scheme.
    /// </summary>
    private static Scheme For(ReadOnlySpan<char> name) => name switch
    {
        "sea" => new(new(66, 146, 214, 255), new(190, 228, 246, 255), new(255, 236, 170, 255), new(120, 170, 196, 255), new(86, 140, 170, 255), new(52, 138, 186, 255), new(18, 62, 108, 255), false),
        "sky" => new(new(92, 170, 236, 255), new(214, 238, 250, 255), new(255, 240, 190, 255), new(150, 200, 170, 255), new(104, 170, 120, 255), new(150, 200, 170, 255), new(90, 150, 100, 255), true),
        "night" => new(new(14, 22, 48, 255), new(54, 64, 110, 255), new(236, 232, 210, 255), new(34, 44, 80, 255), new(24, 32, 60, 255), new(28, 48, 86, 255), new(8, 16, 36, 255), true),
        "reef" => new(new(24, 120, 170, 255), new(70, 190, 210, 255), new(210, 250, 255, 255), new(38, 130, 150, 255), new(30, 100, 130, 255), new(24, 110, 150, 255), new(10, 44, 84, 255), false),
        _ => new(new(78, 158, 222, 255), new(248, 214, 170, 255), new(255, 220, 140, 255), new(96, 140, 150, 255), new(62, 112, 110, 255), new(42, 118, 160, 255), new(16, 50, 86, 255), true),
    };

    public static void Draw(ReadOnlySpan<char> name, Rect r, Color tint, double time)
    {
        var s = For(name);
        float a = tint.A / 255f;
        // Only the tint's alpha counts; its red, green and blue are ignored.
        Color A(Color c) => Palette.WithAlpha(c, a);
        float horizon = r.Y + r.Height * 0.55f;
        int x = (int)r.X, w = (int)r.Width;
        // The extra pixel hides rounding gaps: with Y 0 and height 1000 the sky fills rows 0 to
        // 550, and the water, drawn later, starts at 550.
        DrawCalls.GradientV(x, (int)r.Y, w, (int)(horizon - r.Y) + 1, A(s.SkyTop), A(s.SkyLow));
        DrawCalls.GradientV(x, (int)horizon, w, (int)(r.Bottom - horizon) + 1, A(s.WaterTop), A(s.WaterDeep));

        // A low sun with a soft halo, and its glitter on the water.
        var sun = new Vector2(r.X + r.Width * 0.72f, horizon - r.Height * 0.16f);
        Shapes.Disc(sun, r.Height * 0.12f, A(Palette.WithAlpha(s.Sun, 0.18f)));
        Shapes.Disc(sun, r.Height * 0.065f, A(s.Sun));

        if (s.Land)
        {
            // The taller far range goes first so the nearer one overlaps it.
            Hills(r, horizon, r.Height * 0.10f, 5, 0.3f, A(s.HillFar));
            Hills(r, horizon, r.Height * 0.06f, 8, 1.7f, A(s.HillNear));
        }

        // Moving bands of light on the water, thinner towards the horizon.
        for (int i = 0; i < 9; i++)
        {
            float t = i / 9f;
            // Squaring t crowds the bands towards the horizon: the first lies 4% of the way down
            // the water, the last about 75%.
            float y = horizon + (r.Bottom - horizon) * (t * t * 0.9f + 0.04f);
            // Bands move at 12 to 36 pixels a second, lower ones faster, and wrap from 200 past
            // the right edge to 200 before the left.
            float drift = (float)((time * (12 + i * 3) + i * 97) % (r.Width + 400)) - 200;
            float len = r.Width * (0.08f + t * 0.12f);
            var c = A(Palette.WithAlpha(new Color(255, 255, 255, 255), 0.10f + 0.05f * (1 - t)));
            Shapes.Line(new Vector2(r.X + drift, y), new Vector2(r.X + drift + len, y), 2f + t * 3f, c);
            float sx = sun.X - 40 + MathF.Sin((float)time * 1.3f + i) * 30f;
            Shapes.Line(new Vector2(sx - 30 * (1 - t), y), new Vector2(sx + 30 * (1 - t), y), 2f, A(Palette.WithAlpha(s.Sun, 0.35f)));
        }
    }

    /// One strip of triangles along the ridge (top, foot, top, foot... left to right).
    private static void Hills(Rect r, float horizon, float height, int bumps, float phase, Color c)
    {
        const int steps = 48;
        if (c.A == 0) return;
        float step = r.Width / steps;
        Span<Vector2> strip = stackalloc Vector2[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float x = r.X + i * step;
            // Top before foot keeps the strip's winding counter-clockwise; swapping them would
            // reverse it.
            strip[i * 2] = new Vector2(x, horizon - Height(i / (float)steps));
            strip[i * 2 + 1] = new Vector2(x, horizon + 1);
        }
        DrawCalls.TriangleStrip(strip, c);

        // The sines swing by at most 0.45 around 0.55, so the ridge stays between 0.1 and 1 times
        // height and never dips below the horizon.
        float Height(float u) =>
            height * (0.55f + 0.3f * MathF.Sin(u * bumps * MathF.PI + phase) + 0.15f * MathF.Sin(u * bumps * 2.7f + phase * 3f));
    }
}
