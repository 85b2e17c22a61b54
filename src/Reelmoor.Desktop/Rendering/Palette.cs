using Raylib_cs;
using Reelmoor.Engine.UI;

namespace Reelmoor.Desktop.Rendering;

/// The window's own few colours, for what the game does not colour: text-field paper and ink, the
/// focus ring, notices, shadows, the info icon's dot, and the sky when no camera or environment
/// gives one.
internal static class Palette
{
    public static readonly Color Ink = new(27, 42, 65, 255);
    public static readonly Color Cream = new(255, 247, 232, 255);
    public static readonly Color Teal = new(73, 198, 229, 255);
    public static readonly Color DeepLake = new(30, 84, 122, 255);
    public static readonly Color ShallowLake = new(136, 205, 226, 255);
    public static readonly Color Shadow = new(10, 22, 38, 90);

    public static Color From(Colour c, float alpha = 1f) => new(
        ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A * alpha));

    /// <summary>
    /// Multiplies the alpha the colour already has, it does not replace it: Shadow (90) at 0.5
    /// becomes 45.
    /// </summary>
    public static Color WithAlpha(Color c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp(c.A * alpha, 0f, 255f));

    public static Color Scale(Color c, float k) => new(
        (byte)Math.Clamp(c.R * k, 0f, 255f), (byte)Math.Clamp(c.G * k, 0f, 255f), (byte)Math.Clamp(c.B * k, 0f, 255f), c.A);

    /// <summary>
    /// t runs from 0 (unchanged) to 1 (white): a channel of 100 at 0.3 becomes 146.
    /// </summary>
    public static Color Lighten(Color c, float t) => new(
        (byte)(c.R + (255 - c.R) * t), (byte)(c.G + (255 - c.G) * t), (byte)(c.B + (255 - c.B) * t), c.A);

    /// <summary>
    /// White leaves the other colour unchanged; 128 times 128 gives 64.
    /// </summary>
    public static Color Multiply(Color a, Color b) => new(
        (byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
