using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.tutorials;

/// Walks the player through the first cast and the switch between the under-water and the
/// surface camera: cast hint, then (first run only) the camera hints that hold the game until
/// the player presses the camera button on the tutorial panel.
public sealed class GameplayTutorialTouchManager : Component
{
    public PanelGroup? underWater;
    public PanelGroup? thisCanvasG;
    public PanelGroup? castThrow;
    public Button? orgUnderCameraButton, castButton, pauseButton;
    public Button? dummyUnderCameraButton;
    /// The camera hint's words (one card for both steps: they change with the step).
    public fishing.PromptLabel? cameraHintText;
    /// The next camera press is the first one.
    public bool state;

    /// The camera hint holds the game and waits for the camera button on its card.
    public bool WaitingForCamera =>
        underWater != null && underWater.Owner.ActiveInHierarchy && thisCanvasG is { Interactable: true } && Clock.TimeScale == 0f
        && dummyUnderCameraButton is { Interactable: true, IsActiveAndEnabled: true };

    /// The camera key, while the hint waits: it answers the hint as its card's button does.
    public void PressCamera()
    {
        if (WaitingForCamera) dummyUnderCameraButton!.Click();
    }

    private static bool Done(Runtime rt) => rt.Prefs.GetInt(TutorialData.gameplayT, 0) != 0;

    protected override void OnEnable()
    {
        state = true;
        SetInteractable(orgUnderCameraButton, false);
        thisCanvasG?.FadeTo(1f, 0.5f).SetEase(Ease.Linear);
        if (castThrow != null)
        {
            castThrow.Owner.SetActive(true);
            castThrow.FadeTo(1f, 0.5f).SetEase(Ease.Linear);
        }
    }

    /// The player has cast.
    public void castTutorial()
    {
        castThrow?.FadeTo(0f, 0.5f).SetEase(Ease.Linear);
        thisCanvasG?.FadeTo(0f, 0.5f).SetEase(Ease.Linear);
        if (castThrow != null) castThrow.Interactable = false;
    }

    /// The end of the rod's throw: the under-water hint, and the game holds.
    public void onThrowEnd()
    {
        if (Done(Runtime))
        {
            // No walkthrough to hand the camera button back: it works from the first throw on.
            SetInteractable(orgUnderCameraButton, true);
            return;
        }
        underWater?.Owner.SetActive(true);
        if (castThrow != null)
        {
            castThrow.Interactable = false;
            castThrow.Owner.SetActive(false);
        }
        // The card answers only once it is in and the game holds: a press while it fades in would
        // be followed by the hold, with no card left to lift it.
        if (thisCanvasG != null) thisCanvasG.Interactable = false;
        var first = underWater?.FadeTo(1f, 0.01f).SetEase(Ease.Linear);
        void Rest()
        {
            if (thisCanvasG != null) thisCanvasG.FadeTo(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
            {
                Clock.TimeScale = 0f;
                thisCanvasG.Interactable = true;
            });
            else Clock.TimeScale = 0f;
        }
        if (first != null) first.OnComplete(Rest);
        else Rest();
        SetInteractable(orgUnderCameraButton, false);
    }

    /// The camera button on the tutorial panel.
    public void playCameraUnderFunctionality()
    {
        Clock.TimeScale = 1f;
        SetInteractable(orgUnderCameraButton, false);
        SetInteractable(castButton, false);
        SetInteractable(pauseButton, false);
        if (thisCanvasG != null) thisCanvasG.Interactable = false;
        if (state)
        {
            underWater?.FadeTo(0f, 0.5f).SetEase(Ease.Linear);
            thisCanvasG?.FadeTo(0f, 0.5f).SetEase(Ease.Linear);
            state = false;
            Invoke(nameof(playSurfaceCamerFunc), 3);
        }
        else
        {
            thisCanvasG?.FadeTo(0f, 0.5f).SetEase(Ease.Linear);
            if (underWater != null) underWater.FadeTo(0f, 0.5f).SetEase(Ease.Linear).OnComplete(() => StartRoutine(HandBack(), "HandBack"));
            else StartRoutine(HandBack(), "HandBack");
        }
    }

    private IEnumerator<Wait> HandBack()
    {
        yield return Wait.Seconds(2);
        SetInteractable(orgUnderCameraButton, true);
        SetInteractable(castButton, true);
        SetInteractable(pauseButton, true);
        if (thisCanvasG != null)
        {
            thisCanvasG.Interactable = false;
            thisCanvasG.Owner.SetActive(false);
        }
        if (underWater != null)
        {
            underWater.Interactable = false;
            underWater.Owner.SetActive(false);
        }
    }

    /// The surface hint; the game holds again.
    public void playSurfaceCamerFunc()
    {
        cameraHintText?.Refresh();
        thisCanvasG?.FadeTo(1f, 0.5f).SetEase(Ease.Linear);
        if (underWater == null) return;
        underWater.FadeTo(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (thisCanvasG != null) thisCanvasG.Interactable = true;
            Clock.TimeScale = 0f;
        });
    }

    public void lastTouchCancel()
    {
        var own = Get<PanelGroup>();
        if (own == null) { Owner.SetActive(false); return; }
        own.FadeTo(0f, 0.6f).SetEase(Ease.Linear).OnComplete(() => Owner.SetActive(false));
    }

    private static void SetInteractable(Button? b, bool on)
    {
        if (b != null) b.Interactable = on;
    }
}
