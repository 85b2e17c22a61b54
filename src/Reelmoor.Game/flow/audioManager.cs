using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// The volume panel of the menus: music and effect sliders, which set the mixer's music and
/// effects volumes (so the panel's own sources and every other follow). Only the music volume is
/// remembered; the effects volume lasts for the session.
public sealed class audioManager : Component
{
    public const string MusicPref = "MusicBG";

    public Slider? musicslider;
    public Slider? soundslider;
    public AudioSource? cheering;
    public AudioSource? cut;
    public AudioSource? mainmenubg;
    public AudioSource? fly;

    private float m_MySliderValue;

    /// The live volume panel.
    public static audioManager? ins;

    protected override void OnCreate() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void OnStart()
    {
        if (musicslider != null) musicslider.Value = Math.Clamp(Runtime.Prefs.GetFloat(MusicPref, 1f), 0f, 1f);
        soundslider?.SetValueSilently(Runtime.Audio.EffectsVolume);
    }

    public void OnSliderMusicChange()
    {
        if (musicslider == null) return;
        m_MySliderValue = musicslider.Value;
        Runtime.Audio.MusicVolume = m_MySliderValue;
        Runtime.Prefs.SetFloat(MusicPref, m_MySliderValue);
    }

    public void OnSliderSoundChange()
    {
        if (soundslider == null) return;
        m_MySliderValue = soundslider.Value;
        Runtime.Audio.EffectsVolume = m_MySliderValue;
    }

    internal static void ResetStatics() => ins = null;
}
