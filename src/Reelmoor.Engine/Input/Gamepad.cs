namespace Reelmoor.Engine.Input;

/// Buttons of a standard game controller, named by position (A is the bottom face button).
/// The stick directions and the triggers also count as buttons once pushed past half way, so an
/// action can be bound to "flick the left stick up" like to any other button.
public enum GamepadButton
{
    None,
    A, B, X, Y,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger,
    Back, Start, LeftStickPress, RightStickPress,
    DPadUp, DPadDown, DPadLeft, DPadRight,
    LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight,
}

/// Analogue inputs of a controller: sticks -1..1 (up is negative Y, as the window library reports
/// it), triggers 0..1.
public enum GamepadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// The family of device the player last used; prompts show that device's controls.
public enum InputDevice { KeyboardMouse, Gamepad }
