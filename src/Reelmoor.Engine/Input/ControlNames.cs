namespace Reelmoor.Engine.Input;

/// How keys and controller buttons are written on screen and in the preference store.
public static class ControlNames
{
    /// The key as a player reads it on a prompt ("R", "Space", "Up", "Left Shift").
    public static string Display(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.LeftShift => "Left Shift",
        Key.RightShift => "Right Shift",
        Key.LeftControl => "Left Ctrl",
        Key.Escape => "Esc",
        Key.None => "-",
        _ => key.ToString(),
    };

    /// The button as printed on most controllers ("A", "LB", "RT", "D-pad Up"); the left stick's
    /// directions are "Stick Up"...
    public static string Display(GamepadButton button) => button switch
    {
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.LeftStickPress => "L3",
        GamepadButton.RightStickPress => "R3",
        GamepadButton.DPadUp => "D-pad Up",
        GamepadButton.DPadDown => "D-pad Down",
        GamepadButton.DPadLeft => "D-pad Left",
        GamepadButton.DPadRight => "D-pad Right",
        GamepadButton.LeftStickUp => "Stick Up",
        GamepadButton.LeftStickDown => "Stick Down",
        GamepadButton.LeftStickLeft => "Stick Left",
        GamepadButton.LeftStickRight => "Stick Right",
        GamepadButton.None => "-",
        _ => button.ToString(),
    };

    /// A stored list of keys ("Up W"): the known names in order, unknown or repeated ones dropped.
    public static Key[] ParseKeys(string? text) => Parse<Key>(text, Key.None);

    public static GamepadButton[] ParseButtons(string? text) => Parse<GamepadButton>(text, GamepadButton.None);

    public static string Store<T>(IEnumerable<T> items) where T : struct, Enum => string.Join(" ", items);

    private static T[] Parse<T>(string? text, T none) where T : struct, Enum
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        var list = new List<T>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Names only: Enum.TryParse would also take numbers.
            if (!char.IsAsciiLetter(word[0])) continue;
            if (!Enum.TryParse<T>(word, ignoreCase: false, out var v) || !Enum.IsDefined(v) || v.Equals(none)) continue;
            if (!list.Contains(v)) list.Add(v);
        }
        return list.ToArray();
    }
}
