/*
 * Turns pointer events into button presses, slider moves, scrolling and text focus. PointerDown
 * records what the press landed on, PointerDrag acts on that record, and PointerUp finishes the
 * press and clears it. A press inside a scroll view can hold both a button and a scroll candidate
 * until the pointer travels far enough to decide between them. DropVanished lets go of recorded
 * components that are no longer active.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Where the pointer's press, drag and release go: the hovered and pressed button, the slider
/// being dragged, a press inside a scroll view turning into a scroll, the text field a press
/// focuses.
internal sealed class PointerRouting
{
    private readonly Runtime runtime;
    private readonly TextEntry text;
    private Button? pressed;
    private Button? hovered;
    private Slider? dragSlider;
    private ScrollView? scrollCandidate;
    private ScrollView? dragScroll;
    private Vector2 scrollPointer;

    public PointerRouting(Runtime runtime, TextEntry text)
    {
        this.runtime = runtime;
        this.text = text;
    }

    public void DropVanished()
    {
        if (pressed != null && !pressed.IsActiveAndEnabled) CancelPress();
        if (hovered != null && !hovered.IsActiveAndEnabled) { hovered.IsHovered = false; hovered = null; }
        if (dragSlider != null && !dragSlider.IsActiveAndEnabled) dragSlider = null;
        // dragScroll is only ever set from scrollCandidate, so both go together.
        if (scrollCandidate != null && !scrollCandidate.IsActiveAndEnabled) scrollCandidate = dragScroll = null;
        text.DropIfGone();
    }

    public void Hover(SceneObject? hitObj)
    {
        var hoverButton = hitObj != null && UiHandlers.NearestHandler(hitObj) is Button hb && UiHandlers.CanInteract(hb) ? hb : null;
        if (hoverButton != hovered)
        {
            if (hovered != null) hovered.IsHovered = false;
            hovered = hoverButton;
            if (hovered != null) hovered.IsHovered = true;
        }
    }

    public void PointerDown(SceneObject? hitObj, Vector2 p)
    {
        var handler = hitObj != null ? UiHandlers.NearestHandler(hitObj) : null;
        // Pressing the focused field again keeps the edit going; a press elsewhere ends it, even
        // on empty space.
        if (handler != text.Focused) text.EndEdit();
        if (hitObj == null) return;

        switch (handler)
        {
            case Button b when UiHandlers.CanInteract(b):
                pressed = b;
                b.Press();
                break;
            case Slider s when s.Interactable && UiHandlers.GroupsAllow(s.Owner):
                dragSlider = s;
                SlideTo(s, p.X);
                break;
            case InputField f when f.Interactable && UiHandlers.GroupsAllow(f.Owner):
                text.Focus(f);
                break;
        }
        // A grabbed slider keeps the drag to itself, so no scroll is armed; a pressed button does
        // not prevent one.
        if (dragSlider == null && UiHandlers.NearestScrollView(hitObj) is { } view && UiHandlers.GroupsAllow(view.Owner))
        {
            scrollCandidate = view;
            scrollPointer = runtime.Input.PressPosition;
        }
    }

    /// minPixels: pointer travel before a press inside a scroll view becomes a scroll.
    public void PointerDrag(Vector2 p, float minPixels)
    {
        if (dragSlider != null) { SlideTo(dragSlider, p.X); return; }
        if (scrollCandidate == null) return;
        if (dragScroll == null && Vector2.Distance(p, runtime.Input.PressPosition) >= minPixels)
        {
            // From here the gesture is a scroll: the button is released without a click, and
            // PointerUp finds nothing pressed.
            dragScroll = scrollCandidate;
            CancelPress();
        }
        if (dragScroll == null) return;
        // scrollPointer starts at the press position, so the first step includes the travel spent
        // reaching the threshold: with minPixels 10 and a first qualifying move of 12, it scrolls
        // by 12.
        ScrollLayout.ScrollBy(dragScroll, p - scrollPointer);
        scrollPointer = p;
    }

    public void PointerUp(SceneObject? hitObj)
    {
        if (pressed != null)
        {
            var b = pressed;
            // Cleared before Release raises its event, so handlers run with no press recorded
            // here.
            pressed = null;
            b.Release();
            // A click is a press and release on the same button that can still be pressed.
            if (hitObj != null && UiHandlers.NearestHandler(hitObj) == b && UiHandlers.CanInteract(b)) b.Click();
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
        // Past either end the value stays at Min or Max, and a zero-width track gives Min. With X
        // 100, Width 200 and a 0 to 10 range, a pointer at 150 gives t 0.25 and value 2.5.
        float t = sr.Width <= 0f ? 0f : Math.Clamp((x - sr.X) / sr.Width, 0f, 1f);
        s.Value = s.Min + t * (s.Max - s.Min);
    }
}
