/*
 * Creates and lays out the rectangles, labels and panels that adverts are assembled from. Place
 * and Fill reuse a rectangle already on the object, while Text and Panel add a new component on
 * each call.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.services.standins;

/// Small builders for the stand-in adverts' interface objects.
internal static class StandInUi
{
    public static UIRect Place(SceneObject o, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var r = o.Get<UIRect>() ?? o.Add<UIRect>();
        r.Anchor = anchor;
        r.Pivot = pivot;
        r.AnchoredPosition = position;
        r.Size = size;
        return r;
    }

    /// <summary>
    /// Only turns stretching on; anchor, pivot and size keep whatever values they had.
    /// </summary>
    public static UIRect Fill(SceneObject o)
    {
        var r = o.Get<UIRect>() ?? o.Add<UIRect>();
        r.Stretch = true;
        return r;
    }

    /// <summary>
    /// The label gets its own child object, anchored and pivoted at the parent's centre, so
    /// position is an offset from that centre.
    /// </summary>
    public static Label Text(SceneObject parent, string name, string text, float fontSize, Vector2 position, Vector2 size,
        bool bold = false, Colour? colour = null)
    {
        var o = parent.Scene.Create(name, parent);
        Place(o, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        var l = o.Add<Label>();
        l.Text = text;
        l.FontSize = fontSize;
        l.Bold = bold;
        l.Colour = colour ?? Colour.White;
        return l;
    }

    /// <summary>
    /// Sets no rectangle, so size the object with Place or Fill as well.
    /// </summary>
    public static Image Panel(SceneObject o, Colour colour, float corner, bool takesTouches)
    {
        var i = o.Add<Image>();
        i.Colour = colour;
        i.CornerRadius = corner;
        i.RaycastTarget = takesTouches;
        return i;
    }
}
