using Reelmoor.Engine.Core;

namespace Reelmoor.Game.flow;

/// The back button to the snake arena's menu.
public sealed class BackMenu : Component
{
    public void back() => minigames.KiteSceneChange.Load(Runtime, "Menu");

    /// Kept for the buttons that were wired to it; shows nothing.
    public void ShowAd() { }
}
