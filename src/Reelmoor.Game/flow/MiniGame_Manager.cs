using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.flow;

/// The mini-games' volume panel, and the kite game's current choices. The choices live for the
/// whole run of the app and are never saved.
public sealed class MiniGame_Manager : Component
{
    /// The hub's designer data; not read here.
    public data.GameSaveData? dataContainer;
    public Slider? musicslider;
    public Slider? soundslider;
    public AudioSource? mainmenubg;
    public int current_LevelNo;
    public int Current_FishNo;

    private float m_MySliderValue;

    public static MiniGame_Manager? _Ins;

    /// 0..2, the environment the duel flies over.
    public static int Current_Environment;
    /// 0 = level mode, 1 = open world.
    public static int KiteCurrent_Mode;
    public static int Current_Kite;
    public static int Current_Reel;

    protected override void OnEnable() => _Ins = this;

    protected override void OnDestroy()
    {
        if (_Ins == this) _Ins = null;
    }

    protected override void OnStart()
    {
        if (musicslider != null) musicslider.Value = Math.Clamp(Runtime.Prefs.GetFloat(audioManager.MusicPref, 1f), 0f, 1f);
        soundslider?.SetValueSilently(Runtime.Audio.EffectsVolume);
    }

    public void OnSliderMusicChange()
    {
        if (musicslider == null) return;
        m_MySliderValue = musicslider.Value;
        Runtime.Audio.MusicVolume = m_MySliderValue;
        Runtime.Prefs.SetFloat(audioManager.MusicPref, m_MySliderValue);
    }

    public void OnSliderSoundChange()
    {
        if (soundslider == null) return;
        m_MySliderValue = soundslider.Value;
        Runtime.Audio.EffectsVolume = m_MySliderValue;
    }

    internal static void ResetStatics()
    {
        _Ins = null;
        Current_Environment = 0;
        KiteCurrent_Mode = 0;
        Current_Kite = 0;
        Current_Reel = 0;
    }
}
