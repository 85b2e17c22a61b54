using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Pointer handling for the interface: hit testing, presses, clicks, slider drags, scrolling,
/// text entry focus. Runs once per frame before the update hooks, so a component reading
/// IsPointerOverUi or a button's state sees this frame's pointer.
///
/// Draw order: canvases by SortOrder, then each canvas's tree depth first (later children on
/// top). An element takes touches if it has a UIRect and a raycast-target Image, a Button, a
/// Slider, an InputField or a ScrollView. A PanelGroup affects its object and everything under
/// it: BlocksTouches = false lets touches through, Interactable = false makes its widgets
/// ignore the pointer, and Alpha 0 (nothing to see) takes no touches either. A press goes to the
/// nearest button, slider or text field at or above the element hit.
public sealed class UiSystem
{
    private struct Element
    {
        public SceneObject Obj;
        public UIRect? Rect;
        public bool TakesTouches;
        public bool Visible;
        public bool PassesTouches;
        public bool HasClip;
        public Rect Clip;
    }

    private readonly Runtime runtime;
    private readonly List<Element> elements = new();
    private readonly List<Canvas> canvases = new();
    private readonly List<ScrollView> scrollViews = new();
    private Button? pressed;
    private Button? hovered;
    private Slider? dragSlider;
    private ScrollView? scrollCandidate;
    private ScrollView? dragScroll;
    private Vector2 scrollPointer;
    private readonly TextEntry text;

    public UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        text = new TextEntry(runtime);
    }

    /// The player's text size: labels draw this much larger where their boxes have room (see
    /// TextMetrics.Grown). 1 is the designed size.
    public float TextScale
    {
        get => textScale;
        set => textScale = float.IsFinite(value) ? Math.Clamp(value, 1f, 1.5f) : 1f;
    }
    private float textScale = 1f;

    /// True when the pointer is over a shown interface element that takes touches.
    public bool IsPointerOverUi { get; internal set; }

    /// Pointer travel (pixels) before a press inside a scroll view becomes a scroll (and the
    /// pressed button lets go without a click).
    public float ScrollDragMinPixels = 8f;

    /// The text field taking typed characters, if any.
    public InputField? FocusedField => text.Focused;

    internal void Update()
    {
        Collect();
        var input = runtime.Input;
        var p = input.PointerPosition;
        var hitObj = HitObject(p);
        IsPointerOverUi = hitObj != null;
        DropVanished();

        var hoverButton = hitObj != null && NearestHandler(hitObj) is Button hb && CanInteract(hb) ? hb : null;
        if (hoverButton != hovered)
        {
            if (hovered != null) hovered.IsHovered = false;
            hovered = hoverButton;
            if (hovered != null) hovered.IsHovered = true;
        }

        // Characters typed since the last frame belong to the field focused before this press.
        text.Typing();
        if (input.PointerPressed) PointerDown(hitObj, p);
        if (input.PointerHeld || input.PointerReleased) PointerDrag(p);
        if (input.PointerReleased) PointerUp(hitObj);
        foreach (var view in scrollViews) ScrollLayout.PlaceContent(view);
    }

    /// The top-most shown element under a design-canvas point that takes touches, or null.
    public SceneObject? HitTest(Vector2 point)
    {
        Collect();
        return HitObject(point);
    }

    /// What a press at a design-canvas point would reach: the button, slider or input field
    /// under it (or holding what is under it), or null.
    public Component? HandlerAt(Vector2 point)
    {
        var hit = HitTest(point);
        return hit != null ? NearestHandler(hit) : null;
    }

    /// The top-most shown, interactable button whose object name or label text is the text
    /// (ignoring case), or null. Buttons a player could not press (hidden, faded out, in a
    /// panel that lets touches through or is not interactable) are skipped.
    public Button? FindButton(string text)
    {
        Collect();
        var wanted = text.Trim();
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var e = elements[i];
            if (!e.Visible || e.PassesTouches) continue;
            foreach (var c in e.Obj.Components)
            {
                if (c is not Button b || !c.Enabled || c.Destroyed || !CanInteract(b)) continue;
                if (string.Equals(e.Obj.Name, wanted, StringComparison.OrdinalIgnoreCase)
                    || string.Equals(b.LabelText.Trim(), wanted, StringComparison.OrdinalIgnoreCase))
                    return b;
            }
        }
        return null;
    }

    /// Every shown button in draw order (bottom first), for reports.
    public IReadOnlyList<ShownButton> ShownButtons()
    {
        Collect();
        var list = new List<ShownButton>();
        foreach (var e in elements)
        {
            if (!e.Visible) continue;
            foreach (var c in e.Obj.Components)
                if (c is Button b && c.Enabled && !c.Destroyed)
                    list.Add(new ShownButton(e.Obj.Name, b.LabelText, CanInteract(b) && !e.PassesTouches));
        }
        return list;
    }

    /// The buttons a player could aim at this frame, in draw order (bottom first): shown,
    /// interactable, with a rectangle whose centre lies on the canvas and inside any scroll view
    /// that clips it. Whether the press reaches them is HandlerAt(centre) == button.
    public IReadOnlyList<(Button Button, Vector2 Centre)> AimableButtons()
    {
        Collect();
        var list = new List<(Button, Vector2)>();
        var canvas = new Rect(0, 0, runtime.Options.CanvasWidth, runtime.Options.CanvasHeight);
        foreach (var e in elements)
        {
            if (!e.Visible || e.PassesTouches || e.Rect == null) continue;
            var rect = e.Rect.ScreenRect;
            if (rect.Width <= 0f || rect.Height <= 0f) continue;
            var centre = rect.Center;
            if (!canvas.Contains(centre) || (e.HasClip && !e.Clip.Contains(centre))) continue;
            foreach (var c in e.Obj.Components)
                if (c is Button b && c.Enabled && !c.Destroyed && CanInteract(b)) list.Add((b, centre));
        }
        return list;
    }

    // ---- The element list -----------------------------------------------------------------

    private void Collect()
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

    private static bool Before(Canvas a, Canvas b) =>
        a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.Owner.Serial < b.Owner.Serial);

    private static bool HasCanvasAbove(SceneObject obj)
    {
        for (var p = obj.Parent; p != null; p = p.Parent)
            foreach (var c in p.Components)
                if (c is Canvas && c.Enabled && !c.Destroyed) return true;
        return false;
    }

    private readonly List<Canvas> registered = new();
    private readonly Dictionary<object, (float Top, float Bottom)> reservedEdges = new();

    /// Keeps a strip at the top or bottom of the screen for something drawn over the game (a
    /// banner): interfaces lay out in what is left, so their buttons stay clear of it.
    public void ReserveEdges(object owner, float topPixels, float bottomPixels) =>
        reservedEdges[owner] = (Math.Max(0, topPixels), Math.Max(0, bottomPixels));

    public void ReleaseEdges(object owner) => reservedEdges.Remove(owner);

    /// The design canvas less the reserved edges.
    public Rect SafeRect
    {
        get
        {
            float top = 0, bottom = 0;
            foreach (var (t, b) in reservedEdges.Values)
            {
                top = Math.Max(top, t);
                bottom = Math.Max(bottom, b);
            }
            float h = runtime.Options.CanvasHeight;
            return new Rect(0, top, runtime.Options.CanvasWidth, Math.Max(0, h - top - bottom));
        }
    }

    internal void Register(Canvas canvas)
    {
        if (!registered.Contains(canvas)) registered.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => registered.Remove(canvas);

    /// Scroll views laid out this frame (one entry each; the list is rebuilt every frame).
    internal int TrackedScrollViews => scrollViews.Count;

    /// The shown top-level canvases in draw order, as of this frame's pointer pass.
    public IReadOnlyList<Canvas> Canvases => canvases;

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
        elements.Add(new Element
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

    private SceneObject? HitObject(Vector2 p)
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

    // ---- Pointer --------------------------------------------------------------------------

    /// The button, slider or text field at or above an object (the first found going up).
    private static Component? NearestHandler(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            foreach (var c in o.Components)
                if (c is Button or Slider or InputField && c.Enabled && !c.Destroyed) return c;
            if (o.Get<Canvas>() != null) break;
        }
        return null;
    }

    private static ScrollView? NearestScrollView(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.Get<ScrollView>() is { Enabled: true } sv) return sv;
            if (o.Get<Canvas>() != null) break;
        }
        return null;
    }

    /// False when a panel group on the object or above it turns interaction off (a panel that
    /// is closing, a locked card): its widgets ignore the pointer.
    public static bool AllowsInteraction(SceneObject obj) => GroupsAllow(obj);

    /// No PanelGroup on the object or above it turns interaction off.
    private static bool GroupsAllow(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is PanelGroup { Interactable: false } && c.Enabled && !c.Destroyed) return false;
        return true;
    }

    private static bool CanInteract(Button b) => b.Interactable && b.IsActiveAndEnabled && GroupsAllow(b.Owner);

    private void DropVanished()
    {
        if (pressed != null && !pressed.IsActiveAndEnabled) CancelPress();
        if (hovered != null && !hovered.IsActiveAndEnabled) { hovered.IsHovered = false; hovered = null; }
        if (dragSlider != null && !dragSlider.IsActiveAndEnabled) dragSlider = null;
        if (scrollCandidate != null && !scrollCandidate.IsActiveAndEnabled) scrollCandidate = dragScroll = null;
        text.DropIfGone();
    }

    private void PointerDown(SceneObject? hitObj, Vector2 p)
    {
        var handler = hitObj != null ? NearestHandler(hitObj) : null;
        if (handler != text.Focused) text.EndEdit();
        if (hitObj == null) return;

        switch (handler)
        {
            case Button b when CanInteract(b):
                pressed = b;
                b.Press();
                break;
            case Slider s when s.Interactable && GroupsAllow(s.Owner):
                dragSlider = s;
                SlideTo(s, p.X);
                break;
            case InputField f when f.Interactable && GroupsAllow(f.Owner):
                text.Focus(f);
                break;
        }
        if (dragSlider == null && NearestScrollView(hitObj) is { } view && GroupsAllow(view.Owner))
        {
            scrollCandidate = view;
            scrollPointer = runtime.Input.PressPosition;
        }
    }

    private void PointerDrag(Vector2 p)
    {
        if (dragSlider != null) { SlideTo(dragSlider, p.X); return; }
        if (scrollCandidate == null) return;
        if (dragScroll == null && Vector2.Distance(p, runtime.Input.PressPosition) >= ScrollDragMinPixels)
        {
            dragScroll = scrollCandidate;
            CancelPress();
        }
        if (dragScroll == null) return;
        ScrollLayout.ScrollBy(dragScroll, p - scrollPointer);
        scrollPointer = p;
    }

    private void PointerUp(SceneObject? hitObj)
    {
        if (pressed != null)
        {
            var b = pressed;
            pressed = null;
            b.Release();
            // A click is a press and release on the same button that can still be pressed.
            if (hitObj != null && NearestHandler(hitObj) == b && CanInteract(b)) b.Click();
        }
        dragSlider = null;
        scrollCandidate = dragScroll = null;
    }

    private void CancelPress()
    {
        if (pressed == null) return;
        var b = pressed;
        pressed = null;
        b.Release();
    }

    private static void SlideTo(Slider s, float x)
    {
        var r = s.Owner.Get<UIRect>();
        if (r == null) return;
        var sr = r.ScreenRect;
        float t = sr.Width <= 0f ? 0f : Math.Clamp((x - sr.X) / sr.Width, 0f, 1f);
        s.Value = s.Min + t * (s.Max - s.Min);
    }
}
