using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// The keyboard in the fishing scene: C casts, R (held) reels, E fires the power-up, V switches
/// the camera, Escape pauses and resumes. Each key works only while its button is shown.
public sealed class FishingKeys : Component
{
    public Button? castButton, powerUpButton, cameraButton, reelButton;
    public GameEvent onReelDown = new(), onReelUp = new();

    private bool reeling;

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var gm = GameManager.instance;
        if (input.WasKeyPressed(Key.Escape) && gm != null && !GameConstants.isGameOver)
        {
            if (gm.IsPaused) gm.Resume(); else gm.Pause();
            return;
        }
        if (Clock.TimeScale == 0f) return;
        if (input.WasKeyPressed(Key.C)) castButton?.Click();
        if (input.WasKeyPressed(Key.E)) powerUpButton?.Click();
        if (input.WasKeyPressed(Key.V)) cameraButton?.Click();
        bool canReel = reelButton != null && reelButton.IsActiveAndEnabled && reelButton.Interactable;
        bool held = canReel && input.IsKeyHeld(Key.R);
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
