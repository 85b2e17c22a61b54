/*
 * Passes each shape or text call straight on to Shapes, DrawCalls or Fonts, turning the engine's
 * float colours into bytes with Palette.From, which clamps channels outside 0 to 1. It keeps no
 * drawing state between calls, and it does not dispose the Fonts it is given, which must outlive
 * it.
 */
using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// The window's shapes for the pictures the game draws itself.
internal sealed class PicturePen(Fonts fonts) : IPicturePen
{
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour colour) => Shapes.Triangle(a, b, c, Palette.From(colour));
    public void Ellipse(Vector2 centre, float radiusX, float radiusY, Colour colour) => Shapes.Ellipse(centre, radiusX, radiusY, Palette.From(colour));
    public void Disc(Vector2 centre, float radius, Colour colour) => Shapes.Disc(centre, radius, Palette.From(colour));
    public void Ring(Vector2 centre, float inner, float outer, float startDegrees, float endDegrees, Colour colour) =>
        Shapes.Ring(centre, inner, outer, startDegrees, endDegrees, Palette.From(colour));
    public void Sector(Vector2 centre, float radius, float startDegrees, float endDegrees, int segments, Colour colour) =>
        DrawCalls.Sector(centre, radius, startDegrees, endDegrees, segments, Palette.From(colour));
    public void Line(Vector2 from, Vector2 to, float thickness, Colour colour) => Shapes.Line(from, to, thickness, Palette.From(colour));
    public void RoundedRect(Rect rect, float radius, Colour colour) => Shapes.RoundedRect(rect, radius, Palette.From(colour));
    /// <summary>
    /// The casts cut each value toward zero separately, so the far edge can shift by more than one
    /// unit: X 10.9 with Width 5.8 becomes 10 and 5, ending at 15 instead of 16.7.
    /// </summary>
    public void GradientV(Rect rect, Colour top, Colour bottom) =>
        DrawCalls.GradientV((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height, Palette.From(top), Palette.From(bottom));
    public void TriangleStrip(ReadOnlySpan<Vector2> points, Colour colour) => DrawCalls.TriangleStrip(points, Palette.From(colour));
    /// <summary>
    /// Uses the same Fonts as Text, so pass both the same size and bold when placing text by its
    /// measure.
    /// </summary>
    public Vector2 MeasureText(string text, float size, bool bold) => fonts.Measure(text, size, bold);
    public void Text(string text, Vector2 topLeft, float size, Colour colour, bool bold) => fonts.Draw(text, topLeft, size, Palette.From(colour), bold);
}
