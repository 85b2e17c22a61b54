using Reelmoor.Engine.Core;

namespace Reelmoor.Game.flow;

/// A shortcut button's helper: opens the aquarium on top of the current scenes.
public sealed class Preloader : Component
{
    public void LoadLevel() => Runtime.Scenes.LoadAdditive("Aquarium");
}
