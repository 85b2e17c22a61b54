namespace Reelmoor.Engine.Input;

/// The family of device the player last used; prompts show that device's controls.
public enum InputDevice { KeyboardMouse, Gamepad }
