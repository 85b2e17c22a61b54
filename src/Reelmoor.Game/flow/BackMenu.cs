using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// The back button to the snake arena's menu.
public sealed class BackMenu : Component
{
    public void back() => SceneSwitch.To(Runtime, SceneNames.SnakeMenu);

    /// Kept for the buttons that were wired to it; shows nothing.
    public void ShowAd() { }
}
