using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// The shown interface in draw order, rebuilt on each pass: canvases by SortOrder, then each
/// canvas's tree depth first (later children on top), with what each element lets through and
/// the scroll view that clips it. Also answers what lies under a point.
internal sealed class UiElementList
{
    private readonly List<UiElement> elements = new();
    private readonly List<Canvas> canvases = new();
    private readonly List<ScrollView> scrollViews = new();
    private readonly List<Canvas> registered = new();

    public IReadOnlyList<UiElement> Elements => elements;

    /// The shown top-level canvases in draw order, as of the last pass.
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// Scroll views met on the last pass (one entry each).
    public IReadOnlyList<ScrollView> ScrollViews => scrollViews;

    public void Register(Canvas canvas)
    {
        if (!registered.Contains(canvas)) registered.Add(canvas);
    }

    public void Unregister(Canvas canvas) => registered.Remove(canvas);

    public void Collect()
    {
        elements.Clear();
        canvases.Clear();
        scrollViews.Clear();
        // Shown top-level canvases (a canvas inside another is part of its parent's tree).
        foreach (var c in registered)
        {
            if (!c.IsActiveAndEnabled || !c.Owner.Scene.IsLoaded || HasCanvasAbove(c.Owner)) continue;
            canvases.Add(c);
        }
        // Stable order: sort order, then creation order (scene and hierarchy order for built scenes).
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, canvases[j])) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
        foreach (var canvas in canvases) Walk(canvas.Owner, 1f, false, false, default);
    }

    /// The top-most element under a design-canvas point that takes touches, or null.
    public SceneObject? HitObject(Vector2 p)
    {
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var e = elements[i];
            if (!e.TakesTouches) continue;
            if (e.HasClip && !e.Clip.Contains(p)) continue;
            if (e.Rect!.ScreenRect.Contains(p)) return e.Obj;
        }
        return null;
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.Owner.Serial < b.Owner.Serial);

    private static bool HasCanvasAbove(SceneObject obj)
    {
        for (var p = obj.Parent; p != null; p = p.Parent)
            foreach (var c in p.Components)
                if (c is Canvas && c.Enabled && !c.Destroyed) return true;
        return false;
    }

    private void Walk(SceneObject obj, float alpha, bool passes, bool hasClip, Rect clip)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        UIRect? rect = null;
        ScrollView? view = null;
        bool takes = false;
        foreach (var c in obj.Components)
        {
            if (!c.Enabled || c.Destroyed) continue;
            switch (c)
            {
                case UIRect r: rect = r; break;
                case PanelGroup g:
                    alpha *= Math.Clamp(g.Alpha, 0f, 1f);
                    passes |= !g.BlocksTouches;
                    break;
                case Image i: takes |= i.RaycastTarget; break;
                case Button or Slider or InputField: takes = true; break;
                case ScrollView sv: takes = true; view = sv; break;
            }
        }
        bool visible = alpha > 0.001f;
        elements.Add(new UiElement
        {
            Obj = obj,
            Rect = rect,
            TakesTouches = takes && rect != null && visible && !passes,
            Visible = visible,
            PassesTouches = passes,
            HasClip = hasClip,
            Clip = clip,
        });
        if (view != null)
        {
            scrollViews.Add(view);
            // What scrolls out of the view is out of reach too.
            if (rect != null)
            {
                var vr = rect.ScreenRect;
                clip = hasClip ? Intersect(clip, vr) : vr;
                hasClip = true;
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], alpha, passes, hasClip, clip);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float r = MathF.Min(a.Right, b.Right), btm = MathF.Min(a.Bottom, b.Bottom);
        return new Rect(x, y, MathF.Max(0f, r - x), MathF.Max(0f, btm - y));
    }
}
