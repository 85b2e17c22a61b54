using System.Numerics;
using Raylib_cs;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Rendering;

/// Full-screen painted backdrops in the colours the game registers for them: a sky gradient, a
/// low sun, layered hills and gently moving water bands.
internal static class BackdropPainter
{
    public static void Draw(in BackdropLook look, Rect r, Color tint, double time)
    {
        float a = tint.A / 255f;
        Color A(Color c) => Palette.WithAlpha(c, a);
        static Color C(Colour c) => Palette.From(c);
        float horizon = r.Y + r.Height * 0.55f;
        int x = (int)r.X, w = (int)r.Width;
        DrawCalls.GradientV(x, (int)r.Y, w, (int)(horizon - r.Y) + 1, A(C(look.SkyTop)), A(C(look.SkyLow)));
        DrawCalls.GradientV(x, (int)horizon, w, (int)(r.Bottom - horizon) + 1, A(C(look.WaterTop)), A(C(look.WaterDeep)));

        // A low sun with a soft halo, and its glitter on the water.
        var sun = new Vector2(r.X + r.Width * 0.72f, horizon - r.Height * 0.16f);
        Shapes.Disc(sun, r.Height * 0.12f, A(Palette.WithAlpha(C(look.Sun), 0.18f)));
        Shapes.Disc(sun, r.Height * 0.065f, A(C(look.Sun)));

        if (look.Land)
        {
            Hills(r, horizon, r.Height * 0.10f, 5, 0.3f, A(C(look.HillFar)));
            Hills(r, horizon, r.Height * 0.06f, 8, 1.7f, A(C(look.HillNear)));
        }

        // Moving bands of light on the water, thinner towards the horizon.
        for (int i = 0; i < 9; i++)
        {
            float t = i / 9f;
            float y = horizon + (r.Bottom - horizon) * (t * t * 0.9f + 0.04f);
            float drift = (float)((time * (12 + i * 3) + i * 97) % (r.Width + 400)) - 200;
            float len = r.Width * (0.08f + t * 0.12f);
            var c = A(Palette.WithAlpha(new Color(255, 255, 255, 255), 0.10f + 0.05f * (1 - t)));
            Shapes.Line(new Vector2(r.X + drift, y), new Vector2(r.X + drift + len, y), 2f + t * 3f, c);
            float sx = sun.X - 40 + MathF.Sin((float)time * 1.3f + i) * 30f;
            Shapes.Line(new Vector2(sx - 30 * (1 - t), y), new Vector2(sx + 30 * (1 - t), y), 2f, A(Palette.WithAlpha(C(look.Sun), 0.35f)));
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
