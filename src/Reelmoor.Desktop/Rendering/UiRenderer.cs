/*
 * Walks scene objects from each canvas root, parents before children, and paints their widgets
 * through the sprite painter, fonts, shapes and clip stack. FindCover can run first and its result
 * be handed to Draw, which then walks the objects before that cover without painting them. Both
 * walks must agree on order, activity and group opacity, or the wrong things would be hidden.
 * DrawNode carries opacity and a press offset down the tree and hands each widget its final
 * rectangle; the time, cover and hidden fields hold state for the walk in progress.
 */
using System.Numerics;
using Raylib_cs;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Rect = Reelmoor.Engine.UI.Rect;
using Image = Reelmoor.Engine.UI.Image;

namespace Reelmoor.Desktop.Rendering;

/// Draws the shown canvases on top of the 3D view: each canvas's objects in hierarchy order,
/// panel-group opacity multiplied down, buttons giving pressed and hover feedback.
internal sealed class UiRenderer
{
    private readonly Fonts fonts;
    private readonly SpritePainter sprites;
    /// <summary>
    /// Pushes and pops must pair up, since scroll views, partly filled images and input fields all
    /// nest on this one stack.
    /// </summary>
    private readonly ClipStack clip = new();
    private readonly TextLayout layout;
    /// <summary>
    /// Seconds given to the last Draw; drives sprite painting and the caret's blink.
    /// </summary>
    private double time;
    /// <summary>
    /// Written by both FindCover and Draw. Draw goes by its own argument, so a cover found earlier
    /// has no effect unless it is passed in.
    /// </summary>
    private SceneObject? cover;
    private bool hidden;   // still drawing what lies under the cover

    /// How many times label lines were wrapped and measured.
    internal int TextLayoutsMade => layout.LayoutsMade;

    public UiRenderer(Fonts fonts, SpritePainter sprites)
    {
        this.fonts = fonts;
        this.sprites = sprites;
        layout = new TextLayout(fonts);
    }

    /// Draws the canvases; with a cover (FindCover), nothing before it in drawing order.
    public void Draw(List<Canvas> canvases, Letterbox box, double realSeconds, SceneObject? coveredBy = null)
    {
        time = realSeconds;
        // Must run once per Draw: it advances the frame count by which unused label layouts grow
        // old and are dropped.
        layout.NextFrame();
        clip.Begin(box);
        cover = coveredBy;
        // With a cover the walk starts hidden and DrawNode clears the flag on reaching it. If the
        // walk never meets the cover, nothing is painted.
        hidden = coveredBy != null;
        foreach (var canvas in canvases) DrawNode(canvas.Owner, 1f, Vector2.Zero);
        hidden = false;
    }

    /// The last shown, opaque picture over the whole canvas (a full-screen page, a painted
    /// backdrop) in drawing order, or null: nothing drawn before it can be seen, the 3D view
    /// included. Pages and backdrops sit near the canvas roots, so only the top levels are
    /// looked at, and nothing inside a scroll view.
    public SceneObject? FindCover(List<Canvas> canvases, float width, float height)
    {
        // Cleared first so that a cover from an earlier search cannot be returned when this one
        // finds none.
        cover = null;
        foreach (var canvas in canvases) LookForCover(canvas.Owner, 1f, 0, width, height);
        return cover;
    }

    /// <summary>
    /// Visits a parent before its children, as DrawNode does, and lets each match overwrite the one
    /// before, so the field ends on the last cover in drawing order.
    /// </summary>
    private void LookForCover(SceneObject o, float alpha, int depth, float width, float height)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var group = o.Get<PanelGroup>();
        if (group != null && group.IsActiveAndEnabled) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        // Group opacity is clamped to 1 and multiplied, so it can't rise again further down and
        // the whole subtree can be left out.
        if (alpha < 0.999f) return;   // see-through from here down
        // Buttons don't count: DrawNode shifts a pressed one down by 2 units, which would uncover
        // a strip at the top.
        if (o.Get<UIRect>() is { } rect && o.Get<Image>() is { IsActiveAndEnabled: true } image && o.Get<Button>() == null
            && IsOpaqueCover(image, rect.ScreenRect, width, height))
            cover = o;
        // The object itself has been tested by now, so a scroll view's own image may still be the
        // cover. With the canvas root at depth 0, levels 0 to 3 are tested.
        if (depth >= 3 || o.Get<ScrollView>() is { IsActiveAndEnabled: true }) return;
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Get<Canvas>() == null) LookForCover(children[i], alpha, depth + 1, width, height);
    }

    /// <summary>
    /// Takes the image's own colour, fill, rectangle and corners into account; group opacity was
    /// checked by the caller.
    /// </summary>
    private bool IsOpaqueCover(Image image, Rect r, float width, float height)
    {
        // A partial fill may leave part of the rectangle bare, so any fill method rules the image
        // out, even at a full amount.
        if (image.Fill != FillMethod.None || image.Colour.A < 0.999f) return false;
        // Half a unit of slack per edge allows for rounding: on a canvas 1280 wide, a picture from
        // 0.4 to 1279.6 still counts, one starting at 0.6 does not.
        if (r.X > 0.5f || r.Y > 0.5f || r.Right < width - 0.5f || r.Bottom < height - 0.5f) return false;
        // A plain square-cornered panel, or a painted backdrop (opaque gradients edge to edge).
        return image.Sprite == null ? image.CornerRadius * MathF.Abs(image.Owner.Transform.LossyScale.X) <= 0.5f
            : sprites.IsOpaque(image.Sprite);
    }

    /// <summary>
    /// Paints one object, then its children over it. Alpha and offset are passed by value, so what
    /// a group or a pressed button changes reaches its subtree but not its siblings.
    /// </summary>
    private void DrawNode(SceneObject o, float alpha, Vector2 offset)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var group = o.Get<PanelGroup>();
        if (group != null && group.IsActiveAndEnabled) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0.004f) return;
        // Cleared before the object's own widgets are painted, so the cover itself is the first
        // thing drawn.
        if (hidden && o == cover) hidden = false;

        var rectComponent = o.Get<UIRect>();
        Rect rect = rectComponent != null ? Shift(rectComponent.ScreenRect, offset) : default;
        // Tint and lift colour only the button's image, while faded is the opacity for everything
        // else. In a group at 0.5, a disabled button's face is drawn at 0.5 and its label and
        // children at 0.5 * 0.55 = 0.275. A press adds its 2 units to both the rectangle and the
        // offset, so the contents move with the face.
        float tint = 1f, lift = 0f, faded = alpha;
        var button = o.Get<Button>();
        if (button != null && button.IsActiveAndEnabled)
        {
            // A button that cannot be pressed keeps its own face opaque but darker (a faded card
            // would show the 3D scene through it); its label and contents fade.
            if (!button.Interactable) { tint = 0.62f; faded = alpha * 0.55f; }
            else if (button.IsPressed) { tint = 0.86f; offset += new Vector2(0, 2f); rect = Shift(rect, new Vector2(0, 2f)); }
            else if (button.IsHovered) { lift = 0.08f; }
        }

        var scroll = o.Get<ScrollView>();
        bool clipped = scroll != null && scroll.IsActiveAndEnabled && rectComponent != null;
        // The search for a cover doesn't go below an active scroll view, so the subtree can be
        // skipped. If the scroll view is itself the cover, the flag is already off here.
        if (hidden && clipped) return;   // the cover is never inside a scroll view

        if (rectComponent != null && !hidden)
        {
            var image = o.Get<Image>();
            if (image != null && image.IsActiveAndEnabled) DrawImage(image, rect, alpha, tint, lift);
            var slider = o.Get<Slider>();
            if (slider != null && slider.IsActiveAndEnabled) DrawSlider(slider, rect, faded);
            var field = o.Get<InputField>();
            if (field != null && field.IsActiveAndEnabled) DrawInputField(field, rect, faded);
        }
        // From here on a disabled button's fading applies, after its image has been painted at the
        // full group opacity.
        alpha = faded;
        var label = o.Get<Label>();
        // A label without a rectangle of its own is laid out in that of its nearest ancestor that
        // has one.
        if (label != null && label.IsActiveAndEnabled && !hidden) DrawLabel(label, rectComponent != null ? rect : ParentRect(o, offset), alpha);

        // Pushed after the object's own widgets, so only the children are cut to the scroll area.
        // There must be no return between this and the Pop.
        if (clipped) clip.Push(rect);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Get<Canvas>() != null) continue;   // nested canvases draw in their own order
            DrawNode(child, alpha, offset);
        }
        if (clipped) clip.Pop();
    }

    private static Rect Shift(Rect r, Vector2 d) => d == Vector2.Zero ? r : new Rect(r.X + d.X, r.Y + d.Y, r.Width, r.Height);

    /// <summary>
    /// Climbs from the parent upwards to the first object with a rectangle; with none, the whole
    /// design canvas serves.
    /// </summary>
    private static Rect ParentRect(SceneObject o, Vector2 offset)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            var r = p.Get<UIRect>();
            if (r != null) return Shift(r.ScreenRect, offset);
        }
        return new Rect(0, 0, o.Runtime.Options.CanvasWidth, o.Runtime.Options.CanvasHeight);
    }

    private static float ScaleOf(Component c) => MathF.Abs(c.Owner.Transform.LossyScale.Y);

    // ---- Widgets --------------------------------------------------------------------------

    private void DrawImage(Image image, Rect r, float alpha, float tint, float lift)
    {
        var c = Palette.From(image.Colour, alpha);
        // Darkening and lightening act on the converted colour. DrawNode sets at most one of them,
        // as the button states exclude each other.
        if (tint != 1f) c = Palette.Scale(c, tint);
        if (lift > 0f) c = Palette.Lighten(c, lift);
        if (c.A == 0) return;
        // Corners shrink with the object but don't grow with it: a radius of 20 becomes 10 at
        // scale 0.5 and stays 20 at scale 1.5.
        float radius = image.CornerRadius * MathF.Min(1f, MathF.Abs(image.Owner.Transform.LossyScale.X));
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        switch (image.Fill)
        {
            case FillMethod.None:
                sprites.Draw(image.Sprite, r, c, radius, time);
                break;
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
            {
                if (fill <= 0f) return;
                bool horizontal = image.Fill == FillMethod.Horizontal;
                // Horizontal fills grow from the left, vertical ones from the bottom up. A 200 by
                // 20 bar at 0.25 gives a part 50 wide.
                var part = horizontal
                    ? new Rect(r.X, r.Y, r.Width * fill, r.Height)
                    : new Rect(r.X, r.Bottom - r.Height * fill, r.Width, r.Height * fill);
                // Plain panels can be redrawn at the filled size. Other sprites are drawn whole
                // and clipped, because fitting them to the part would squash the picture.
                if (image.Sprite == null || image.Sprite == "panel")
                {
                    // Bars keep their rounded ends however little is filled.
                    float min = MathF.Min(r.Width, r.Height);
                    // A 200 by 20 bar at 0.05 has a part 10 wide, too short for its round end. A
                    // 20 by 20 end is drawn instead and clipped to those 10 units.
                    if ((horizontal ? part.Width : part.Height) < min)
                    {
                        clip.Push(part);
                        sprites.Draw(image.Sprite, horizontal ? new Rect(r.X, r.Y, min, r.Height) : new Rect(r.X, r.Bottom - min, r.Width, min), c, radius, time);
                        clip.Pop();
                    }
                    else sprites.Draw(image.Sprite, part, c, radius, time);
                }
                else
                {
                    clip.Push(part);
                    sprites.Draw(image.Sprite, r, c, radius, time);
                    clip.Pop();
                }
                break;
            }
            case FillMethod.Radial:
                if (fill <= 0f) return;
                // Starts at the top (-90 degrees); a quarter fill ends at 0. The sprite and corner
                // radius play no part here.
                DrawCalls.Sector(r.Center, MathF.Min(r.Width, r.Height) / 2f, -90f, -90f + 360f * fill, 48, c);
                break;
        }
    }

    private static void DrawSlider(Slider s, Rect r, float alpha)
    {
        // Shape alone decides the direction: a slider must be more than one and a half times as
        // high as wide to run vertically.
        bool vertical = r.Height > r.Width * 1.5f;
        float thickness = vertical ? r.Width : r.Height;
        var back = Palette.From(s.BackColour, alpha);
        var fillColour = Palette.From(s.FillColour, alpha);
        if (!s.Interactable) { back = Palette.WithAlpha(back, 0.6f); fillColour = Palette.WithAlpha(fillColour, 0.6f); }
        // The track takes the middle 60% of the thickness: a slider 20 high gets a track 12 high
        // with ends of radius 6.
        var track = vertical
            ? new Rect(r.X + thickness * 0.2f, r.Y, thickness * 0.6f, r.Height)
            : new Rect(r.X, r.Y + thickness * 0.2f, r.Width, thickness * 0.6f);
        float radius = (vertical ? track.Width : track.Height) / 2f;
        Shapes.RoundedRect(track, radius, back);
        float t = Math.Clamp(s.Normalized, 0f, 1f);
        var filled = vertical
            ? new Rect(track.X, track.Bottom - track.Height * t, track.Width, track.Height * t)
            : new Rect(track.X, track.Y, track.Width * t, track.Height);
        if (t > 0f) Shapes.RoundedRect(filled, radius, fillColour);
        if (!s.ShowHandle) return;
        // The handle sits on the moving end of the fill, which is the top edge when vertical. At
        // zero the fill has no length, so the handle rests at the track's start.
        var at = vertical ? new Vector2(r.Center.X, filled.Y) : new Vector2(filled.Right, r.Center.Y);
        // Slightly larger than half the thickness, so the handle stands out past the rectangle: 22
        // across on a slider 20 thick.
        float hr = thickness * 0.55f;
        Shapes.Disc(at + new Vector2(0, 2f), hr, Palette.WithAlpha(Palette.Shadow, alpha));
        Shapes.Disc(at, hr, Palette.WithAlpha(Palette.Cream, alpha));
        Shapes.Disc(at, hr * 0.45f, fillColour);
    }

    private void DrawInputField(InputField f, Rect r, float alpha)
    {
        float radius = MathF.Min(12f, r.Height / 2f);
        Shapes.RoundedRect(r, radius, Palette.WithAlpha(Palette.Cream, alpha));
        Shapes.RoundedOutline(r, radius, f.IsFocused ? 3f : 2f, Palette.WithAlpha(f.IsFocused ? Palette.Teal : new Color(160, 176, 196, 255), alpha));
        float size = MathF.Min(r.Height * 0.55f, 30f);
        bool empty = f.Text.Length == 0;
        string text = empty ? f.Placeholder : f.Text;
        var colour = Palette.WithAlpha(empty ? new Color(140, 152, 170, 255) : Palette.Ink, alpha);
        var m = fonts.Measure(text, size, false);
        // A field 200 by 40 has a padding of 10 and room for 180. Text 230 wide is moved 50 to the
        // left, so it ends 10 short of the right edge; shorter text isn't moved.
        float pad = MathF.Max(10f, r.Height * 0.25f);
        // Long texts scroll so the end (and the caret) stays in view.
        float x = r.X + pad - MathF.Max(0, m.X - (r.Width - pad * 2));
        float y = r.Center.Y - size / 2f;
        // Cuts off the start of a scrolled text before it can run out over the field's edge.
        clip.Push(new Rect(r.X + 4, r.Y, r.Width - 8, r.Height));
        fonts.Draw(text, new Vector2(x, y), size, colour, false);
        // The caret shows during the first half of each second and is hidden in the second half.
        if (f.IsFocused && ((int)(time * 2.0) & 1) == 0)
        {
            // The placeholder is not typed text, so the caret waits at the start instead of after
            // it.
            float cx = empty ? r.X + pad : x + m.X + 2f;
            DrawCalls.Rectangle(new Rectangle(cx, y + size * 0.05f, 2.5f, size * 0.95f), Palette.WithAlpha(Palette.Ink, alpha));
        }
        clip.Pop();
    }

    private void DrawLabel(Label label, Rect r, float alpha)
    {
        if (label.Text.Length == 0) return;
        var colour = Palette.From(label.Colour, alpha);
        if (colour.A == 0) return;
        float scale = ScaleOf(label);
        float textScale = label.IsAlive ? label.Runtime.Ui.TextScale : 1f;
        // Scaled as a whole (a pulse, a pop): the layout of the label's own size, drawn at the scale.
        // Wrapping is the same at every scale, and laying it out again at each size of a pulse
        // would measure and allocate every frame.
        var own = label.Owner.Get<UIRect>();
        // The shortcut needs equal x and y scales and a font of at least 4 both before and after
        // scaling; otherwise the minimum size below would make the two ways differ.
        bool whole = own != null && scale != 1f && MathF.Abs(label.Owner.Transform.LossyScale.X) == scale
            && label.FontSize >= 4f && label.FontSize * scale >= 4f;
        float k = whole ? scale : 1f;
        float size = whole ? label.FontSize : MathF.Max(4f, label.FontSize * scale);
        // Size goes in as wanted and comes back as fitted, so everything below must use the
        // returned value. The whole-label case wraps in the unscaled rectangle, the other in the
        // one on screen.
        var lines = whole
            ? layout.Lines(label, own!.LayoutRect.Width, own.LayoutRect.Height, textScale, ref size)
            : layout.Lines(label, r.Width, r.Height, textScale, ref size);
        size *= k;
        float lineHeight = size * 1.15f;
        // The last line adds its size without spacing, which keeps the block centred: three lines
        // of size 20 take 2 * 23 + 20 = 66.
        float total = lineHeight * (lines.Count - 1) + size;
        float y = r.Center.Y - total / 2f;
        var shadow = Palette.WithAlpha(new Color(8, 20, 36, 255), alpha * 0.4f * colour.A / 255f);
        for (int i = 0; i < lines.Count; i++)
        {
            var (text, width) = lines[i];
            // Widths were measured at the layout's size and need the same factor as the font
            // before they are aligned in the scaled rectangle.
            width *= k;
            float x = label.Align switch
            {
                TextAlign.Left => r.X,
                TextAlign.Right => r.Right - width,
                _ => r.Center.X - width / 2f,
            };
            var pos = new Vector2(MathF.Round(x), MathF.Round(y + i * lineHeight));
            if (label.Shadow) fonts.Draw(text, pos + new Vector2(0, MathF.Max(1f, size * 0.07f)), size, shadow, label.Bold);
            fonts.Draw(text, pos, size, colour, label.Bold);
        }
    }
}
