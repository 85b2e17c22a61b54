/*
 * Holds an immutable RGBA colour whose helpers return new values; channels are stored as given,
 * without clamping.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Colours as designers write them: 0..1 per channel.
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public Colour WithAlpha(float a) => this with { A = a };
    /// <summary>
    /// Takes red from the high byte: 0xFF8000 gives R 1, G 128/255 (about 0.5) and B 0.
    /// </summary>
    public static Colour Hex(uint rgb, float a = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, a);
    /// <summary>
    /// t is not clamped, so values outside 0..1 extrapolate.
    /// </summary>
    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
