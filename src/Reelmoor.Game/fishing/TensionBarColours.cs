using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.fishing;

/// The tension bar's colour says how close the line is to snapping: green, yellow, red; or, with
/// the colour-blind assist, sky blue, yellow, vermilion, which differ in brightness as well as
/// hue and stay apart for every common kind of colour blindness.
public sealed class TensionBarColours : Component
{
    public StringFish? fight;
    public Slider? bar;
    /// Shares of the line's limit where the colour reaches its middle and its last stop.
    public float middleAt = 0.5f, dangerAt = 0.8f;

    public static readonly Colour[] Usual = { Colour.Hex(0x57C27A), Colour.Hex(0xFFC94A), Colour.Hex(0xE5484D) };
    public static readonly Colour[] ColourBlindSafe = { Colour.Hex(0x56B4E9), Colour.Hex(0xF0E442), Colour.Hex(0xD55E00) };

    protected override void OnUpdate()
    {
        if (bar == null || fight == null || fight.TotalTension <= 0f) return;
        bar.FillColour = ColourFor(fight.Tension / fight.TotalTension, Assists.IsOn(Runtime, Assists.ColourBlindBar));
    }

    public Colour ColourFor(float share, bool colourBlind)
    {
        var stops = colourBlind ? ColourBlindSafe : Usual;
        share = Math.Clamp(share, 0f, 1f);
        if (share <= middleAt) return Colour.Lerp(stops[0], stops[1], share / middleAt);
        return Colour.Lerp(stops[1], stops[2], Math.Clamp((share - middleAt) / (dangerAt - middleAt), 0f, 1f));
    }
}
