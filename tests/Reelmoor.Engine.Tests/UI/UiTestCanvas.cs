/*
 * Builds widgets for UI tests on a canvas of its own and feeds pointer input to the same runtime.
 * Place makes the object and its rectangle, and AddButton puts an image and a button on it.
 * Pointer sets the state and then runs one frame, so the UI has reacted by the time it returns.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.UI;

/// A canvas with helpers to place widgets by their top-left corner and to drive the pointer.
internal sealed class UiTestCanvas
{
    private readonly TestRuntime game;
    public SceneObject Root { get; }

    public UiTestCanvas(TestRuntime game, int sortOrder = 0)
    {
        this.game = game;
        Root = game.Scene.Create("Canvas");
        Root.Add<Canvas>().SortOrder = sortOrder;
    }

    public SceneObject Place(string name, float x, float y, float w, float h, SceneObject? parent = null)
    {
        var o = game.Scene.Create(name, parent ?? Root);
        var r = o.Add<UIRect>();
        // With anchor and pivot both zero, AnchoredPosition is the distance from the parent's
        // top-left corner to the widget's own.
        r.Anchor = Vector2.Zero;
        r.Pivot = Vector2.Zero;
        r.AnchoredPosition = new Vector2(x, y);
        r.Size = new Vector2(w, h);
        return o;
    }

    public Button AddButton(string name, float x, float y, float w = 200, float h = 80, SceneObject? parent = null)
    {
        var o = Place(name, x, y, w, h, parent);
        o.Add<Image>();
        return o.Add<Button>();
    }

    public void Pointer(float x, float y, bool down)
    {
        game.Runtime.Input.SetPointer(new Vector2(x, y), down);
        game.Runtime.RunFrame(1f / 60f);
    }

    /// <summary>
    /// Press and release take a frame each, so a tap moves the game on by two frames.
    /// </summary>
    public void Tap(float x, float y)
    {
        Pointer(x, y, true);
        Pointer(x, y, false);
    }
}
