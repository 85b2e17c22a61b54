using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;

namespace Reelmoor.Game.flow;

/// The game's named actions, their default keys and controller buttons, and the binding table in
/// the preference store ("KeyBinding_" + action and "PadBinding_" + action, written only once the
/// player rebinds; deleting them gives the defaults back). The controller's A button presses the
/// pointer (the right stick moves it), so no action takes A by default.
public static class ControlActions
{
    public const string Cast = "Cast", Reel = "Reel", PowerUp = "PowerUp", Leap = "Leap", UnderWater = "UnderWater", Pause = "Pause";
    public const string KitePull = "KitePull", KiteLoose = "KiteLoose", KiteBoost = "KiteBoost", KiteCut = "KiteCut";
    public const string SteerUp = "SteerUp", SteerDown = "SteerDown", SteerLeft = "SteerLeft", SteerRight = "SteerRight";
    public const string SnakeDash = "SnakeDash";

    public const string KeyPrefPrefix = "KeyBinding_", PadPrefPrefix = "PadBinding_";

    /// Actions that are live at the same time share a group; a key can serve one action per group.
    public sealed record Entry(string Action, string Label, string Group, Key[] Keys, GamepadButton[] Buttons);

    public static readonly Entry[] All =
    {
        new(Cast, "Cast", "Fishing", [Key.C], [GamepadButton.X]),
        new(Reel, "Reel in (hold)", "Fishing", [Key.R], [GamepadButton.RightTrigger, GamepadButton.RightBumper]),
        new(Leap, "Answer a leap", "Fishing", [Key.Up, Key.W], [GamepadButton.LeftStickUp, GamepadButton.DPadUp]),
        new(PowerUp, "Power-up", "Fishing", [Key.E], [GamepadButton.Y]),
        new(UnderWater, "Under water", "Fishing", [Key.V], [GamepadButton.B]),
        new(Pause, "Pause", "Fishing", [Key.Escape], [GamepadButton.Start]),
        new(SteerUp, "Kite up", "Kite", [Key.W, Key.Up], [GamepadButton.LeftStickUp, GamepadButton.DPadUp]),
        new(SteerDown, "Kite down", "Kite", [Key.S, Key.Down], [GamepadButton.LeftStickDown, GamepadButton.DPadDown]),
        new(SteerLeft, "Kite left", "Kite", [Key.A, Key.Left], [GamepadButton.LeftStickLeft, GamepadButton.DPadLeft]),
        new(SteerRight, "Kite right", "Kite", [Key.D, Key.Right], [GamepadButton.LeftStickRight, GamepadButton.DPadRight]),
        new(KitePull, "Pull string", "Kite", [Key.Q], [GamepadButton.LeftTrigger]),
        new(KiteLoose, "Let out string", "Kite", [Key.E], [GamepadButton.RightTrigger]),
        new(KiteBoost, "Boost", "Kite", [Key.LeftShift], [GamepadButton.RightBumper]),
        new(KiteCut, "Cut the string", "Kite", [Key.Space], [GamepadButton.X]),
        new(SnakeDash, "Snake dash", "Snake", [Key.Space], [GamepadButton.RightBumper]),
    };

    /// Keys the window keeps for itself (full screen, screenshot) and the one that cancels a rebinding.
    public static readonly Key[] Reserved = { Key.F11, Key.F12, Key.Escape };

    public static Entry? Find(string action) => All.FirstOrDefault(e => e.Action == action);

    /// Defines every action on the runtime's input with the player's stored bindings over the
    /// defaults. A stored value that names no key keeps the default.
    public static void Load(Runtime runtime)
    {
        var actions = runtime.Input.Actions;
        var prefs = runtime.Prefs;
        foreach (var e in All)
        {
            actions.Define(e.Action, e.Keys, e.Buttons);
            var keys = ControlNames.ParseKeys(prefs.GetString(KeyPrefPrefix + e.Action, ""));
            if (keys.Length > 0) actions.SetKeys(e.Action, keys);
            var buttons = ControlNames.ParseButtons(prefs.GetString(PadPrefPrefix + e.Action, ""));
            if (buttons.Length > 0) actions.SetButtons(e.Action, buttons);
        }
    }

    /// Binds a key to an action. Another action of its group that had the key gives it up and takes
    /// this action's old first key in exchange, so nothing is left without a key. False for a
    /// reserved key (Escape only ever goes to Pause).
    public static bool BindKey(Runtime runtime, string action, Key key)
    {
        var entry = Find(action);
        if (entry == null || key == Key.None) return false;
        if (Array.IndexOf(Reserved, key) >= 0 && !(key == Key.Escape && action == Pause)) return false;
        var actions = runtime.Input.Actions;
        var old = actions.KeysOf(action).FirstOrDefault();
        foreach (var other in All.Where(o => o.Group == entry.Group && o.Action != action))
        {
            var keys = actions.KeysOf(other.Action);
            if (!keys.Contains(key)) continue;
            var rest = keys.Where(k => k != key).ToList();
            if (rest.Count == 0 && old != Key.None && old != key) rest.Add(old);
            actions.SetKeys(other.Action, rest);
            Store(runtime, other.Action);
        }
        actions.SetKeys(action, [key]);
        Store(runtime, action);
        runtime.Log.Info($"{action} is now on {ControlNames.Display(key)}");
        return true;
    }

    /// The same for a controller button (Start stays with Pause, A with the pointer).
    public static bool BindButton(Runtime runtime, string action, GamepadButton button)
    {
        var entry = Find(action);
        if (entry == null || button is GamepadButton.None or GamepadButton.A) return false;
        if (button == GamepadButton.Start && action != Pause) return false;
        var actions = runtime.Input.Actions;
        var old = actions.ButtonsOf(action).FirstOrDefault();
        foreach (var other in All.Where(o => o.Group == entry.Group && o.Action != action))
        {
            var buttons = actions.ButtonsOf(other.Action);
            if (!buttons.Contains(button)) continue;
            var rest = buttons.Where(b => b != button).ToList();
            if (rest.Count == 0 && old != GamepadButton.None && old != button) rest.Add(old);
            actions.SetButtons(other.Action, rest);
            Store(runtime, other.Action);
        }
        actions.SetButtons(action, [button]);
        Store(runtime, action);
        runtime.Log.Info($"{action} is now on the controller's {ControlNames.Display(button)}");
        return true;
    }

    /// Every action back on its default keys and buttons; the stored bindings are deleted.
    public static void ResetAll(Runtime runtime)
    {
        foreach (var e in All)
        {
            runtime.Input.Actions.ResetToDefaults(e.Action);
            runtime.Prefs.DeleteKey(KeyPrefPrefix + e.Action);
            runtime.Prefs.DeleteKey(PadPrefPrefix + e.Action);
        }
    }

    // Only what differs from the default is stored, so a later change of a default reaches players
    // who never touched that action.
    private static void Store(Runtime runtime, string action)
    {
        var a = runtime.Input.Actions;
        StoreOne(runtime, KeyPrefPrefix + action, a.KeysOf(action), a.DefaultKeysOf(action));
        StoreOne(runtime, PadPrefPrefix + action, a.ButtonsOf(action), a.DefaultButtonsOf(action));
    }

    private static void StoreOne<T>(Runtime runtime, string key, IReadOnlyList<T> now, IReadOnlyList<T> defaults) where T : struct, Enum
    {
        if (now.SequenceEqual(defaults)) runtime.Prefs.DeleteKey(key);
        else runtime.Prefs.SetString(key, ControlNames.Store(now));
    }
}
