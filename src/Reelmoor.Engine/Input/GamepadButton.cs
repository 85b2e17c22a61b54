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
