namespace Reelmoor.Game.minigames.snake;

/// The snake arena's scene names.
public static class SnakeScenes
{
    /// The start-up loader that resets the last result and opens the menu.
    public const string Loader = "WormholdLoading";
    public const string Menu = "Menu";
    public const string Arena = "Wormhold";
}
