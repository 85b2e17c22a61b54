/*
 * Leaves the arena for the snake menu when back is called, through the shared scene switch.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.levels;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.snake;

/// The arena's back button.
public sealed class BackMenu : Component
{
    public void back()
    {
        Runtime.Prefs.GetInt("removeAds", 0);
        SceneSwitch.To(Runtime, SnakeScenes.Menu);
    }

    public void ShowAd() { }
}
