using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// The settings' music and effect sliders. Only the music volume is remembered ("MusicBG").
public sealed class MenuVolumes : Component
{
    public const string MusicPref = "MusicBG";

    public Slider? musicslider;
    public Slider? soundslider;
    public AudioSource? mainmenubg;
    public AudioSource?[] effects = [];

    protected override void OnStart()
    {
        float music = Runtime.Prefs.GetFloat(MusicPref, 1f);
        musicslider?.SetValueSilently(music);
        if (mainmenubg != null) mainmenubg.Volume = music;
        soundslider?.SetValueSilently(1f);
    }

    public void OnSliderMusicChange()
    {
        if (musicslider == null) return;
        float v = musicslider.Value;
        if (mainmenubg != null) mainmenubg.Volume = v;
        Runtime.Prefs.SetFloat(MusicPref, v);
    }

    public void OnSliderSoundChange()
    {
        if (soundslider == null) return;
        float v = soundslider.Value;
        foreach (var s in effects)
            if (s != null) s.Volume = v;
    }
}
