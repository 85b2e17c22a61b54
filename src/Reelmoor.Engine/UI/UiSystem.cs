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
///
/// The parts: the element list in draw order (`UiElementList`), who answers a press
/// (`UiHandlers`), where the pointer goes (`PointerRouting`), the focused text field
/// (`TextEntry`), scroll content placement (`ScrollLayout`), the button queries of scripts and
/// reports (`ButtonQueries`) and the banner strips (`ReservedEdges`).
public sealed class UiSystem
{
    private readonly Runtime runtime;
    private readonly UiElementList list = new();
    private readonly TextEntry text;
    private readonly PointerRouting pointer;
    private readonly ReservedEdges edges = new();

    public UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        text = new TextEntry(runtime);
        pointer = new PointerRouting(runtime, text);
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
        list.Collect();
        var input = runtime.Input;
        var p = input.PointerPosition;
        var hitObj = list.HitObject(p);
        IsPointerOverUi = hitObj != null;
        pointer.DropVanished();
        pointer.Hover(hitObj);

        // Characters typed since the last frame belong to the field focused before this press.
        text.Typing();
        if (input.PointerPressed) pointer.PointerDown(hitObj, p);
        if (input.PointerHeld || input.PointerReleased) pointer.PointerDrag(p, ScrollDragMinPixels);
        if (input.PointerReleased) pointer.PointerUp(hitObj);
        foreach (var view in list.ScrollViews) ScrollLayout.PlaceContent(view);
    }

    /// The top-most shown element under a design-canvas point that takes touches, or null.
    public SceneObject? HitTest(Vector2 point)
    {
        list.Collect();
        return list.HitObject(point);
    }

    /// What a press at a design-canvas point would reach: the button, slider or input field
    /// under it (or holding what is under it), or null.
    public Component? HandlerAt(Vector2 point)
    {
        var hit = HitTest(point);
        return hit != null ? UiHandlers.NearestHandler(hit) : null;
    }

    /// The top-most shown, interactable button whose object name or label text is the text
    /// (ignoring case), or null. Buttons a player could not press (hidden, faded out, in a
    /// panel that lets touches through or is not interactable) are skipped.
    public Button? FindButton(string text)
    {
        list.Collect();
        return ButtonQueries.Find(list.Elements, text);
    }

    /// Every shown button in draw order (bottom first), for reports.
    public IReadOnlyList<ShownButton> ShownButtons()
    {
        list.Collect();
        return ButtonQueries.Shown(list.Elements);
    }

    /// The buttons a player could aim at this frame, in draw order (bottom first): shown,
    /// interactable, with a rectangle whose centre lies on the canvas and inside any scroll view
    /// that clips it. Whether the press reaches them is HandlerAt(centre) == button.
    public IReadOnlyList<(Button Button, Vector2 Centre)> AimableButtons()
    {
        list.Collect();
        var canvas = new Rect(0, 0, runtime.Options.CanvasWidth, runtime.Options.CanvasHeight);
        return ButtonQueries.Aimable(list.Elements, canvas);
    }

    /// Keeps a strip at the top or bottom of the screen for something drawn over the game (a
    /// banner): interfaces lay out in what is left, so their buttons stay clear of it.
    public void ReserveEdges(object owner, float topPixels, float bottomPixels) =>
        edges.Reserve(owner, topPixels, bottomPixels);

    public void ReleaseEdges(object owner) => edges.Release(owner);

    /// The design canvas less the reserved edges.
    public Rect SafeRect => edges.SafeRect(runtime.Options.CanvasWidth, runtime.Options.CanvasHeight);

    internal void Register(Canvas canvas) => list.Register(canvas);

    internal void Unregister(Canvas canvas) => list.Unregister(canvas);

    /// Scroll views laid out this frame (one entry each; the list is rebuilt every frame).
    internal int TrackedScrollViews => list.ScrollViews.Count;

    /// The shown top-level canvases in draw order, as of this frame's pointer pass.
    public IReadOnlyList<Canvas> Canvases => list.Canvases;

    /// False when a panel group on the object or above it turns interaction off (a panel that
    /// is closing, a locked card): its widgets ignore the pointer.
    public static bool AllowsInteraction(SceneObject obj) => UiHandlers.GroupsAllow(obj);
}
