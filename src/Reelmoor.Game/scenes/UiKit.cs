using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;

namespace Reelmoor.Game.scenes;

/// Builders' shorthand for interface objects in the house style. Positions are design-canvas
/// pixels (1280 x 720, y down) relative to the anchor point of the parent.
public static class UiKit
{
    /// <summary>
    /// Anchors are fractions of the parent's rectangle, with x to the right and y downwards, so
    /// (0.5, 1) is the middle of the bottom edge.
    /// </summary>
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var o = scene.Create(name);
        o.Add<Canvas>().SortOrder = sortOrder;
        return o;
    }

    /// An empty rectangle (a group to show and hide).
    public static SceneObject Group(SceneObject parent, string name, Vector2? anchor = null, Vector2? position = null, Vector2? size = null)
    {
        var o = parent.Scene.Create(name, parent);
        var r = o.Add<UIRect>();
        // Without a size the rectangle stretches with its parent, and any anchor or position
        // passed in is ignored.
        if (size == null) r.Stretch = true;
        else
        {
            // With the pivot equal to the anchor, an offset moves matching points apart: Bottom
            // with (0, -25) puts the object's lower edge 25 pixels above the parent's, whatever
            // its height.
            r.Anchor = r.Pivot = anchor ?? Center;
            r.AnchoredPosition = position ?? Vector2.Zero;
            r.Size = size.Value;
        }
        return o;
    }

    /// A full-screen rectangle.
    public static SceneObject Fill(SceneObject parent, string name, Colour colour, string? sprite = null)
    {
        var o = Group(parent, name);
        var img = o.Add<Image>();
        img.Colour = colour;
        img.Sprite = sprite;
        img.CornerRadius = 0;
        return o;
    }

    public static SceneObject Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Colour? colour = null, string? sprite = "panel", float corner = 22)
    {
        var o = Group(parent, name, anchor, position, size);
        var img = o.Add<Image>();
        img.Colour = colour ?? Palette.PanelFill;
        img.Sprite = sprite;
        img.CornerRadius = corner;
        return o;
    }

    public static Label Text(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = 28, Colour? colour = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var o = Group(parent, name, anchor, position, size);
        var l = o.Add<Label>();
        l.Text = text;
        l.FontSize = fontSize;
        l.Colour = colour ?? Palette.Text;
        l.Align = align;
        l.Bold = bold;
        return l;
    }

    /// A rounded button with a centred label. The object's name is what scripts click by.
    public static Button Button(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        Action? onClick = null, Colour? colour = null, float fontSize = 28, string? icon = null, Colour? labelColour = null, float? corner = null)
    {
        var o = Panel(parent, name, anchor, position, size, colour ?? Palette.Coral, "panel", corner ?? MathF.Min(size.Y / 2f, 26));
        var b = o.Add<Button>();
        if (icon != null)
        {
            float iconSize = size.Y * 0.6f, iconX = size.Y * 0.55f;
            // A white icon, or one in the label's ink, reads as a blank token on a light face (the
            // yellow buttons): there it sits on a dark disc, the coin in gold, the rest in white.
            if (IsLightFace(colour ?? Palette.Coral))
            {
                iconX = size.Y * 0.5f;
                var badge = Picture(o, name + " IconBadge", "circle", new Vector2(0f, 0.5f), new Vector2(iconX, 0),
                    new Vector2(size.Y * 0.66f, size.Y * 0.66f), Palette.Deep);
                badge.Owner.Get<UIRect>()!.Pivot = Center;
                iconSize = size.Y * 0.46f;
            }
            var i = Group(o, name + " Icon", new Vector2(0f, 0.5f), new Vector2(iconX, 0), new Vector2(iconSize, iconSize));
            i.Get<UIRect>()!.Pivot = Center;
            var img = i.Add<Image>();
            img.Sprite = icon;
            img.RaycastTarget = false;
            if (IsLightFace(colour ?? Palette.Coral) && icon == "icon:gold") img.Colour = Palette.Sun;
        }
        if (text.Length > 0)
        {
            // White letters wash out on a light face too: there the label is dark unless asked otherwise.
            var l = Text(o, name + " Label", text, Center, Vector2.Zero, size, fontSize,
                labelColour ?? (IsLightFace(colour ?? Palette.Coral) ? Palette.Night : null), bold: true);
            var lr = l.Owner.Get<UIRect>()!;
            lr.Stretch = true;
            // Beside an icon the label centres in the room right of it, so the two never overlap.
            if (icon != null) lr.Margins = new Vector4(size.Y * 0.85f, 0, size.Y * 0.15f, 0);
        }
        if (onClick != null) b.OnClick.Add(onClick);
        return b;
    }

    /// Whether a button face is light enough that white marks on it wash out.
    public static bool IsLightFace(Colour face) => 0.299f * face.R + 0.587f * face.G + 0.114f * face.B > 0.7f;

    /// A square icon button (pause, home, close...); round with sprite "circle".
    public static Button IconButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position,
        float size = 72, Action? onClick = null, Colour? colour = null, string sprite = "panel", float iconScale = 0.62f)
    {
        var o = Panel(parent, name, anchor, position, new Vector2(size, size), colour ?? Palette.Deep, sprite, sprite == "circle" ? size / 2 : size * 0.3f);
        var b = o.Add<Button>();
        var i = Group(o, name + " Icon", Center, Vector2.Zero, new Vector2(size * iconScale, size * iconScale));
        var img = i.Add<Image>();
        img.Sprite = icon;
        img.RaycastTarget = false;
        // The icon fills the button: on a light face it is drawn dark, as a silhouette.
        if (IsLightFace(colour ?? Palette.Deep)) img.Colour = Palette.Deep;
        if (onClick != null) b.OnClick.Add(onClick);
        return b;
    }

    /// <summary>
    /// The range is set before the value, and the value is set silently so that building the slider
    /// does not count as a change by the player.
    /// </summary>
    public static Slider Slider(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        float min = 0, float max = 1, float value = 0)
    {
        var o = Group(parent, name, anchor, position, size);
        var s = o.Add<Slider>();
        s.Min = min;
        s.Max = max;
        s.SetValueSilently(value);
        return s;
    }

    /// <summary>
    /// Pictures are decoration and take no presses, so they can lie over a button. Without a colour
    /// they get white, not a palette colour.
    /// </summary>
    public static Image Picture(SceneObject parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size,
        Colour? colour = null)
    {
        var o = Group(parent, name, anchor, position, size);
        var img = o.Add<Image>();
        img.Sprite = sprite;
        img.Colour = colour ?? Colour.White;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>
    /// Adds the fader to an existing object instead of creating one, so it should be called once
    /// per object.
    /// </summary>
    public static PanelGroup GroupFader(SceneObject o, float alpha = 1f)
    {
        var g = o.Add<PanelGroup>();
        g.Alpha = alpha;
        return g;
    }
}
