/*
 * Puts a backdrop, the logo and a tagline on one canvas, then adds a SplashScript, which carries
 * the load time of 2.5.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.scenes;

/// "Splash": the logo for a moment, then the fishing menu.
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        scene.Create("SplashCamera").Add<Camera>().ClearColour = Palette.Deep;
        var ui = UiKit.Canvas(scene, "SplashCanvas");
        UiKit.Fill(ui, "Background", Palette.Deep, GameSprites.LakeBackdrop);
        // The logo ends at y 440 on the 720-high canvas, 20 above the tagline's box.
        UiKit.Picture(ui, "Logo", GameSprites.Logo, UiKit.Center, new Vector2(0, -50), new Vector2(560, 260));
        UiKit.Text(ui, "Tagline", "Cast. Wait. Reel them in.", UiKit.Center, new Vector2(0, 120), new Vector2(700, 40), 30, Palette.Foam, bold: true);
        scene.Create("Splash").Add<SplashScript>().sceneLoadTime = 2.5f;
    }
}
