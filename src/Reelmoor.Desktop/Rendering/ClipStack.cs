/*
 * Keeps the open clip regions, each cut to the one around it, and sets the innermost as the
 * scissor; Begin must come before the first Push, as it supplies the letterbox that Apply converts
 * with.
 */
using Raylib_cs;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Rendering;

/// Nested clipping for scroll views and partial fills, in design-canvas pixels.
internal sealed class ClipStack
{
    private readonly List<Rect> stack = new();
    private Letterbox box;

    public void Begin(Letterbox letterbox)
    {
        box = letterbox;
        stack.Clear();
    }

    public void Push(Rect r)
    {
        if (stack.Count > 0) r = Intersect(stack[^1], r);
        stack.Add(r);
        Apply(r);
    }

    public void Pop()
    {
        if (stack.Count == 0) return;
        stack.RemoveAt(stack.Count - 1);
        // Raylib holds one scissor, not a stack, so the enclosing region has to be set again.
        if (stack.Count == 0) DrawCalls.EndScissor();
        else Apply(stack[^1]);
    }

    private void Apply(Rect r)
    {
        var tl = box.ToWindow(new System.Numerics.Vector2(r.X, r.Y));
        int w = Math.Max(0, (int)MathF.Ceiling(r.Width * box.Scale));
        int h = Math.Max(0, (int)MathF.Ceiling(r.Height * box.Scale));
        DrawCalls.BeginScissor((int)MathF.Floor(tl.X), (int)MathF.Floor(tl.Y), w, h);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float r = MathF.Min(a.Right, b.Right), btm = MathF.Min(a.Bottom, b.Bottom);
        // Regions that do not meet give size zero, not a negative one, so nothing shows.
        return new Rect(x, y, MathF.Max(0, r - x), MathF.Max(0, btm - y));
    }
}
