using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.hub;

/// One level entry of the hub's level page.
public sealed class LevelSelectionUI
{
    public List<Image> stars = new();
    public Button? levelButton;
    /// Shown while the level is locked.
    public SceneObject? lockImage;
    /// The level number, shown while the level is open.
    public SceneObject? numberText;
}
