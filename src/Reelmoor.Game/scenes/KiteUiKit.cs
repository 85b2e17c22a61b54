/*
 * Supplies the kite scenes with their colours, anchor points and small factory methods for
 * interface parts. Nearly all the construction is delegated to UiKit; the methods here reorder
 * arguments, fill in default colours and derive sizes, then return the object so the caller can
 * wire it. The class keeps no state beyond its read-only colours and anchors, so the builders can
 * be called in any order once a parent exists.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenes;

/// Building blocks for the kite scenes' interface: one palette, rounded panels, labelled buttons.
internal static class KiteUiKit
{
    // The mini-games' palette: evening sky blues with kite-paper accents.
    public static readonly Colour Ink = Colour.Hex(0x14213D);
    /// <summary>
    /// The second argument is the opacity: Navy, NavySoft and Dim let some of the scene behind them
    /// show through.
    /// </summary>
    public static readonly Colour Navy = Colour.Hex(0x1B2A41, 0.92f);
    public static readonly Colour NavySoft = Colour.Hex(0x24385A, 0.85f);
    public static readonly Colour Orange = Colour.Hex(0xF59E2C);
    public static readonly Colour Green = Colour.Hex(0x3FB56B);
    public static readonly Colour Red = Colour.Hex(0xE5484D);
    public static readonly Colour Sky = Colour.Hex(0x49C6E5);
    public static readonly Colour Gold = Colour.Hex(0xFFD166);
    public static readonly Colour Cream = Colour.Hex(0xFFF4E0);
    public static readonly Colour Dim = Colour.Hex(0x0B1324, 0.7f);

    /// <summary>
    /// Anchors are fractions of the parent with y growing downwards: (0, 0) is the top left corner
    /// and (1, 1) the bottom right. An offset from a Bottom anchor therefore needs a negative y to
    /// move into the parent.
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Middle = new(0.5f, 0.5f), Left = new(0, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);

    // The builders are the house's (UiKit), in the kite scenes' argument order and colours.

    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var o = UiKit.Canvas(scene, name, sortOrder);
        o.Add<UIRect>().Stretch = true;
        return o;
    }

    /// An empty rectangle that fills its parent (a page).
    public static SceneObject Page(SceneObject parent, string name, bool shown = true)
    {
        // A group made without anchor or size fills its parent. With shown false the page is still
        // built, so its children can be added and wired before it is first activated.
        var o = UiKit.Group(parent, name);
        o.SetActive(shown);
        return o;
    }

    public static SceneObject Rect(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiKit.Group(parent, name, anchor, position, size);

    public static SceneObject Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Colour colour, string? sprite = "panel", float corner = 18) =>
        UiKit.Panel(parent, name, anchor, position, size, colour, sprite, corner);

    /// A picture that lets touches through.
    public static Image Picture(SceneObject parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, Colour? colour = null) =>
        UiKit.Picture(parent, name, sprite, anchor, position, size, colour);

    public static SceneObject Overlay(SceneObject parent, string name, Colour? colour = null, bool shown = true)
    {
        // A null colour falls back to Dim. A default parameter must be a compile-time constant,
        // which Dim is not, hence the nullable argument.
        var o = UiKit.Fill(parent, name, colour ?? Dim);
        o.SetActive(shown);
        return o;
    }

    /// <summary>
    /// The font size comes before the anchor here but after the box in UiKit.Text, so calls cannot
    /// be moved between the two kits without reordering their arguments.
    /// </summary>
    public static Label Text(SceneObject parent, string name, string text, float size, Vector2 anchor, Vector2 position,
        Vector2 box, Colour? colour = null, TextAlign align = TextAlign.Center, bool bold = false) =>
        UiKit.Text(parent, name, text, anchor, position, box, size, colour ?? Cream, align, bold);

    public static Button Button(SceneObject parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Colour colour, params Action[] onClick)
    {
        // Font and corner follow the height up to a cap. A height of 50 gives a font of 21 and a
        // corner of 20; a height of 80 would give 33.6 and 32, so the caps of 30 and 22 apply. The
        // click argument is null because the handlers are attached below.
        var b = UiKit.Button(parent, name, label, anchor, position, size, null, colour, Math.Min(30, size.Y * 0.42f),
            labelColour: Cream, corner: Math.Min(size.Y / 2.5f, 22));
        // Handlers are added in the order given; with none passed, the button is simply left
        // without an action for the caller to add.
        foreach (var a in onClick) b.OnClick.Add(a);
        return b;
    }

    /// A round button with an icon (pause, home, arrows).
    public static Button IconButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, float size,
        Colour colour, params Action[] onClick)
    {
        // The "icon:" prefix is added here, so callers pass the bare icon name. The icon takes
        // 0.55 of the button: a size of 60 gives an icon of 33.
        var b = UiKit.IconButton(parent, name, "icon:" + icon, anchor, position, size, null, colour, sprite: "circle", iconScale: 0.55f);
        foreach (var a in onClick) b.OnClick.Add(a);
        return b;
    }
}
