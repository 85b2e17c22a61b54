/*
 * Polls one controller per frame and copies its state into the engine's input, while its right
 * stick drives the system mouse pointer. DesktopHost calls Feed before it reads the mouse position
 * and PointerDown, so that frame's pointer takes in the stick and the A button. The chosen slot is
 * kept in pad between calls, and is searched for again only when there is none or its controller
 * has gone.
 */
using System.Numerics;
using Raylib_cs;
using Reelmoor.Engine.Input;
using EngineButton = Reelmoor.Engine.Input.GamepadButton;
using EngineAxis = Reelmoor.Engine.Input.GamepadAxis;
using RaylibButton = Raylib_cs.GamepadButton;
using RaylibAxis = Raylib_cs.GamepadAxis;

namespace Reelmoor.Desktop;

/// Hands the first connected controller to the engine's input: buttons, sticks and triggers. The
/// right stick also moves the mouse pointer and A presses it, so menus work from the sofa.
internal sealed class GamepadFeed
{
    private const float CursorPixelsPerSecond = 900f;   // design-canvas pixels at full tilt
    /// <summary>
    /// Compared with the length of the tilt, not with each axis, and only for the pointer: the
    /// engine gets the stick values as read.
    /// </summary>
    private const float CursorDeadZone = 0.25f;

    private static readonly (EngineButton engine, RaylibButton raylib)[] Buttons =
    {
        (EngineButton.A, RaylibButton.RightFaceDown),
        (EngineButton.B, RaylibButton.RightFaceRight),
        (EngineButton.X, RaylibButton.RightFaceLeft),
        (EngineButton.Y, RaylibButton.RightFaceUp),
        (EngineButton.LeftBumper, RaylibButton.LeftTrigger1),
        (EngineButton.RightBumper, RaylibButton.RightTrigger1),
        (EngineButton.LeftTrigger, RaylibButton.LeftTrigger2),
        (EngineButton.RightTrigger, RaylibButton.RightTrigger2),
        (EngineButton.Back, RaylibButton.MiddleLeft),
        (EngineButton.Start, RaylibButton.MiddleRight),
        (EngineButton.LeftStickPress, RaylibButton.LeftThumb),
        (EngineButton.RightStickPress, RaylibButton.RightThumb),
        (EngineButton.DPadUp, RaylibButton.LeftFaceUp),
        (EngineButton.DPadDown, RaylibButton.LeftFaceDown),
        (EngineButton.DPadLeft, RaylibButton.LeftFaceLeft),
        (EngineButton.DPadRight, RaylibButton.LeftFaceRight),
    };

    private int pad = -1;

    /// True while the controller's A button holds the pointer down.
    public bool PointerDown { get; private set; }

    public void Feed(InputState input, Letterbox box, float frameSeconds)
    {
        // A controller in use keeps its place when another is plugged in; while none is found,
        // each call searches again.
        if (pad < 0 || !Raylib.IsGamepadAvailable(pad)) pad = FindPad();
        bool connected = pad >= 0;
        input.SetGamepadConnected(connected);
        // Cleared before the early return, so unplugging the controller with A held lets the
        // pointer go.
        PointerDown = false;
        if (!connected) return;

        foreach (var (engine, raylib) in Buttons)
            input.SetGamepadButton(engine, Raylib.IsGamepadButtonDown(pad, raylib));
        input.SetGamepadAxis(EngineAxis.LeftX, Raylib.GetGamepadAxisMovement(pad, RaylibAxis.LeftX));
        input.SetGamepadAxis(EngineAxis.LeftY, Raylib.GetGamepadAxisMovement(pad, RaylibAxis.LeftY));
        float rx = Raylib.GetGamepadAxisMovement(pad, RaylibAxis.RightX);
        float ry = Raylib.GetGamepadAxisMovement(pad, RaylibAxis.RightY);
        input.SetGamepadAxis(EngineAxis.RightX, rx);
        input.SetGamepadAxis(EngineAxis.RightY, ry);
        // The window library reports triggers from -1 (let go) to 1 (pulled).
        input.SetGamepadAxis(EngineAxis.LeftTrigger, (Raylib.GetGamepadAxisMovement(pad, RaylibAxis.LeftTrigger) + 1f) / 2f);
        input.SetGamepadAxis(EngineAxis.RightTrigger, (Raylib.GetGamepadAxisMovement(pad, RaylibAxis.RightTrigger) + 1f) / 2f);

        var tilt = new Vector2(rx, ry);
        if (tilt.Length() > CursorDeadZone)
        {
            // Moving in canvas units keeps the speed the same relative to the picture at any
            // window size. Full tilt for 1/60 s is 900 / 60 = 15 canvas pixels, or 30 window
            // pixels at scale 2. The clamp then keeps the pointer out of the bars.
            var canvas = box.ToCanvas(Raylib.GetMousePosition()) + tilt * CursorPixelsPerSecond * frameSeconds;
            canvas = Vector2.Clamp(canvas, Vector2.Zero, new Vector2(box.CanvasWidth, box.CanvasHeight));
            var window = box.ToWindow(canvas);
            Raylib.SetMousePosition((int)window.X, (int)window.Y);
        }
        PointerDown = Raylib.IsGamepadButtonDown(pad, RaylibButton.RightFaceDown);
    }

    /// <summary>
    /// Slots 0 to 3 are tried in order, so the lowest connected one wins; -1 means none.
    /// </summary>
    private static int FindPad()
    {
        for (int i = 0; i < 4; i++)
            if (Raylib.IsGamepadAvailable(i)) return i;
        return -1;
    }
}
