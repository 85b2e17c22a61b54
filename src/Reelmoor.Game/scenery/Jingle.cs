using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenery;

/// A sound that plays even when the scene's sounds were just muted (the fail and win stings).
public sealed class Jingle : Component
{
    public void PlayUnmuted()
    {
        var source = Get<AudioSource>();
        if (source == null) return;
        source.Mute = false;
        source.Play();
    }
}
