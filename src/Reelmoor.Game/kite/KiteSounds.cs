using Reelmoor.Game.audio;
using Reelmoor.Engine.Audio;

namespace Reelmoor.Game.kite;

/// The kite game's sounds by name ("wind", "cut", "win", "fail", "click", "coin"), from the
/// game's clips (GameClips). A cut string sounds like a snapping line.
public static class KiteSounds
{
    public static AudioClip? Clip(string name) => GameClips.Get(name == "cut" ? "snap" : name);
}
