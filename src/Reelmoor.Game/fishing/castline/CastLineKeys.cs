using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.fishing.castline;

/// The cast-line screen from the keyboard or controller, by the fishing actions (C, R, E by
/// default): Cast presses CAST, Reel holds REEL, PowerUp presses the angler button.
public sealed class CastLineKeys : Component
{
    public GameManagerFishGame? controller;
    public Button? cast, angler;

    private bool holding;

    protected override void OnUpdate()
    {
        var actions = Runtime.Input.Actions;
        if (actions.WasPressed(ControlActions.Cast) && cast != null && cast.IsActiveAndEnabled) cast.Click();
        if (actions.WasPressed(ControlActions.PowerUp) && angler != null && angler.IsActiveAndEnabled) angler.Click();
        if (controller == null) return;
        bool held = actions.IsHeld(ControlActions.Reel) && controller.IsFishLineCasted && !controller.isGameCompleted;
        if (held && !holding) controller.OnPointerDownReelButton();
        if (!held && holding) controller.OnPointerUpReelButton();
        holding = held;
    }
}
