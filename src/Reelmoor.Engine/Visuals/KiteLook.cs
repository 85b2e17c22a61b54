using System.Globalization;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

public enum KiteShape { Diamond, Delta, Box, Fighter, Hexagon }

/// How a kite looks, as designer data: its outline and three colours (sail, the sail's second
/// panel, tail). Carried to the renderer in the sprite name (SpriteName), so a new kite needs no
/// drawing code.
public readonly record struct KiteLook(KiteShape Shape, Colour Sail, Colour Panel, Colour Tail)
{
    private const string Prefix = "kitelook:";

    public static KiteLook Of(KiteShape shape, uint sail, uint panel, uint tail) =>
        new(shape, Colour.Hex(sail), Colour.Hex(panel), Colour.Hex(tail));

    /// "kitelook:SHAPE:RRGGBB:RRGGBB:RRGGBB".
    public string SpriteName => $"{Prefix}{Shape}:{Hex(Sail)}:{Hex(Panel)}:{Hex(Tail)}";

    public static bool TryParse(string? sprite, out KiteLook look)
    {
        look = default;
        if (sprite == null || !sprite.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        var parts = sprite[Prefix.Length..].Split(':');
        if (parts.Length != 4 || !Enum.TryParse(parts[0], out KiteShape shape)) return false;
        if (!TryHex(parts[1], out var sail) || !TryHex(parts[2], out var panel) || !TryHex(parts[3], out var tail)) return false;
        look = new KiteLook(shape, sail, panel, tail);
        return true;
    }

    private static string Hex(Colour c) =>
        $"{Byte(c.R):X2}{Byte(c.G):X2}{Byte(c.B):X2}";

    private static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private static bool TryHex(string s, out Colour c)
    {
        c = default;
        if (s.Length != 6 || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)) return false;
        c = Colour.Hex(rgb);
        return true;
    }
}
