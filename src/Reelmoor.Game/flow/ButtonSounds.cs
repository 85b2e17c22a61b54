using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.flow;

/// Every button under this object gives a soft click when pressed, so no press goes unheard.
/// Buttons that make their own sound (or are pressed constantly in play) are named in `except`.
public sealed class ButtonSounds : Component
{
    public string clipName = "click";
    public string[] except = [];

    /// Left empty, the clicks get a source of their own; a scene that mutes its sounds in dialogs hands in the one it keeps on.
    public AudioSource? source;

    protected override void OnStart()
    {
        if (source == null)
        {
            source = Owner.Add<AudioSource>();
            source.Clip = Runtime.Audio.Clips.Get(clipName);
        }
        foreach (var b in Owner.GetAllInChildren<Button>(includeHidden: true))
            if (Array.IndexOf(except, b.Owner.Name) < 0) b.OnClick.Add(Click);
    }

    private void Click() => source?.PlayOneShot();
}
