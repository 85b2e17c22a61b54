using Reelmoor.Engine.Core;

namespace Reelmoor.Game.flow;

/// The fishing assists a player can switch on in Settings, each off by default and kept in the
/// preference store (1 on, 0 off).
public static class Assists
{
    /// One press starts reeling and the next stops it, instead of holding.
    public const string ToggleReel = "AssistToggleReel";
    /// The line's tension rises at SlowTensionShare of its usual rate.
    public const string SlowTension = "AssistSlowTension";
    /// Each mark of a leap's countdown lasts WideLeapSeconds instead of one second.
    public const string WideLeap = "AssistWideLeap";
    /// The tension bar runs blue, yellow, vermilion (told apart with any colour vision), not green to red.
    public const string ColourBlindBar = "AssistColourBlindBar";

    public const float SlowTensionShare = 0.6f;
    public const float WideLeapSeconds = 1.5f;

    public static readonly (string key, string label, string detail)[] All =
    {
        (ToggleReel, "Tap to reel", "Press once to start reeling, again to stop"),
        (SlowTension, "Gentler line", "The line's tension rises more slowly"),
        (WideLeap, "Longer leaps", "More time to answer a leaping fish"),
        (ColourBlindBar, "Colour-blind bar", "Tension bar in blue, yellow and vermilion"),
    };

    public static bool IsOn(Runtime runtime, string key) => runtime.Prefs.GetInt(key, 0) == 1;

    public static void Set(Runtime runtime, string key, bool on) => runtime.Prefs.SetInt(key, on ? 1 : 0);

    public static float TensionRiseScale(Runtime runtime) => IsOn(runtime, SlowTension) ? SlowTensionShare : 1f;

    public static float LeapMarkSeconds(Runtime runtime) => IsOn(runtime, WideLeap) ? WideLeapSeconds : 1f;
}
