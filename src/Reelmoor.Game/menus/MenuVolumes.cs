using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// The settings' music and effect sliders: the mixer's music and effects volumes, heard by every
/// source of the game. Only the music volume is remembered ("MusicBG"); the effects volume lasts
/// for the session.
public sealed class MenuVolumes : Component
{
    public const string MusicPref = "MusicBG";

    public Slider? musicslider;
    public Slider? soundslider;
    public AudioSource? mainmenubg;
    public AudioSource?[] effects = [];

    protected override void OnStart()
    {
        float music = Math.Clamp(Runtime.Prefs.GetFloat(MusicPref, 1f), 0f, 1f);
        musicslider?.SetValueSilently(music);
        Runtime.Audio.MusicVolume = music;
        soundslider?.SetValueSilently(Runtime.Audio.EffectsVolume);
    }

    public void OnSliderMusicChange()
    {
        if (musicslider == null) return;
        float v = musicslider.Value;
        Runtime.Audio.MusicVolume = v;
        Runtime.Prefs.SetFloat(MusicPref, v);
    }

    public void OnSliderSoundChange()
    {
        if (soundslider == null) return;
        Runtime.Audio.EffectsVolume = soundslider.Value;
    }
}
