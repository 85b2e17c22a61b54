using System.Numerics;
using Raylib_cs;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Rendering;

/// Soft 2D shapes in design-canvas pixels: rounded panels with shadows and highlights, thick
/// strokes, polygons. Everything the interface draws goes through here.
internal static class Shapes
{
    public static Rectangle R(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    public static void RoundedRect(Rect r, float radius, Color c)
    {
        if (c.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        float shortSide = MathF.Min(r.Width, r.Height);
        // Raylib takes roundness as a fraction of half the short side: radius 10 on a 100 by 40
        // rectangle gives 0.5, and 20 or more gives full round ends.
        float roundness = shortSide <= 0 ? 0 : Math.Clamp(radius * 2f / shortSide, 0f, 1f);
        if (roundness <= 0.001f) DrawCalls.Rectangle(R(r), c);
        else DrawCalls.RoundedRectangle(R(r), roundness, Segments(radius), c);
    }

    public static void RoundedOutline(Rect r, float radius, float thickness, Color c)
    {
        // The size test also keeps the division by the short side below from meeting zero.
        if (c.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        float shortSide = MathF.Min(r.Width, r.Height);
        float roundness = Math.Clamp(radius * 2f / shortSide, 0f, 1f);
        DrawCalls.RoundedOutline(R(r), roundness, Segments(radius), thickness, c);
    }

    /// A finished-looking panel: a soft drop shadow, the body, a light band along the top.
    public static void Panel(Rect r, float radius, Color body, bool raised)
    {
        if (body.A == 0) return;
        float a = body.A / 255f;
        if (raised && r.Height > 8)
        {
            var shadow = new Rect(r.X, r.Y + MathF.Min(6f, r.Height * 0.08f), r.Width, r.Height);
            RoundedRect(VisibleShadow(shadow, r, radius, body.A), radius, Palette.WithAlpha(Palette.Shadow, a));
        }
        RoundedRect(r, radius, body);
        if (r.Height > 16 && r.Width > 16)
        {
            float inset = MathF.Max(2f, radius * 0.35f);
            var band = new Rect(r.X + inset, r.Y + 2f, r.Width - inset * 2, Math.Clamp(r.Height * 0.3f, 4f, 18f));
            RoundedRect(band, MathF.Max(0, radius - inset * 0.5f), new Color((byte)255, (byte)255, (byte)255, (byte)(26 * a)));
        }
    }

    /// Under an opaque body only the shadow's bottom shows: its upper part, down to where the
    /// body's lower corners begin less one radius, is left out (the same bottom corners and edges,
    /// so the same pixels; fewer of them to fill). Short or pill-shaped panels keep the whole shadow.
    internal static Rect VisibleShadow(Rect shadow, Rect body, float radius, byte bodyAlpha)
    {
        if (bodyAlpha != 255 || radius <= 0 || body.Height < 3f * radius || radius * 2f > body.Width) return shadow;
        float top = body.Y + body.Height - 2f * radius;
        if (top < shadow.Y) return shadow;
        return new Rect(shadow.X, top, shadow.Width, shadow.Y + shadow.Height - top);
    }

    public static void Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        if (c.A == 0) return;
        DrawCalls.Line(a, b, thickness, c);
        // Round caps so thick strokes look drawn, not cut.
        if (thickness > 3f)
        {
            DrawCalls.Circle(a, thickness / 2f, c);
            DrawCalls.Circle(b, thickness / 2f, c);
        }
    }

    public static void Disc(Vector2 centre, float radius, Color c)
    {
        if (c.A == 0 || radius <= 0) return;
        // More segments for larger discs: radius 50 uses 40, with limits of 16 and 72.
        DrawCalls.Sector(centre, radius, 0, 360, Math.Clamp((int)(radius * 0.8f), 16, 72), c);
    }

    public static void Ring(Vector2 centre, float inner, float outer, float startDeg, float endDeg, Color c)
    {
        if (c.A == 0 || outer <= 0) return;
        DrawCalls.Ring(centre, MathF.Max(0, inner), outer, startDeg, endDeg, Math.Clamp((int)(outer * 0.8f), 16, 72), c);
    }

    /// A triangle with its corners in any order (Raylib wants them counter-clockwise on screen).
    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour)
    {
        if (colour.A == 0) return;
        // With y pointing down, a negative cross product means counter-clockwise on screen: (0,0),
        // (0,10), (10,0) gives -100 and keeps its order. Otherwise b and c are swapped.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross < 0) DrawCalls.Triangle(a, b, c, colour);
        else DrawCalls.Triangle(a, c, b, colour);
    }

    public static void Ellipse(Vector2 centre, float rx, float ry, Color c)
    {
        if (c.A == 0) return;
        // The centre is rounded to whole pixels because the call takes integers; the radii stay
        // fractional.
        DrawCalls.Ellipse((int)MathF.Round(centre.X), (int)MathF.Round(centre.Y), rx, ry, c);
    }

    /// <summary>
    /// Radius 20 gives 12 segments; the limits of 6 and 24 are reached near radius 10 and 40.
    /// </summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius * 0.6f), 6, 24);
}
