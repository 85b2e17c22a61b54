using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.kite;

/// An on-screen stick that appears where the thumb goes down inside its area and follows it
/// within its radius. Axes are -1..1, up positive. When no thumb is on it the arrow keys and
/// W, A, S, D push it, so the duel also plays from the keyboard.
public sealed class VariableJoystick : Component
{
    /// The touch area (this object's rectangle is used when unset).
    public UIRect? Area;
    public UIRect? Base;
    public UIRect? Knob;
    public float RadiusPixels = 90f;
    public bool ReadKeys = true;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public bool IsDragging { get; private set; }

    private Vector2 baseRestPosition;
    private Vector2 centre;

    protected override void OnStart()
    {
        if (Base != null) baseRestPosition = Base.AnchoredPosition;
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var area = Area ?? Get<UIRect>();
        if (input.PointerPressed && area != null && area.ScreenRect.Contains(input.PointerPosition)
            && Runtime.Ui.HitTest(input.PointerPosition) == null)   // a button under the thumb wins
        {
            IsDragging = true;
            centre = input.PointerPosition;
            if (Base != null) Base.AnchoredPosition = baseRestPosition + (centre - Base.ScreenRect.Center);
        }
        if (IsDragging && (input.PointerReleased || !input.PointerHeld))
        {
            IsDragging = false;
            Set(Vector2.Zero);
        }
        if (IsDragging)
        {
            var delta = input.PointerPosition - centre;
            if (delta.Length() > RadiusPixels) delta = Vector2.Normalize(delta) * RadiusPixels;
            Set(new Vector2(delta.X, -delta.Y) / RadiusPixels);
            return;
        }
        if (Base != null) Base.AnchoredPosition = baseRestPosition;
        if (!ReadKeys) { Set(Vector2.Zero); return; }
        var keys = new Vector2(input.GetAxis("Horizontal"), input.GetAxis("Vertical"));
        Set(keys.Length() > 1f ? Vector2.Normalize(keys) : keys);
    }

    /// Sets the stick as a thumb would (scripts and tests).
    public void Set(Vector2 axes)
    {
        Horizontal = Math.Clamp(axes.X, -1f, 1f);
        Vertical = Math.Clamp(axes.Y, -1f, 1f);
        if (Knob != null) Knob.AnchoredPosition = new Vector2(Horizontal, -Vertical) * RadiusPixels;
    }
}
