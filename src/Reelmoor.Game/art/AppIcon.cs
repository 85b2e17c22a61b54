/*
 * Paints the icon in memory as RGBA bytes, with no image file involved. Pixels walks the requested
 * size and asks Colour for 16 points per pixel, in unit coordinates with y growing downwards.
 * Colour paints from back to front, each later shape overwriting the earlier ones, so the order of
 * its tests decides what covers what. The shape helpers are pure tests on a point, and no state
 * changes between calls.
 */
using System.Numerics;

namespace Reelmoor.Game.art;

/// The game's icon: a coral fish over a blue water tile with a wave and bubbles.
/// Drawn as shapes in a unit square and sampled 4 x 4 per pixel, so every size stays smooth.
public static class AppIcon
{
    private static readonly Vector4 Sky = Rgb(0x49C6E5);
    private static readonly Vector4 Deep = Rgb(0x1B5E96);
    private static readonly Vector4 Wave = Rgb(0x15507E);
    private static readonly Vector4 Foam = Rgb(0xBDEFFF);
    private static readonly Vector4 Body = Rgb(0xFF8A65);
    private static readonly Vector4 Belly = Rgb(0xFFD166);
    private static readonly Vector4 Fin = Rgb(0xF2664A);
    private static readonly Vector4 Eye = Rgb(0x1B2A41);
    private static readonly Vector4 White = Rgb(0xFFFFFF);

    /// RGBA bytes, rows from the top, straight (not premultiplied) alpha.
    public static byte[] Pixels(int size)
    {
        const int Samples = 4;
        var rgba = new byte[size * size * 4];
        for (int py = 0; py < size; py++)
            for (int px = 0; px < size; px++)
            {
                var sum = Vector4.Zero;   // premultiplied
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        // Samples sit at the centres of a 4 x 4 sub-grid, 0.125, 0.375, 0.625 and
                        // 0.875 of the way through the pixel.
                        float x = (px + (sx + 0.5f) / Samples) / size;
                        float y = (py + (sy + 0.5f) / Samples) / size;
                        var c = Colour(x, y);
                        sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
                    }
                sum /= Samples * Samples;
                int i = (py * size + px) * 4;
                float a = sum.W;
                // Divides the alpha back out, so a rim pixel keeps its full colour: with 8 of 16
                // samples on white, sum.X and a are both 0.5, giving 255 with alpha 128. A fully
                // transparent pixel would divide zero by zero, hence the test.
                rgba[i] = Byte(a > 0 ? sum.X / a : 0);
                rgba[i + 1] = Byte(a > 0 ? sum.Y / a : 0);
                rgba[i + 2] = Byte(a > 0 ? sum.Z / a : 0);
                rgba[i + 3] = Byte(a);
            }
        return rgba;
    }

    private static Vector4 Colour(float x, float y)
    {
        if (!InRoundedSquare(x, y, 0.04f, 0.2f)) return Vector4.Zero;
        var c = Vector4.Lerp(Sky, Deep, y);
        // Two full waves across the tile, with the crest line between 0.735 and 0.785.
        float waveTop = 0.76f + 0.025f * MathF.Sin(x * MathF.Tau * 2f);
        if (y > waveTop) c = y < waveTop + 0.025f ? Foam : Wave;
        foreach (var (bx, by, r) in Bubbles)
        {
            float d = Vector2.Distance(new(x, y), new(bx, by));
            if (d < r) c = d > r * 0.6f ? Foam : Vector4.Lerp(c, White, 0.25f);
        }
        // Tail, then the body over it, a fin, the eye.
        if (InTriangle(new(x, y), new(0.66f, 0.45f), new(0.87f, 0.28f), new(0.87f, 0.62f))) c = Fin;
        float ex = (x - 0.45f) / 0.27f, ey = (y - 0.45f) / 0.155f;
        if (ex * ex + ey * ey < 1f) c = ey > 0.3f - 0.45f * ex * ex ? Belly : Body;   // the belly line curves up to nose and tail
        if (InTriangle(new(x, y), new(0.38f, 0.31f), new(0.56f, 0.31f), new(0.5f, 0.22f))) c = Fin;
        float eye = Vector2.Distance(new(x, y), new(0.3f, 0.41f));
        if (eye < 0.045f) c = eye < 0.026f ? Eye : White;
        return c;
    }

    private static readonly (float x, float y, float r)[] Bubbles = [(0.2f, 0.24f, 0.035f), (0.14f, 0.13f, 0.022f), (0.25f, 0.08f, 0.015f)];

    private static bool InRoundedSquare(float x, float y, float margin, float radius)
    {
        // The centres of the corner arcs. dx and dy are zero between them, so the radius only cuts
        // where both are positive: at (0.05, 0.05) both are 0.19, and 0.072 exceeds 0.04, so the
        // point is outside.
        float lo = margin + radius, hi = 1 - margin - radius;
        float dx = Math.Max(Math.Max(lo - x, x - hi), 0), dy = Math.Max(Math.Max(lo - y, y - hi), 0);
        return x >= margin && x <= 1 - margin && y >= margin && y <= 1 - margin && dx * dx + dy * dy <= radius * radius;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
        // The point is inside when no two sides disagree in sign, so the corners may be given in
        // either winding, and a point on an edge counts as inside.
        float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    private static Vector4 Rgb(int hex) => new(((hex >> 16) & 255) / 255f, ((hex >> 8) & 255) / 255f, (hex & 255) / 255f, 1f);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
