using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Where an interface object sits: anchored to a point of its parent's rectangle (0..1 each way,
/// 0,0 = top left), offset by AnchoredPosition, of the given Size, around its Pivot. With Stretch
/// it fills the parent's rectangle inset by Margins (left, top, right, bottom).
public sealed class UIRect : Component
{
    public Vector2 Anchor = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 Size = new(100, 100);
    public bool Stretch;
    public Vector4 Margins;

    /// The rectangle in design-canvas pixels, before the transform's scale.
    public Rect LayoutRect
    {
        get
        {
            var parent = ParentRect();
            if (Stretch)
                return new Rect(parent.X + Margins.X, parent.Y + Margins.Y,
                    parent.Width - Margins.X - Margins.Z, parent.Height - Margins.Y - Margins.W);
            float ax = parent.X + Anchor.X * parent.Width + AnchoredPosition.X;
            float ay = parent.Y + Anchor.Y * parent.Height + AnchoredPosition.Y;
            return new Rect(ax - Pivot.X * Size.X, ay - Pivot.Y * Size.Y, Size.X, Size.Y);
        }
    }

    /// The rectangle as drawn and hit: the layout scaled about the pivot by the scales of this
    /// object and its interface ancestors.
    public Rect ScreenRect
    {
        get
        {
            var r = LayoutRect;
            var s = Transform.LossyScale;
            if (s.X == 1f && s.Y == 1f) return r;
            float px = r.X + Pivot.X * r.Width, py = r.Y + Pivot.Y * r.Height;
            return new Rect(px - Pivot.X * r.Width * s.X, py - Pivot.Y * r.Height * s.Y, r.Width * s.X, r.Height * s.Y);
        }
    }

    private Rect ParentRect()
    {
        Canvas? canvas = Owner.Get<Canvas>();
        var p = Owner.Parent;
        while (canvas == null && p != null)
        {
            var pr = p.Get<UIRect>();
            if (pr != null) return pr.LayoutRect;
            canvas = p.Get<Canvas>();
            p = p.Parent;
        }
        return canvas is { IgnoreSafeArea: true }
            ? new Rect(0, 0, Runtime.Options.CanvasWidth, Runtime.Options.CanvasHeight)
            : Runtime.Ui.SafeRect;
    }
}
