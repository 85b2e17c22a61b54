/*
 * Polls the keyboard each frame and turns key presses and releases into calls on the match, the
 * contest buttons, the trigger and the steering. OnUpdate handles Escape first, then stops if
 * there is no match or it is paused, so the other keys act only during running play. Hold serves
 * both Q and E.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.minigames;

/// Keyboard play for the duel: Space presses the shown contest button, Q holds pull, E holds
/// release, Shift the speed button, Escape pauses and resumes.
public sealed class KiteKeyShortcuts : Component
{
    public Button[] ContestButtons = Array.Empty<Button>();
    public InputTrigger? Trigger;
    public PlayerMove? Steering;

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        var match = SnakeMovement.ins;
        if (input.WasKeyPressed(Key.Escape) && match != null && !match.GameFinish)
        {
            if (match.game_puased) match.Resume(); else match.LevelPauseFun();
        }
        if (match == null || match.game_puased) return;
        // Only the first enabled and interactable button in array order is clicked; if none
        // qualifies, the press does nothing.
        if (input.WasKeyPressed(Key.Space))
            ContestButtons.FirstOrDefault(b => b.IsActiveAndEnabled && b.Interactable)?.Click();
        Hold(Key.Q, pull: true);
        Hold(Key.E, pull: false);
        if (Steering != null && Steering.IsAlive)
        {
            if (input.WasKeyPressed(Key.LeftShift)) Steering.Pointer(true);
            if (input.WasKeyReleased(Key.LeftShift)) Steering.Pointer(false);
        }
    }

    private void Hold(Key key, bool pull)
    {
        if (Trigger == null) return;
        var input = Runtime.Input;
        bool down = input.WasKeyPressed(key), up = input.WasKeyReleased(key);
        // Without a press or release this frame there is nothing to pass on, so a held key does
        // not repeat the calls.
        if (!down && !up) return;
        if (pull) { Trigger.IncreaseScale(down); Trigger.PullAnimation(down); }
        else { Trigger.DecreaseScale(down); Trigger.ReleaseAnimation(down); }
        if (up) Trigger.AnimStatechanged();
    }
}
