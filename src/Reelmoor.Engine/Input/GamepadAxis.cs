namespace Reelmoor.Engine.Input;

/// Analogue inputs of a controller: sticks -1..1 (up is negative Y, as the window library reports
/// it), triggers 0..1.
public enum GamepadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
