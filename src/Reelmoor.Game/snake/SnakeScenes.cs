using Reelmoor.Game.data;

namespace Reelmoor.Game.snake;

/// The snake arena's scene names.
public static class SnakeScenes
{
    /// The start-up loader that resets the last result and opens the menu.
    public const string Loader = SceneNames.WormholdLoading;
    public const string Menu = SceneNames.SnakeMenu;
    public const string Arena = SceneNames.Wormhold;
}
