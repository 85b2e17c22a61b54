using System.Globalization;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;

namespace Reelmoor.Game.automation;

/// Script commands for a game controller: pad NAME (press and let go), paddown NAME, padup NAME
/// (A, B, X, Y, LB, RB, LT, RT, Start, Back, DPadUp...),
/// stick X Y (the left stick held there, -1..1 with up negative; stick 0 0 lets it go). Any of
/// them plugs the controller in.
public static class PadCommands
{
    public static readonly ScriptExtension[] All =
    {
        Button("pad", press: true, release: true),
        Button("paddown", press: true, release: false),
        Button("padup", press: false, release: true),
        new()
        {
            Verb = "stick",
            Usage = "stick X Y",
            Check = args => ParseStick(args) == null ? "stick needs two numbers from -1 to 1" : null,
            Run = Stick,
        },
    };

    private static ScriptExtension Button(string verb, bool press, bool release) => new()
    {
        Verb = verb,
        Usage = verb + " BUTTON",
        Check = args => TryButton(args, out _) ? null
            : $"{verb} needs a controller button ({string.Join(", ", Enum.GetNames<GamepadButton>().Skip(1))})",
        Run = (runtime, args) => PressButton(runtime, args, press, release),
    };

    private static IEnumerable<string?> PressButton(Runtime runtime, string args, bool press, bool release)
    {
        TryButton(args, out var button);
        var input = runtime.Input;
        input.SetGamepadConnected(true);
        if (press) input.SetGamepadButton(button, true);
        if (release) input.SetGamepadButton(button, false);
        yield return null;
    }

    private static IEnumerable<string?> Stick(Runtime runtime, string args)
    {
        var xy = ParseStick(args)!.Value;
        var input = runtime.Input;
        input.SetGamepadConnected(true);
        input.SetGamepadAxis(GamepadAxis.LeftX, xy.x);
        input.SetGamepadAxis(GamepadAxis.LeftY, xy.y);
        yield return null;
    }

    // The enum name or the printed one (RT, LB, D-pad Up...), in any case.
    private static bool TryButton(string args, out GamepadButton button)
    {
        string name = args.Trim().Trim('"');
        foreach (var b in Enum.GetValues<GamepadButton>())
        {
            if (b == GamepadButton.None) continue;
            if (!name.Equals(b.ToString(), StringComparison.OrdinalIgnoreCase)
                && !name.Equals(ControlNames.Display(b), StringComparison.OrdinalIgnoreCase)) continue;
            button = b;
            return true;
        }
        button = GamepadButton.None;
        return false;
    }

    private static (float x, float y)? ParseStick(string args)
    {
        var parts = args.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2) return null;
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)) return null;
        if (!float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)) return null;
        if (x is < -1 or > 1 || y is < -1 or > 1) return null;
        return (x, y);
    }
}
