using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;

namespace Reelmoor.Game.fishing;

/// The swipe prompt of a leap: while it is shown, a swipe up (or the Leap action: Up or W, the
/// stick or D-pad up) lands the hit and the prompt goes away.
public sealed class SwipeCatcher : Component
{
    public GameEvent onSwiped = new();

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        bool swiped = input.Swipe == SwipeDirection.Up || input.Actions.WasPressed(flow.ControlActions.Leap);
        if (!swiped || Clock.TimeScale == 0f) return;
        Owner.SetActive(false);
        onSwiped.Raise();
    }
}
