using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Input;

/// The pointer (the mouse stands for a touch), the keys, a game controller and the named axes
/// for one frame. The host (window, script runner, test) sets the raw state; the frame start
/// turns it into presses, releases, drags and swipes. A press and release that both happen
/// between two frames (a quick tap, a scripted key) still count as pressed and released in the
/// next frame. Named actions (Actions) sit on top, and LastDevice says which device the player
/// touched last, for the prompts.
public sealed class InputState
{
    private readonly Runtime runtime;
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly HashSet<Key> rawHeld = new();
    private readonly HashSet<Key> rawPressed = new();
    private readonly HashSet<Key> rawReleased = new();
    private readonly List<char> typed = new();
    private readonly List<char> rawTyped = new();
    private bool rawPointerDown;
    private bool rawPointerWentDown;
    private bool rawPointerWentUp;
    private Vector2 rawPointer;
    private Vector2 rawPressPosition;
    private bool pointerSeen;
    private bool rawPointerSet;
    private readonly HashSet<GamepadButton> padHeld = new();
    private readonly HashSet<GamepadButton> padPressed = new();
    private readonly HashSet<GamepadButton> padReleased = new();
    private readonly HashSet<GamepadButton> rawPadHeld = new();
    private readonly HashSet<GamepadButton> rawPadPressed = new();
    private readonly HashSet<GamepadButton> rawPadReleased = new();
    private readonly float[] rawAxes = new float[6];
    private readonly float[] axes = new float[6];
    private bool rawPadConnected;

    /// A stick direction counts as pressed past this, and as let go again below StickReleaseAt.
    public const float StickPressAt = 0.5f, StickReleaseAt = 0.35f;
    /// Stick travel ignored by the named axes (worn sticks rest a little off centre).
    public const float StickDeadZone = 0.2f;

    public InputState(Runtime runtime)
    {
        this.runtime = runtime;
        Actions = new InputActions(this);
    }

    /// The game's named actions and their bindings.
    public InputActions Actions { get; }

    /// The device the player used last: keys or mouse, or the controller.
    public InputDevice LastDevice { get; set; } = InputDevice.KeyboardMouse;

    public bool GamepadConnected { get; private set; }

    // ---- What the host feeds --------------------------------------------------------------

    /// Pointer position in design-canvas pixels and whether it is down.
    public void SetPointer(Vector2 canvasPosition, bool down)
    {
        if (float.IsNaN(canvasPosition.X) || float.IsNaN(canvasPosition.Y)) canvasPosition = rawPointer;
        rawPointer = canvasPosition;
        rawPointerSet = true;
        if (down && !rawPointerDown) { rawPointerWentDown = true; rawPressPosition = canvasPosition; }
        if (!down && rawPointerDown) rawPointerWentUp = true;
        rawPointerDown = down;
    }

    public void SetKey(Key key, bool down)
    {
        if (down)
        {
            if (rawHeld.Add(key)) rawPressed.Add(key);
        }
        else if (rawHeld.Remove(key)) rawReleased.Add(key);
    }

    public void TypeCharacter(char c) => rawTyped.Add(c);

    /// Whether a controller is plugged in; unplugging lets go of everything it held.
    public void SetGamepadConnected(bool connected)
    {
        rawPadConnected = connected;
        if (connected) return;
        foreach (var b in rawPadHeld.ToArray()) SetGamepadButton(b, false);
        Array.Clear(rawAxes);
    }

    /// A controller button (the stick directions are worked out from the axes, not set here).
    public void SetGamepadButton(GamepadButton button, bool down)
    {
        if (button == GamepadButton.None) return;
        if (down)
        {
            if (rawPadHeld.Add(button)) rawPadPressed.Add(button);
        }
        else if (rawPadHeld.Remove(button)) rawPadReleased.Add(button);
    }

    /// A stick (-1..1, up negative) or trigger (0..1) position.
    public void SetGamepadAxis(GamepadAxis axis, float value)
    {
        if (float.IsNaN(value)) value = 0f;
        rawAxes[(int)axis] = Math.Clamp(value, -1f, 1f);
    }

    // ---- What the game reads --------------------------------------------------------------

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public Vector2 PressPosition { get; private set; }
    public double PressRealSeconds { get; private set; }
    /// A quick drag that ended this frame, by its main direction.
    public SwipeDirection Swipe { get; private set; }
    public IReadOnlyList<char> TypedCharacters => typed;

    /// The pointer is held and has moved further than DragMinPixels from where it went down.
    public bool IsDragging { get; private set; }
    /// From the press position to the pointer, while held (and in the frame it is released).
    public Vector2 DragDelta => PointerPosition - PressPosition;

    public bool IsKeyHeld(Key key) => held.Contains(key);
    public bool WasKeyPressed(Key key) => pressed.Contains(key);
    public bool WasKeyReleased(Key key) => released.Contains(key);

    public bool IsButtonHeld(GamepadButton button) => padHeld.Contains(button);
    public bool WasButtonPressed(GamepadButton button) => padPressed.Contains(button);
    public bool WasButtonReleased(GamepadButton button) => padReleased.Contains(button);
    public float GetGamepadAxis(GamepadAxis axis) => axes[(int)axis];

    /// "Horizontal" and "Vertical" (keys, the D-pad and the left stick, -1..1, up positive),
    /// "Mouse X" and "Mouse Y" (pointer movement, up positive). Unknown names read 0.
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Math.Clamp(
            (IsKeyHeld(Key.D) || IsKeyHeld(Key.Right) || IsButtonHeld(GamepadButton.DPadRight) ? 1f : 0f)
            - (IsKeyHeld(Key.A) || IsKeyHeld(Key.Left) || IsButtonHeld(GamepadButton.DPadLeft) ? 1f : 0f)
            + Stick(GamepadAxis.LeftX), -1f, 1f),
        "Vertical" => Math.Clamp(
            (IsKeyHeld(Key.W) || IsKeyHeld(Key.Up) || IsButtonHeld(GamepadButton.DPadUp) ? 1f : 0f)
            - (IsKeyHeld(Key.S) || IsKeyHeld(Key.Down) || IsButtonHeld(GamepadButton.DPadDown) ? 1f : 0f)
            - Stick(GamepadAxis.LeftY), -1f, 1f),
        "Mouse X" => PointerDelta.X * 0.1f,
        "Mouse Y" => -PointerDelta.Y * 0.1f,
        _ => 0f,
    };

    // The stick past its dead zone, rescaled so the edge of the dead zone reads 0.
    private float Stick(GamepadAxis axis)
    {
        float v = axes[(int)axis];
        float a = MathF.Abs(v);
        return a <= StickDeadZone ? 0f : MathF.Sign(v) * (a - StickDeadZone) / (1f - StickDeadZone);
    }

    /// Minimum travel (pixels) and maximum time (real seconds) of a swipe.
    public float SwipeMinPixels = 60f;
    public double SwipeMaxSeconds = 0.6;
    /// Travel (pixels) before a held pointer counts as dragging.
    public float DragMinPixels = 8f;

    internal void BeginFrame()
    {
        DeriveStickButtons();
        GamepadConnected = rawPadConnected;
        Array.Copy(rawAxes, axes, axes.Length);
        SwapButtons(padHeld, rawPadHeld);
        SwapButtons(padPressed, rawPadPressed);
        rawPadPressed.Clear();
        SwapButtons(padReleased, rawPadReleased);
        rawPadReleased.Clear();
        bool padUsed = padPressed.Count > 0;

        Swap(held, rawHeld);
        Swap(pressed, rawPressed);
        rawPressed.Clear();
        Swap(released, rawReleased);
        rawReleased.Clear();
        typed.Clear();
        typed.AddRange(rawTyped);
        rawTyped.Clear();

        // The first position the host reports is not a movement.
        var before = pointerSeen ? PointerPosition : rawPointer;
        pointerSeen |= rawPointerSet;
        PointerPosition = rawPointer;
        PointerDelta = rawPointer - before;
        PointerHeld = rawPointerDown;
        PointerPressed = rawPointerWentDown;
        PointerReleased = rawPointerWentUp;
        rawPointerWentDown = rawPointerWentUp = false;
        Swipe = SwipeDirection.None;
        if (PointerPressed)
        {
            PressPosition = rawPressPosition;
            PressRealSeconds = runtime.Clock.RealSeconds;
            IsDragging = false;
        }
        if (PointerHeld && !IsDragging && DragDelta.Length() >= DragMinPixels) IsDragging = true;
        if (PointerReleased)
        {
            var d = rawPointer - PressPosition;
            if (d.Length() >= SwipeMinPixels && runtime.Clock.RealSeconds - PressRealSeconds <= SwipeMaxSeconds)
                Swipe = MathF.Abs(d.X) > MathF.Abs(d.Y)
                    ? (d.X > 0 ? SwipeDirection.Right : SwipeDirection.Left)
                    : (d.Y < 0 ? SwipeDirection.Up : SwipeDirection.Down);
        }
        if (!PointerHeld) IsDragging = false;

        // The controller's right stick moves the pointer and its A button presses it: that pointer
        // movement is the controller's, not the mouse's.
        bool keysUsed = pressed.Count > 0 || typed.Count > 0;
        bool padActive = padUsed || new Vector2(axes[(int)GamepadAxis.RightX], axes[(int)GamepadAxis.RightY]).Length() > StickDeadZone;
        bool mouseUsed = PointerPressed || PointerDelta.LengthSquared() > 4f;
        if (keysUsed) LastDevice = InputDevice.KeyboardMouse;
        else if (padActive) LastDevice = InputDevice.Gamepad;
        else if (mouseUsed) LastDevice = InputDevice.KeyboardMouse;
    }

    private static readonly (GamepadButton button, GamepadAxis axis, float sign)[] StickDirections =
    {
        (GamepadButton.LeftStickUp, GamepadAxis.LeftY, -1f),
        (GamepadButton.LeftStickDown, GamepadAxis.LeftY, 1f),
        (GamepadButton.LeftStickLeft, GamepadAxis.LeftX, -1f),
        (GamepadButton.LeftStickRight, GamepadAxis.LeftX, 1f),
    };

    // A stick pushed past half way presses its direction; it lets go a little nearer the centre,
    // so a stick resting on the threshold does not chatter.
    private void DeriveStickButtons()
    {
        foreach (var (button, axis, sign) in StickDirections)
        {
            float v = rawAxes[(int)axis] * sign;
            bool was = rawPadHeld.Contains(button);
            bool now = was ? v > StickReleaseAt : v > StickPressAt;
            if (now != was) SetGamepadButton(button, now);
        }
    }

    private static void SwapButtons(HashSet<GamepadButton> into, HashSet<GamepadButton> from)
    {
        into.Clear();
        into.UnionWith(from);
    }

    internal void EndFrame() { }

    private static void Swap(HashSet<Key> into, HashSet<Key> from)
    {
        into.Clear();
        into.UnionWith(from);
    }
}
