using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// The volume panel of the menus: music and effect sliders. Only the music volume is remembered.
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
        if (musicslider != null) musicslider.Value = Runtime.Prefs.GetFloat(MusicPref, 1f);
    }

    public void OnSliderMusicChange()
    {
        if (musicslider == null) return;
        m_MySliderValue = musicslider.Value;
        if (mainmenubg != null) mainmenubg.Volume = m_MySliderValue;
        Runtime.Prefs.SetFloat(MusicPref, m_MySliderValue);
    }

    public void OnSliderSoundChange()
    {
        if (soundslider == null) return;
        m_MySliderValue = soundslider.Value;
        foreach (var s in new[] { cheering, cut, fly })
            if (s != null) s.Volume = m_MySliderValue;
    }

    internal static void ResetStatics() => ins = null;
}
