using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.kite;

/// Keys and controller for the duel, by action (the player may rebind them): KiteCut presses the
/// shown contest button (Space), KitePull holds pull (Q), KiteLoose holds release (E), KiteBoost the
/// speed button (Left Shift), Escape (or the controller's Start) pauses and resumes.
public sealed class KiteKeyShortcuts : Component
{
    public Button[] ContestButtons = Array.Empty<Button>();
    public InputTrigger? Trigger;
    public PlayerMove? Steering;

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var match = SnakeMovement.ins;
        if ((input.WasKeyPressed(Key.Escape) || input.Actions.WasPressed(ControlActions.Pause)) && match != null && !match.GameFinish)
        {
            if (match.game_puased) match.Resume(); else match.LevelPauseFun();
        }
        if (match == null || match.game_puased) return;
        if (input.Actions.WasPressed(ControlActions.KiteCut))
            ContestButtons.FirstOrDefault(b => b.IsActiveAndEnabled && b.Interactable)?.Click();
        Hold(ControlActions.KitePull, pull: true);
        Hold(ControlActions.KiteLoose, pull: false);
        if (Steering != null && Steering.IsAlive)
        {
            if (input.Actions.WasPressed(ControlActions.KiteBoost)) Steering.Pointer(true);
            if (input.Actions.WasReleased(ControlActions.KiteBoost)) Steering.Pointer(false);
        }
    }

    private void Hold(string action, bool pull)
    {
        if (Trigger == null) return;
        var actions = Runtime.Input.Actions;
        bool down = actions.WasPressed(action), up = actions.WasReleased(action);
        if (!down && !up) return;
        if (pull) { Trigger.IncreaseScale(down); Trigger.PullAnimation(down); }
        else { Trigger.DecreaseScale(down); Trigger.ReleaseAnimation(down); }
        if (up) Trigger.AnimStatechanged();
    }
}
