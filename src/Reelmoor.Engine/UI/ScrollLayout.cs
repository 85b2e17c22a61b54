using System.Numerics;

namespace Reelmoor.Engine.UI;

/// Where a scroll view's content sits: how far it overflows the view, a drag moving it, and the
/// normalized position placing it.
internal static class ScrollLayout
{
    public static bool Overflow(ScrollView view, out Rect viewRect, out UIRect? content, out Vector2 overflow)
    {
        viewRect = default;
        overflow = default;
        content = view.Content?.Get<UIRect>();
        var vr = view.Owner.Get<UIRect>();
        if (vr == null || content == null || content.Owner.IsDestroyed) return false;
        viewRect = vr.LayoutRect;
        var cr = content.LayoutRect;
        overflow = new Vector2(MathF.Max(0f, cr.Width - viewRect.Width), MathF.Max(0f, cr.Height - viewRect.Height));
        return true;
    }

    /// Dragging the content up shows what is below it: the position moves towards 1.
    public static void ScrollBy(ScrollView view, Vector2 pointerDelta)
    {
        if (!Overflow(view, out _, out _, out var overflow)) return;
        var np = view.NormalizedPosition;
        if (view.Horizontal && overflow.X > 0f) np.X = Math.Clamp(np.X - pointerDelta.X / overflow.X, 0f, 1f);
        if (view.Vertical && overflow.Y > 0f) np.Y = Math.Clamp(np.Y - pointerDelta.Y / overflow.Y, 0f, 1f);
        view.NormalizedPosition = np;
    }

    /// Puts the content where the normalized position says (0 = its top-left edge at the view's,
    /// 1 = its far edge at the view's far edge), on the axes that scroll.
    public static void PlaceContent(ScrollView view)
    {
        if (!Overflow(view, out var vr, out var content, out var overflow) || content!.Stretch) return;
        var np = view.NormalizedPosition;
        np = new Vector2(float.IsNaN(np.X) ? 0f : Math.Clamp(np.X, 0f, 1f), float.IsNaN(np.Y) ? 0f : Math.Clamp(np.Y, 0f, 1f));
        view.NormalizedPosition = np;
        var cr = content.LayoutRect;
        var shift = Vector2.Zero;
        if (view.Horizontal) shift.X = vr.X - np.X * overflow.X - cr.X;
        if (view.Vertical) shift.Y = vr.Y - np.Y * overflow.Y - cr.Y;
        if (shift != Vector2.Zero) content.AnchoredPosition += shift;
    }
}
