using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.snake;

/// Paints the head and the segments in the colours of the skin chosen on the menu.
public sealed class SnakeSkin : Component
{
    public MeshRenderer[] Parts = Array.Empty<MeshRenderer>();

    /// Two alternating colours per skin (skin 1 first).
    public static readonly (Colour A, Colour B)[] Skins =
    {
        (Colour.Hex(0xFF7F51), Colour.Hex(0xFFC94A)),
        (Colour.Hex(0x49C6E5), Colour.Hex(0x2A6F97)),
        (Colour.Hex(0x57C27A), Colour.Hex(0xE8F6F8)),
    };

    protected override void OnStart()
    {
        int skin = Math.Clamp(Runtime.Prefs.GetInt("skinID", 1), 1, Skins.Length) - 1;
        var (a, b) = Skins[skin];
        for (int i = 0; i < Parts.Length; i++) Parts[i].Colour = i % 2 == 0 ? a : b;
    }
}
