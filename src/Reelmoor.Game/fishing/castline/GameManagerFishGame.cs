using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing.castline;

/// The cast-line screen's controller: the swinging cast bar, the cast rating, the reel button and
/// the angler button. The rod and the fish listen to its two class-level events.
public sealed class GameManagerFishGame : DataLoadSaveManager
{
    private static GameManagerFishGame? instance;
    public static GameManagerFishGame? Instance => instance;

    public static event Action? onCastButtonClick;
    public static event Action<int>? onAnglerButtonClick;

    public Slider? fishLineCastSlider;
    public Label? fishCaughtText;
    public SceneObject? castButton, reelButton, tipDialog, anglerButton;
    public AudioSource? soundFxAudioSource, reelAudioSource;
    public AudioClip[] audioClips = Array.Empty<AudioClip>();
    public bool isGameCompleted;
    public bool isReelButtonPressed;

    private bool sliderValueBool;
    private bool isFishLineCasted;

    /// Which angler the saved game has chosen.
    public Func<int> SelectedAngler = () => data?.selectedAnglerIndex ?? 0;

    public bool IsFishLineCasted => isFishLineCasted;

    protected override void OnCreate()
    {
        base.OnCreate();   // loads the saved game
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnUpdate()
    {
        var s = fishLineCastSlider;
        if (s == null || isFishLineCasted || !s.Owner.ActiveInHierarchy) return;
        float dt = Clock.FrameDeltaSeconds;
        if (!sliderValueBool)
        {
            s.Value += dt;
            if (s.Value >= s.Max) sliderValueBool = true;
        }
        else
        {
            s.Value -= dt;
            if (s.Value <= 0f) sliderValueBool = false;
        }
    }

    public void CastFishLineRod()
    {
        if (isFishLineCasted) return;   // one cast per screen; a second press would throw the bait again
        onCastButtonClick?.Invoke();
        isFishLineCasted = true;
        castButton?.SetActive(false);
        fishLineCastSlider?.Owner.SetActive(false);
        tipDialog?.SetActive(false);
        ShowCastLineStatus(Rate(fishLineCastSlider));
    }

    /// The rating of a cast stopped at the slider's value.
    public static string Rate(Slider? slider)
    {
        if (slider == null) return "Good";
        float d = MathF.Abs(slider.Max - slider.Value);
        // A small tolerance, so a bar stopped a hair short of a boundary is not rated down by rounding.
        const float eps = 1e-4f;
        if (d <= 0.1f + eps) return "Perfect";
        if (d <= 0.5f + eps) return "Excelent";
        return "Good";
    }

    /// The last cast's rating ("Perfect", "Excelent", "Good"), empty before the cast.
    public string LastRating { get; private set; } = "";

    public void ShowCastLineStatus(string text)
    {
        LastRating = text;
        if (fishCaughtText == null) return;
        fishCaughtText.Owner.SetActive(true);
        fishCaughtText.Text = Shown(text);
    }

    /// The rating as the player reads it: the rating keeps its old name, the screen spells it right.
    public static string Shown(string rating) => rating == "Excelent" ? "Excellent" : rating;

    public void OnPointerDownReelButton()
    {
        isReelButtonPressed = true;
        if (reelAudioSource != null && !reelAudioSource.IsPlaying) reelAudioSource.Play();
    }

    public void OnPointerUpReelButton()
    {
        isReelButtonPressed = false;
        reelAudioSource?.Stop();
    }

    public void OnAnglerButtonClick() => onAnglerButtonClick?.Invoke(SelectedAngler());

    public void PlayAudioClip(AudioClip clip)
    {
        var src = soundFxAudioSource;
        if (src == null) return;
        if (src.IsPlaying && src.Clip == clip) return;
        if (src.IsPlaying) src.Stop();
        src.Clip = clip;
        src.Play();
    }

    internal static void Reset()
    {
        instance = null;
        onCastButtonClick = null;
        onAnglerButtonClick = null;
    }
}
