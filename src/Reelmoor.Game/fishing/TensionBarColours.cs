using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.fishing;

/// The tension bar's colour by how close the line is to snapping. Usually yellow warming to red;
/// with the colour-blind assist three bands, sky blue (under half), yellow, vermilion (from 80 %),
/// which differ in brightness as well as hue and stay apart for every common kind of colour
/// blindness. From the warning on, both blink with white.
public static class TensionBarColours
{
    public static readonly Colour[] ColourBlindSafe = { Colour.Hex(0x56B4E9), Colour.Hex(0xF0E442), Colour.Hex(0xD55E00) };

    public static Colour For(Runtime runtime, float share, bool warn, bool blink, Colour loaded, Colour danger) =>
        For(Assists.IsOn(runtime, Assists.ColourBlindBar), share, warn, blink, loaded, danger);

    public static Colour For(bool colourBlind, float share, bool warn, bool blink, Colour loaded, Colour danger)
    {
        share = Math.Clamp(share, 0f, 1f);
        if (!colourBlind) return warn ? (blink ? Colour.White : danger) : Colour.Lerp(loaded, danger, share * share);
        // Three clear bands rather than a blend: blue and yellow mix to a muddy grey-green.
        var s = ColourBlindSafe;
        if (warn) return blink ? Colour.White : s[2];
        return share < 0.5f ? s[0] : share < 0.8f ? s[1] : s[2];
    }
}
