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
        public string KeyPrompt = "", PadPrompt = "";
        public int KeyPromptVersion = -1, PadPromptVersion = -1;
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
        bindings.TryGetValue(action, out var b) && (AnyKey(b, Check.Held) || AnyButton(b, Check.Held));

    public bool WasPressed(string action) =>
        bindings.TryGetValue(action, out var b) && (AnyKey(b, Check.Pressed) || AnyButton(b, Check.Pressed));

    /// Let go this frame, and nothing else bound to it is still held.
    public bool WasReleased(string action) =>
        bindings.TryGetValue(action, out var b)
        && (AnyKey(b, Check.Released) || AnyButton(b, Check.Released))
        && !IsHeld(action);

    // Asked every frame by every screen's keys: plain loops, no delegate made per question.
    private enum Check { Held, Pressed, Released }

    private bool AnyKey(Binding b, Check check)
    {
        foreach (var k in b.Keys)
            if (check switch { Check.Held => input.IsKeyHeld(k), Check.Pressed => input.WasKeyPressed(k), _ => input.WasKeyReleased(k) })
                return true;
        return false;
    }

    private bool AnyButton(Binding b, Check check)
    {
        foreach (var k in b.Buttons)
            if (check switch { Check.Held => input.IsButtonHeld(k), Check.Pressed => input.WasButtonPressed(k), _ => input.WasButtonReleased(k) })
                return true;
        return false;
    }

    /// The control to name on a prompt for the device the player last used: "R" or "RT";
    /// "Up / W" when two keys share the action. Empty when nothing is bound on that device.
    public string PromptFor(string action) => PromptFor(action, input.LastDevice);

    public string PromptFor(string action, InputDevice device)
    {
        if (!bindings.TryGetValue(action, out var b)) return "";
        // Prompts ask every frame; the text is made again only after a binding changed.
        bool pad = device == InputDevice.Gamepad;
        if (pad ? b.PadPromptVersion == Version : b.KeyPromptVersion == Version) return pad ? b.PadPrompt : b.KeyPrompt;
        if (pad)
        {
            b.PadPrompt = b.Buttons.Length > 0 ? ControlNames.Display(b.Buttons[0]) : "";
            b.PadPromptVersion = Version;
            return b.PadPrompt;
        }
        b.KeyPrompt = string.Join(" / ", b.Keys.Take(2).Select(ControlNames.Display));
        b.KeyPromptVersion = Version;
        return b.KeyPrompt;
    }
}
