using Reelmoor.Engine.UI;

namespace Reelmoor.Game.art;

/// The game's one palette: deep lake blues, warm sand, coral accents.
public static class Palette
{
    public static readonly Colour Night = Colour.Hex(0x0E1B2C);
    public static readonly Colour Deep = Colour.Hex(0x16324F);
    public static readonly Colour Lake = Colour.Hex(0x2A6F97);
    public static readonly Colour Shallow = Colour.Hex(0x61A5C2);
    public static readonly Colour Foam = Colour.Hex(0xE8F6F8);
    public static readonly Colour Sand = Colour.Hex(0xF2D9A6);
    public static readonly Colour Coral = Colour.Hex(0xFF7F51);
    public static readonly Colour Sun = Colour.Hex(0xFFC94A);
    public static readonly Colour Leaf = Colour.Hex(0x57C27A);
    public static readonly Colour Danger = Colour.Hex(0xE5484D);
    public static readonly Colour PanelFill = Colour.Hex(0x10243A, 0.92f);
    /// A panel that opens over another panel: solid, so the one beneath doesn't show through.
    public static readonly Colour PanelSolid = Colour.Hex(0x10243A);
    public static readonly Colour Shade = Colour.Hex(0x000000, 0.55f);
    public static readonly Colour Text = Colour.Hex(0xFFFFFF);
    public static readonly Colour TextDim = Colour.Hex(0xB9D3E3);
}
