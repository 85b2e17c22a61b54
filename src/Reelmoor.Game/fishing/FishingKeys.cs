using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// Keys and controller in the fishing scene, by action (the player may rebind them): Cast, Reel
/// (held), PowerUp, UnderWater (the camera) and Pause (also always Escape). Each works only while
/// its button is shown.
public sealed class FishingKeys : Component
{
    public Button? castButton, powerUpButton, cameraButton, reelButton;
    public PauseSettings? pauseSettings;
    /// The first run's camera walkthrough: while its hint holds the game, the camera key answers it.
    public tutorials.GameplayTutorialTouchManager? walkthrough;
    /// The boost offer: while its screen is up, pause (Escape, Start) answers it "No Thanks"
    /// rather than opening the pause menu under it.
    public menus.rods.mRodSelectionManager? offers;
    public GameEvent onReelDown = new(), onReelUp = new();

    private bool reeling;

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var gm = GameManager.instance;
        if ((input.WasKeyPressed(Key.Escape) || input.Actions.WasPressed(ControlActions.Pause)) && gm != null && !GameConstants.isGameOver)
        {
            if (offers is { IsOfferOpen: true }) offers.ResumeGame();
            else if (!gm.IsPaused) gm.Pause();
            else if (pauseSettings == null || !pauseSettings.TakeEscape()) gm.Resume();
            return;
        }
        if (walkthrough is { WaitingForCamera: true } && input.Actions.WasPressed(ControlActions.UnderWater))
        {
            walkthrough.PressCamera();
            return;
        }
        if (Clock.TimeScale == 0f) return;
        if (input.Actions.WasPressed(ControlActions.Cast)) castButton?.Click();
        if (input.Actions.WasPressed(ControlActions.PowerUp)) powerUpButton?.Click();
        if (input.Actions.WasPressed(ControlActions.UnderWater)) cameraButton?.Click();
        bool canReel = reelButton != null && reelButton.IsActiveAndEnabled && reelButton.Interactable;
        bool held = canReel && input.Actions.IsHeld(ControlActions.Reel);
        if (held && !reeling)
        {
            reeling = true;
            onReelDown.Raise();
        }
        else if (!held && reeling)
        {
            reeling = false;
            onReelUp.Raise();
        }
    }
}
