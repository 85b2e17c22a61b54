/*
 * Passes 2D drawing calls on to Raylib and, while a recorder is set, describes each one to it as a
 * DrawOp. A wrapper draws first and records second, so recording does not replace the drawing. The
 * arguments are packed into the general fields A, B, N, the colours and Payload, and their meaning
 * depends on Kind. Code that reads the ops must unpack them in the same layout, so a change to a
 * wrapper's packing has to be made there too. Recorder is one static slot shared by all callers.
 */
using System.Numerics;
using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// The renderer's one road to Raylib's 2D drawing calls, so a frame's draws can be listened to:
/// the window benchmark records one frame and replays it in a bare loop, and counts the calls,
/// texture changes and glyphs. With no recorder set each call is just the Raylib call.
internal static unsafe class DrawCalls
{
    /// Set by the window benchmark for the frame it records; null in the game.
    internal static IDrawRecorder? Recorder;

    /// <summary>
    /// Callers test Recorder themselves before they build the op, so the game does not pay for
    /// packing, array copies or boxing when nothing records.
    /// </summary>
    private static void Note(in DrawOp op) => Recorder?.Record(op);

    public static void Rectangle(Rectangle r, Color c)
    {
        Raylib.DrawRectangleRec(r, c);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Rectangle, A = Pack(r), Colour = c });
    }

    public static void RoundedRectangle(Rectangle r, float roundness, int segments, Color c)
    {
        Raylib.DrawRectangleRounded(r, roundness, segments, c);
        // Roundness goes into B.X and the segment count into N; RoundedOutline adds its thickness
        // in B.Y.
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.RoundedRectangle, A = Pack(r), B = new Vector4(roundness, 0, 0, 0), N = segments, Colour = c });
    }

    public static void RoundedOutline(Rectangle r, float roundness, int segments, float thickness, Color c)
    {
        Raylib.DrawRectangleRoundedLinesEx(r, roundness, segments, thickness, c);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.RoundedOutline, A = Pack(r), B = new Vector4(roundness, thickness, 0, 0), N = segments, Colour = c });
    }

    public static void GradientV(int x, int y, int w, int h, Color top, Color bottom)
    {
        Raylib.DrawRectangleGradientV(x, y, w, h, top, bottom);
        // The integers become floats here, which is exact up to 16,777,216, far beyond screen
        // coordinates. Colour is the top and Colour2 the bottom.
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.GradientV, A = new Vector4(x, y, w, h), Colour = top, Colour2 = bottom });
    }

    public static void Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        Raylib.DrawLineEx(a, b, thickness, c);
        // Both ends share A: a line from (10, 20) to (30, 40) of thickness 2 gives A = (10, 20,
        // 30, 40) and B.X = 2.
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Line, A = new Vector4(a, b.X, b.Y), B = new Vector4(thickness, 0, 0, 0), Colour = c });
    }

    public static void Circle(Vector2 centre, float radius, Color c)
    {
        Raylib.DrawCircleV(centre, radius, c);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Circle, A = new Vector4(centre, radius, 0), Colour = c });
    }

    public static void Sector(Vector2 centre, float radius, float startDeg, float endDeg, int segments, Color c)
    {
        Raylib.DrawCircleSector(centre, radius, startDeg, endDeg, segments, c);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Sector, A = new Vector4(centre, radius, 0), B = new Vector4(startDeg, endDeg, 0, 0), N = segments, Colour = c });
    }

    public static void Ring(Vector2 centre, float inner, float outer, float startDeg, float endDeg, int segments, Color c)
    {
        Raylib.DrawRing(centre, inner, outer, startDeg, endDeg, segments, c);
        // Like Sector, this keeps the angles in B in degrees, but A.W holds the outer radius,
        // which Sector leaves at 0.
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Ring, A = new Vector4(centre, inner, outer), B = new Vector4(startDeg, endDeg, 0, 0), N = segments, Colour = c });
    }

    /// Corners counter-clockwise on screen.
    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour)
    {
        Raylib.DrawTriangle(a, b, c, colour);
        // A has room for two corners only, so the third goes into B.X and B.Y.
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Triangle, A = new Vector4(a, b.X, b.Y), B = new Vector4(c, 0, 0), Colour = colour });
    }

    /// Triangles (p0 p1 p2), (p1 p2 p3)...: a band drawn in one call.
    public static void TriangleStrip(ReadOnlySpan<Vector2> points, Color c)
    {
        fixed (Vector2* p = points) Raylib.DrawTriangleStrip(p, points.Length, c);
        // The points are copied because the span may lie on the caller's stack, as the backdrop's
        // hills do, and would be gone by the time of a replay.
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.TriangleStrip, Colour = c, N = points.Length, Payload = points.ToArray() });
    }

    public static void Ellipse(int x, int y, float rx, float ry, Color c)
    {
        Raylib.DrawEllipse(x, y, rx, ry, c);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Ellipse, A = new Vector4(x, y, rx, ry), Colour = c });
    }

    /// UTF-8 text, zero-terminated.
    public static void Text(Font font, byte[] utf8, Vector2 position, float size, float spacing, Color c)
    {
        // No length is passed, so Raylib reads up to the zero byte; without it the read would run
        // past the array.
        fixed (byte* p = utf8) Raylib.DrawTextEx(font, (sbyte*)p, position, size, spacing, c);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Text, A = new Vector4(position, size, spacing), Colour = c, Texture = font.Texture.Id, Payload = new TextPayload(font, utf8) });
    }

    /// A texture (or a render texture's, flipped by a negative source height) into a rectangle.
    public static void Texture(Texture2D texture, Rectangle source, Rectangle dest, Color tint)
    {
        // With a zero origin and no rotation, dest.X and dest.Y are the top left corner of the
        // drawn image.
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Texture, A = Pack(source), B = Pack(dest), Colour = tint, Texture = texture.Id, Payload = texture });
    }

    public static void BeginScissor(int x, int y, int w, int h)
    {
        Raylib.BeginScissorMode(x, y, w, h);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.BeginScissor, A = new Vector4(x, y, w, h) });
    }

    public static void EndScissor()
    {
        Raylib.EndScissorMode();
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.EndScissor });
    }

    public static void BeginMode2D(Camera2D camera)
    {
        Raylib.BeginMode2D(camera);
        // Zoom comes before rotation in A: offset (960, 540), zoom 2 and no rotation give (960,
        // 540, 2, 0). The target is in B.
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.BeginMode2D, A = new Vector4(camera.Offset, camera.Zoom, camera.Rotation), B = new Vector4(camera.Target, 0, 0) });
    }

    public static void EndMode2D()
    {
        Raylib.EndMode2D();
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.EndMode2D });
    }

    public static void Clear(Color c)
    {
        Raylib.ClearBackground(c);
        if (Recorder != null) Note(new DrawOp { Kind = DrawKind.Clear, Colour = c });
    }

    /// <summary>
    /// Signs are kept, so a source with negative height is still flipped when replayed.
    /// </summary>
    private static Vector4 Pack(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);
}
