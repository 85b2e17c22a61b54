namespace Reelmoor.Game.aquarium;

/// The aquarium scene's screens.
public enum AquariumState
{
    AquriumScreen = 0,
    FishScreen = 1,
    AquariumListScreen = 2,
}
