using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenes;

public static class LoaderScene
{
    public static void Build(Scene scene) => scene.Create("Loader");
}
