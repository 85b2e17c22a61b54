using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// The hints of the first fishing runs (swipe, reel, power-up, level failed).
// Minimal for now: the fishing run calls these; the hints themselves come with the tutorials.
public sealed class GameplayTutorialManager : Component
{
    public bool tutorialComplete = true;

    public void activeReelCatchState(bool state) { }
    public void activePowerUpState(bool state) { }
    public void activeLevelFailState(bool state) { }
    public void swipeUpState(bool state) { }
}
