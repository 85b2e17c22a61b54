/*
 * Builds the snake arena's title card: a camera and a backdrop in the menu's own colour, so the
 * change to the menu shows no jump in background, with two texts on top.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.snake;

namespace Reelmoor.Game.scenes;

/// "WormholdLoading": the snake arena's start-up loader, a moment of title card before "Menu".
public static class SnakeLoadingScene
{
    public static void Build(Scene scene)
    {
        scene.Create("LoaderCamera").Add<Camera>().ClearColour = SnakeMenuScene.Backdrop;
        var ui = UiKit.Canvas(scene, "LoadingCanvas");
        UiKit.Fill(ui, "Backdrop", SnakeMenuScene.Backdrop);
        UiKit.Text(ui, "Title", "WORMHOLD", UiKit.Center, new Vector2(0, -20), new Vector2(800, 100), 84, Palette.Sun, bold: true);
        UiKit.Text(ui, "Caption", "Warming up the worms...", UiKit.Center, new Vector2(0, 60), new Vector2(800, 40), 26, Palette.TextDim);
        // The loading component carries the wait; this builder only sets its time.
        scene.Create("Loading").Add<loading>().time = 0.6f;
    }
}
