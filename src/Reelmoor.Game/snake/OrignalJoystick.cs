using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.snake;

/// The on-screen stick: a pure direction (length 1, or 0 when released). The knob follows the
/// pointer up to the stick's radius. Arrow keys or WASD steer the same way when the pointer is off it.
public sealed class OrignalJoystick : Component
{
    /// The knob (a child of the base, centred on it at rest).
    public SceneObject? joystick;
    /// The base.
    public SceneObject? joystickBG;
    /// Output direction in world orientation (x right, y up).
    public Vector2 joystickVec;
    public Vector2 joystickTouchPos;
    public Vector2 joystickOriginalPos;
    public float joystickRadius;

    private bool dragging;
    private bool touchDriven;   // the drag began with a touch on the base (not a call from elsewhere)
    private bool keyDriven;

    protected override void OnStart()
    {
        var bg = joystickBG?.Get<UIRect>();
        if (bg == null) return;
        joystickOriginalPos = bg.ScreenRect.Center;
        joystickRadius = bg.Size.Y * 0.5f / 2.5f;
    }

    /// Pointer positions are design-canvas pixels (y down).
    public void PointerDown(Vector2 pointer)
    {
        SetKnob(pointer);
        joystickTouchPos = pointer;
        dragging = true;
    }

    public void Drag(Vector2 pointer)
    {
        var v = pointer - joystickTouchPos;
        float len = v.Length();
        var dir = len > 0.00001f ? v / len : Vector2.Zero;
        joystickVec = new Vector2(dir.X, -dir.Y);
        SetKnob(joystickTouchPos + dir * MathF.Min(len, joystickRadius));
    }

    public void PointerUp()
    {
        dragging = false;
        joystickVec = Vector2.Zero;
        SetKnob(joystickOriginalPos);
    }

    public void ResetBasePosition()
    {
        joystickVec = Vector2.Zero;
        var knob = joystick?.Get<UIRect>();
        if (knob != null) knob.AnchoredPosition = Vector2.Zero;
    }

    /// Where the knob is drawn, in design-canvas pixels.
    public Vector2 KnobPosition => joystickOriginalPos + (joystick?.Get<UIRect>()?.AnchoredPosition ?? Vector2.Zero);

    private void SetKnob(Vector2 canvasPoint)
    {
        var knob = joystick?.Get<UIRect>();
        if (knob != null) knob.AnchoredPosition = canvasPoint - joystickOriginalPos;
    }

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var bg = joystickBG?.Get<UIRect>();
        if (input.PointerPressed && bg != null && bg.ScreenRect.Contains(input.PointerPosition))
        {
            PointerDown(input.PointerPosition);
            touchDriven = true;
        }
        else if (touchDriven && input.PointerHeld) Drag(input.PointerPosition);
        else if (touchDriven)
        {
            touchDriven = false;
            PointerUp();
        }

        if (dragging) return;
        var keys = new Vector2(input.GetAxis("Horizontal"), input.GetAxis("Vertical"));
        if (keys != Vector2.Zero)
        {
            keyDriven = true;
            joystickVec = Vector2.Normalize(keys);
            SetKnob(joystickOriginalPos + new Vector2(joystickVec.X, -joystickVec.Y) * joystickRadius);
        }
        else if (keyDriven)
        {
            keyDriven = false;
            PointerUp();
        }
    }

    /// The stick as the named input axes, for the tutorial's joystick watch.
    public float ReadAxis(string name) => name switch
    {
        "Horizontal" => joystickVec.X,
        "Vertical" => joystickVec.Y,
        _ => Runtime.Input.GetAxis(name),
    };
}
