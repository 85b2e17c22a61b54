using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenes;

/// Stands in for a scene whose builder has not landed yet: a titled backdrop.
public static class PlaceholderScene
{
    public static void Build(Scene scene) => scene.Create(scene.Name + " (coming soon)");
}
