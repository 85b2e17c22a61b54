using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenes;

public static class SplashScene
{
    public static void Build(Scene scene) => scene.Create("Splash");
}
