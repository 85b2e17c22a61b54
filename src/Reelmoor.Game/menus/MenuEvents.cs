namespace Reelmoor.Game.menus;

/// The named events the menus raise and listen to, on the game's event bus.
internal static class MenuEvents
{
    public const string SetDataOnNextScreen = "SetDataOnNextScreen";
}
