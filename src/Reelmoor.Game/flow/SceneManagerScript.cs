using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// The scene loader: lives in the first scene, starts the starting scene behind a fade from
/// black, and swaps the active scene for another behind a fade to black.
public sealed class SceneManagerScript : Component
{
    public PanelGroup? faderCanvasGroup;
    public float fadeDuration = 1f;
    public string startingSceneName = SceneNames.Splash;
    public loadingSliderAnim? loading;
    public bool isTesting;                 // designer's flag; nothing reads it

    private bool isFading;

    public bool IsFading => isFading;

    /// Raised when the loader wants to tell the advert facade that a screen change is under way
    /// (the facade sets its AdShown flag). Wired by the services set-up when it exists.
    public static Action? MarkAdShown;

    protected override void OnStart() => StartRoutine(StartUp(), "StartUp");

    private IEnumerator<Wait> StartUp()
    {
        PlayerPrefs.SetInt("GamePlayFtueCompleted", 1);
        if (faderCanvasGroup != null) faderCanvasGroup.Alpha = 1f;
        var load = Runtime.Scenes.LoadAdditive(startingSceneName);
        yield return Wait.For(load);
        MakeLastLoadedActive();
        StartRoutine(Fade(0f), "Fade");
    }

    /// Swaps the active scene for the named one behind a fade. Ignored while a fade runs.
    public void FadeAndLoadScene(string sceneName)
    {
        MarkAdShown?.Invoke();
        if (isFading) return;
        StartRoutine(FadeAndSwitchScenes(sceneName), "FadeAndSwitchScenes");
    }

    private IEnumerator<Wait> FadeAndSwitchScenes(string sceneName)
    {
        yield return Wait.Routine(Fade(1f));
        yield return Wait.Seconds(0.01);
        loading?.anim();
        var active = Runtime.Scenes.ActiveScene;
        if (active != null && active != Scene)
            yield return Wait.For(Runtime.Scenes.Unload(active.BuildIndex));
        var load = Runtime.Scenes.LoadAdditive(sceneName);
        yield return Wait.For(load);
        MakeLastLoadedActive();
        yield return Wait.Routine(Fade(0f));
        loading?.stopAnim();
    }

    private void MakeLastLoadedActive()
    {
        var scenes = Runtime.Scenes;
        if (scenes.SceneCount > 0) scenes.SetActiveScene(scenes.GetSceneAt(scenes.SceneCount - 1));
    }

    private IEnumerator<Wait> Fade(float finalAlpha)
    {
        isFading = true;
        var fader = faderCanvasGroup;
        if (fader != null) fader.BlocksTouches = true;
        if (fader != null)
        {
            float speed = MathF.Abs(fader.Alpha - finalAlpha) / MathF.Max(fadeDuration, 1e-4f);
            while (!Maths.Approximately(fader.Alpha, finalAlpha))
            {
                // Real time: a screen change must not stall behind a paused or slowed game.
                fader.Alpha = Maths.MoveTowards(fader.Alpha, finalAlpha, speed * Clock.RealDeltaSeconds);
                yield return Wait.NextFrame;
            }
            fader.BlocksTouches = false;
        }
        isFading = false;
    }
}
