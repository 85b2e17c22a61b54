using Reelmoor.Engine.Audio;

namespace Reelmoor.Game.kite;

/// The kite game's sounds by name ("wind", "cut", "win", "fail", "click", "coin"), made by the
/// engine's synthesiser. A cut string sounds like a snapping line.
public static class KiteSounds
{
    public static AudioClip? Clip(string name) => ClipSynth.Get(name == "cut" ? "snap" : name);
}
