using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;

namespace Reelmoor.Game.fishing;

/// The swipe prompt of a leap: while it is shown, a swipe up (or the Up arrow or W) lands the hit
/// and the prompt goes away.
public sealed class SwipeCatcher : Component
{
    public GameEvent onSwiped = new();

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        bool swiped = input.Swipe == SwipeDirection.Up || input.WasKeyPressed(Key.Up) || input.WasKeyPressed(Key.W);
        if (!swiped || Clock.TimeScale == 0f) return;
        Owner.SetActive(false);
        onSwiped.Raise();
    }
}
