using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenes;

public static class ConsentScene
{
    public static void Build(Scene scene) => scene.Create("Consent");
}
