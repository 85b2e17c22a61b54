namespace Reelmoor.Engine.Input;

/// Named actions ("Cast", "Reel"...) and the keys and controller buttons that press them. The
/// game defines the actions and their defaults and may rebind them; components ask about the
/// action, never about a key, so a rebinding or a controller reaches every screen at once.
public sealed class InputActions
{
    private sealed class Binding
    {
        public required Key[] DefaultKeys;
        public required GamepadButton[] DefaultButtons;
        public Key[] Keys = [];
        public GamepadButton[] Buttons = [];
    }

    private readonly InputState input;
    private readonly Dictionary<string, Binding> bindings = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    internal InputActions(InputState input) => this.input = input;

    /// Goes up whenever a binding changes, so a prompt knows when to write itself again.
    public int Version { get; private set; }

    /// The actions in the order they were defined.
    public IReadOnlyList<string> Names => order;

    public bool IsDefined(string action) => bindings.ContainsKey(action);

    /// Adds an action with its default controls (or resets an existing one's defaults).
    public void Define(string action, Key[] keys, GamepadButton[] buttons)
    {
        if (!bindings.ContainsKey(action)) order.Add(action);
        bindings[action] = new Binding { DefaultKeys = keys, DefaultButtons = buttons, Keys = keys, Buttons = buttons };
        Version++;
    }

    public IReadOnlyList<Key> KeysOf(string action) => bindings.TryGetValue(action, out var b) ? b.Keys : [];
    public IReadOnlyList<GamepadButton> ButtonsOf(string action) => bindings.TryGetValue(action, out var b) ? b.Buttons : [];
    public IReadOnlyList<Key> DefaultKeysOf(string action) => bindings.TryGetValue(action, out var b) ? b.DefaultKeys : [];
    public IReadOnlyList<GamepadButton> DefaultButtonsOf(string action) => bindings.TryGetValue(action, out var b) ? b.DefaultButtons : [];

    public void SetKeys(string action, IEnumerable<Key> keys)
    {
        if (!bindings.TryGetValue(action, out var b)) return;
        b.Keys = keys.Where(k => k != Key.None).Distinct().ToArray();
        Version++;
    }

    public void SetButtons(string action, IEnumerable<GamepadButton> buttons)
    {
        if (!bindings.TryGetValue(action, out var b)) return;
        b.Buttons = buttons.Where(k => k != GamepadButton.None).Distinct().ToArray();
        Version++;
    }

    public void ResetToDefaults(string action)
    {
        if (!bindings.TryGetValue(action, out var b)) return;
        b.Keys = b.DefaultKeys;
        b.Buttons = b.DefaultButtons;
        Version++;
    }

    /// Unknown actions are never held.
    public bool IsHeld(string action) =>
        bindings.TryGetValue(action, out var b) && (b.Keys.Any(input.IsKeyHeld) || b.Buttons.Any(input.IsButtonHeld));

    public bool WasPressed(string action) =>
        bindings.TryGetValue(action, out var b) && (b.Keys.Any(input.WasKeyPressed) || b.Buttons.Any(input.WasButtonPressed));

    /// Let go this frame, and nothing else bound to it is still held.
    public bool WasReleased(string action) =>
        bindings.TryGetValue(action, out var b)
        && (b.Keys.Any(input.WasKeyReleased) || b.Buttons.Any(input.WasButtonReleased))
        && !IsHeld(action);

    /// The control to name on a prompt for the device the player last used: "R" or "RT";
    /// "Up / W" when two keys share the action. Empty when nothing is bound on that device.
    public string PromptFor(string action) => PromptFor(action, input.LastDevice);

    public string PromptFor(string action, InputDevice device)
    {
        if (!bindings.TryGetValue(action, out var b)) return "";
        return device == InputDevice.Gamepad
            ? b.Buttons.Length > 0 ? ControlNames.Display(b.Buttons[0]) : ""
            : string.Join(" / ", b.Keys.Take(2).Select(ControlNames.Display));
    }
}
