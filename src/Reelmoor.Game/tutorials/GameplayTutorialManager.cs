using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.tutorials;

/// The hints of the first fishing run: swipe up, reel to catch, use the power-up, and what to do
/// after a failed level. A hint fades in over the game (some freeze it once shown) and fades out
/// when the player responds. Silent once the gameplay tutorial was done before this scene began.
public sealed class GameplayTutorialManager : Component
{
    public PanelGroup? tutorialPanel;
    public PanelGroup? swipePanel, reelCatchPanel, powerUpPanel, levelFailPanel;
    /// Hidden while the reel hint holds the game.
    public SceneObject? reelButton;
    /// Hidden while the level-failed hint is up.
    public SceneObject? failedRetryButton;
    /// The tutorial was already done when the scene started (silent until decided on enable).
    public bool tutorialComplete = true;
    /// Highlights on the controls.
    public PulseAnimation[] obj = [];

    private readonly Dictionary<PanelGroup, Sequence> fadeIns = new();
    private readonly Dictionary<PanelGroup, Sequence> fadeOuts = new();

    protected override void OnEnable()
    {
        if (Runtime.Prefs.GetInt(TutorialData.gameplayT, 0) != 0)
        {
            foreach (var a in obj) a?.LoopForever();
            tutorialComplete = true;
        }
        else
        {
            tutorialComplete = false;
            foreach (var a in obj) a?.StopAndPlayOnce();
        }
        if (!tutorialComplete && tutorialPanel != null)
        {
            tutorialPanel.Owner.SetActive(true);
            tutorialPanel.FadeTo(1f, 0.5f).SetEase(Ease.Linear);
        }
    }

    public void swipeUpState(bool state)
    {
        if (tutorialComplete || swipePanel == null) return;
        if (state) FadeIn(swipePanel, 0.5f, null);
        else FadeOut(swipePanel, 0.5f, null);
    }

    public void activeReelCatchState(bool state)
    {
        if (tutorialComplete || reelCatchPanel == null) return;
        if (state)
            FadeIn(reelCatchPanel, 0.25f, () =>
            {
                Freeze(reelCatchPanel);
                reelButton?.SetActive(false);
            });
        else
        {
            EndFadeIn(reelCatchPanel);
            Clock.TimeScale = 1f;
            FadeOut(reelCatchPanel, 0.25f, () => reelButton?.SetActive(true));
        }
    }

    public void activePowerUpState(bool state)
    {
        if (tutorialComplete || powerUpPanel == null) return;
        if (state) FadeIn(powerUpPanel, 0.5f, () => Freeze(powerUpPanel));
        else
        {
            EndFadeIn(powerUpPanel);
            Clock.TimeScale = 1f;
            FadeOut(powerUpPanel, 0.5f, null);
        }
    }

    public void activeLevelFailState(bool state)
    {
        if (tutorialComplete || levelFailPanel == null) return;
        if (state) FadeIn(levelFailPanel, 0.5f, () => failedRetryButton?.SetActive(false));
        else
        {
            EndFadeIn(levelFailPanel);
            Clock.TimeScale = 1f;
            failedRetryButton?.SetActive(true);
            FadeOut(levelFailPanel, 0.5f, null);
        }
    }

    // Every hint that freezes the game does so only once its fade-in is over.
    private void FadeIn(PanelGroup hint, float seconds, Action? shown)
    {
        if (fadeOuts.Remove(hint, out var outgoing)) outgoing.Kill();
        if (fadeIns.Remove(hint, out var earlier)) earlier.Kill();
        hint.Owner.SetActive(true);
        var s = hint.FadeTo(1f, seconds).SetEase(Ease.Linear);
        s.OnComplete(() =>
        {
            fadeIns.Remove(hint);
            shown?.Invoke();
        });
        fadeIns[hint] = s;
    }

    // Holds the game for this hint. Other hints still fading out would stand half shown behind
    // it while the game is held, so they finish first.
    private void Freeze(PanelGroup hint)
    {
        foreach (var (other, fading) in fadeOuts.ToArray())
            if (other != hint) fading.Kill(complete: true);
        Clock.TimeScale = 0f;
    }

    private void FadeOut(PanelGroup hint, float seconds, Action? hidden)
    {
        EndFadeIn(hint);
        if (fadeOuts.Remove(hint, out var earlier)) earlier.Kill();
        var s = hint.FadeTo(0f, seconds).SetEase(Ease.Linear);
        s.OnComplete(() =>
        {
            fadeOuts.Remove(hint);
            hint.Owner.SetActive(false);
            hidden?.Invoke();
        });
        fadeOuts[hint] = s;
    }

    // A "false" call that arrives while the hint is still fading in would leave the fade-in's
    // freeze to stop the game later with the hint half shown: finish the fade-in (and whatever
    // it does once shown) first, so the response that follows undoes all of it.
    private void EndFadeIn(PanelGroup hint)
    {
        if (fadeIns.Remove(hint, out var running)) running.Kill(complete: true);
    }
}
