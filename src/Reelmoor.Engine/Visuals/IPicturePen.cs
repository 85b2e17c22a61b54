using System.Numerics;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The flat shapes a picture the game draws itself is made of, in canvas pixels (y down). The
/// window draws them; a headless run has no pen.
public interface IPicturePen
{
    void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour colour);
    void Ellipse(Vector2 centre, float radiusX, float radiusY, Colour colour);
    void Disc(Vector2 centre, float radius, Colour colour);
    /// A band between two radii from one angle to another, in degrees clockwise from the right.
    void Ring(Vector2 centre, float inner, float outer, float startDegrees, float endDegrees, Colour colour);
    void Sector(Vector2 centre, float radius, float startDegrees, float endDegrees, int segments, Colour colour);
    void Line(Vector2 from, Vector2 to, float thickness, Colour colour);
    void RoundedRect(Rect rect, float radius, Colour colour);
    /// A rectangle shading from one colour at its top to another at its bottom (whole pixels).
    void GradientV(Rect rect, Colour top, Colour bottom);
    /// Triangles over consecutive triples of the points (0 1 2, 1 2 3, ...).
    void TriangleStrip(ReadOnlySpan<Vector2> points, Colour colour);
    Vector2 MeasureText(string text, float size, bool bold);
    void Text(string text, Vector2 topLeft, float size, Colour colour, bool bold);
}
