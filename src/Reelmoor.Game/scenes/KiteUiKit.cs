using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenes;

/// Building blocks for the kite scenes' interface: one palette, rounded panels, labelled buttons.
internal static class KiteUiKit
{
    // The mini-games' palette: evening sky blues with kite-paper accents.
    public static readonly Colour Ink = Colour.Hex(0x14213D);
    public static readonly Colour Navy = Colour.Hex(0x1B2A41, 0.92f);
    public static readonly Colour NavySoft = Colour.Hex(0x24385A, 0.85f);
    public static readonly Colour Orange = Colour.Hex(0xF59E2C);
    public static readonly Colour Green = Colour.Hex(0x3FB56B);
    public static readonly Colour Red = Colour.Hex(0xE5484D);
    public static readonly Colour Sky = Colour.Hex(0x49C6E5);
    public static readonly Colour Gold = Colour.Hex(0xFFD166);
    public static readonly Colour Cream = Colour.Hex(0xFFF4E0);
    public static readonly Colour Dim = Colour.Hex(0x0B1324, 0.7f);

    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Middle = new(0.5f, 0.5f), Left = new(0, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);

    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var o = scene.Create(name);
        o.Add<Canvas>().SortOrder = sortOrder;
        var r = o.Add<UIRect>();
        r.Stretch = true;
        return o;
    }

    /// An empty rectangle that fills its parent (a page).
    public static SceneObject Page(SceneObject parent, string name, bool shown = true)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add<UIRect>().Stretch = true;
        o.SetActive(shown);
        return o;
    }

    public static SceneObject Rect(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = parent.Scene.Create(name, parent);
        var r = o.Add<UIRect>();
        r.Anchor = anchor;
        r.Pivot = anchor;
        r.AnchoredPosition = position;
        r.Size = size;
        return o;
    }

    public static SceneObject Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Colour colour, string? sprite = "panel", float corner = 18)
    {
        var o = Rect(parent, name, anchor, position, size);
        var img = o.Add<Image>();
        img.Colour = colour;
        img.Sprite = sprite;
        img.CornerRadius = corner;
        return o;
    }

    /// A picture that lets touches through.
    public static Image Picture(SceneObject parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, Colour? colour = null)
    {
        var o = Rect(parent, name, anchor, position, size);
        var img = o.Add<Image>();
        img.Sprite = sprite;
        img.Colour = colour ?? Colour.White;
        img.RaycastTarget = false;
        return img;
    }

    public static SceneObject Overlay(SceneObject parent, string name, Colour? colour = null, bool shown = true)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add<UIRect>().Stretch = true;
        var img = o.Add<Image>();
        img.Colour = colour ?? Dim;
        img.CornerRadius = 0;
        o.SetActive(shown);
        return o;
    }

    public static Label Text(SceneObject parent, string name, string text, float size, Vector2 anchor, Vector2 position,
        Vector2 box, Colour? colour = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var o = Rect(parent, name, anchor, position, box);
        var l = o.Add<Label>();
        l.Text = text;
        l.FontSize = size;
        l.Colour = colour ?? Cream;
        l.Align = align;
        l.Bold = bold;
        return l;
    }

    public static Button Button(SceneObject parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Colour colour, params Action[] onClick)
    {
        var o = Panel(parent, name, anchor, position, size, colour, "panel", Math.Min(size.Y / 2.5f, 22));
        var b = o.Add<Button>();
        foreach (var a in onClick) b.OnClick.Add(a);
        if (label.Length > 0) Text(o, "Label", label, Math.Min(30, size.Y * 0.42f), Middle, Vector2.Zero, size, Cream, bold: true);
        return b;
    }

    /// A round button with an icon (pause, home, arrows).
    public static Button IconButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, float size,
        Colour colour, params Action[] onClick)
    {
        var o = Panel(parent, name, anchor, position, new Vector2(size), colour, "circle", size / 2);
        var b = o.Add<Button>();
        foreach (var a in onClick) b.OnClick.Add(a);
        Picture(o, "Icon", "icon:" + icon, Middle, Vector2.Zero, new Vector2(size * 0.55f));
        return b;
    }
}
