using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.scenes;

/// "Splash": the logo for a moment, then the fishing menu.
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        scene.Create("SplashCamera").Add<Camera>().ClearColour = Palette.Deep;
        var ui = UiKit.Canvas(scene, "SplashCanvas");
        UiKit.Fill(ui, "Background", Palette.Deep, "backdrop:lake");
        UiKit.Picture(ui, "Logo", "logo", UiKit.Center, new Vector2(0, -60), new Vector2(200, 200));
        UiKit.Text(ui, "Title", "Reelmoor", UiKit.Center, new Vector2(0, 90), new Vector2(700, 90), 72, Palette.Foam, bold: true);
        UiKit.Text(ui, "Tagline", "Cast. Wait. Reel them in.", UiKit.Center, new Vector2(0, 150), new Vector2(700, 40), 26, Palette.TextDim);
        scene.Create("Splash").Add<SplashScript>().sceneLoadTime = 2.5f;
    }
}
