/*
 * Turns a sprite name, a rectangle and a tint into filled shapes. Draw looks for a registered
 * picture first, then an "icon:" name, then a built-in shape, and falls back to a rounded
 * rectangle. Icons are laid out by Icon in a unit square that scales with the rectangle, with
 * Star, Speaker and Arrow building the parts that need more geometry. Details are layered by
 * painting over what is already there, so the order of the calls within a picture matters. Nothing
 * is remembered between draws; movement comes from the time passed in.
 */
using System.Numerics;
using Raylib_cs;
using Reelmoor.Engine.Visuals;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Rendering;

/// Draws the generated sprites by name (see the engine's SpriteNames): panels, discs, rings and
/// flat icons, and the game's registered pictures, drawn by the game's own code with this
/// window's pen. Unknown names draw as a plain rounded panel.
internal sealed class SpritePainter
{
    /// <summary>
    /// Consulted before the built-in names, so a picture registered as "panel" or "icon:gem"
    /// replaces the drawing here.
    /// </summary>
    private readonly SpriteLooks looks;
    /// <summary>
    /// Created once and handed to each registered picture, which draws through it.
    /// </summary>
    private readonly PicturePen pen;

    public SpritePainter(Fonts fonts, SpriteLooks looks)
    {
        this.looks = looks;
        pen = new PicturePen(fonts);
    }

    /// <summary>
    /// Must list the same names as the cases in Draw, since Knows reads this set while Draw reads
    /// its switch.
    /// </summary>
    private static readonly HashSet<string> BuiltIn = ["panel", "circle", "ring", "joystick-base", "joystick-knob"];
    /// <summary>
    /// Names without their "icon:" prefix, matching the cases in Icon. A name added only here would
    /// be reported as known yet draw as the plain disc; one added only to the switch would draw
    /// properly but be reported as unknown.
    /// </summary>
    private static readonly HashSet<string> Icons =
    [
        "gem", "gold", "fuel", "lock", "star", "trophy", "play", "pause", "home", "restart", "settings", "close", "sound",
        "music", "advert", "gift", "back", "arrow-left", "next", "arrow-right", "arrow-up", "check", "info", "hand",
        "power",
    ];

    /// Whether a name draws as its own picture (not the plain panel of an unknown name).
    public static bool Knows(string name, SpriteLooks looks) =>
        looks.TryGet(name, out _) || BuiltIn.Contains(name)
        || (name.StartsWith("icon:", StringComparison.Ordinal) && Icons.Contains(name[5..]));

    /// Whether the picture, drawn with an opaque colour, covers all of its rectangle.
    public bool IsOpaque(string name) => looks.IsOpaque(name);

    /// <summary>
    /// The corner radius matters only to a null sprite, "panel" and unknown names; time reaches
    /// only registered pictures and icons. A fully transparent tint or an empty rectangle ends the
    /// call before any lookup, so registered pictures are not run for them either.
    /// </summary>
    public void Draw(string? sprite, Rect r, Color c, float cornerRadius, double time)
    {
        if (c.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        if (sprite == null) { Shapes.RoundedRect(r, cornerRadius, c); return; }
        // Pictures take the engine's colour with channels from 0 to 1, hence the division of each
        // byte by 255.
        if (looks.TryGet(sprite, out var picture)) { picture(pen, r, new Reelmoor.Engine.UI.Colour(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f), time); return; }
        // A span lets the prefix be cut off below without allocating a string for every icon
        // drawn.
        ReadOnlySpan<char> name = sprite;
        if (name.StartsWith("icon:")) { Icon(name[5..], r, c, time); return; }
        switch (name)
        {
            case "panel": Shapes.Panel(r, cornerRadius, c, raised: true); break;
            case "circle": Shapes.Disc(r.Center, MathF.Min(r.Width, r.Height) / 2f, c); break;
            case "ring":
            {
                // The shorter side sets the size, so the ring stays round: a 100 by 60 rectangle
                // gives radius 30 and a band from 24 to 30.
                float radius = MathF.Min(r.Width, r.Height) / 2f;
                Shapes.Ring(r.Center, radius * 0.8f, radius, 0, 360, c);
                break;
            }
            case "joystick-base":
            {
                float radius = MathF.Min(r.Width, r.Height) / 2f;
                Shapes.Disc(r.Center, radius, Palette.WithAlpha(c, 0.25f));
                Shapes.Ring(r.Center, radius * 0.9f, radius, 0, 360, Palette.WithAlpha(c, 0.7f));
                break;
            }
            case "joystick-knob":
            {
                // Painted from back to front: a shadow shifted down by 8% of the radius, the knob,
                // then a small highlight to the upper left. The highlight's alpha follows the tint
                // in whole numbers, so an alpha of 128 gives 70 * 128 / 255 = 35.
                float radius = MathF.Min(r.Width, r.Height) / 2f;
                Shapes.Disc(r.Center + new Vector2(0, radius * 0.08f), radius, Palette.WithAlpha(Palette.Shadow, c.A / 255f));
                Shapes.Disc(r.Center, radius, c);
                Shapes.Disc(r.Center - new Vector2(radius * 0.25f, radius * 0.3f), radius * 0.35f, new Color((byte)255, (byte)255, (byte)255, (byte)(70 * c.A / 255)));
                break;
            }
            default: Shapes.RoundedRect(r, cornerRadius, c); break;
        }
    }

    /// The largest centred square inside the rectangle, shrunk by a margin.
    private static (Vector2 centre, float size) Square(Rect r, float margin = 0.08f)
    {
        // The margin comes off both sides, hence the doubling. A 100 by 60 rectangle with the
        // default 0.08 gives 60 * 0.84 = 50.4.
        float s = MathF.Min(r.Width, r.Height) * (1f - margin * 2f);
        return (r.Center, s);
    }

    // ---- Icons ----------------------------------------------------------------------------

    private void Icon(ReadOnlySpan<char> icon, Rect r, Color c, double time)
    {
        var (o, s) = Square(r);
        float h = s / 2f;
        // Strokes are 12% of the icon's size but never thinner than 2, which keeps small icons
        // legible. At size 50.4 that is about 6.
        float stroke = MathF.Max(2f, s * 0.12f);
        // Y grows downwards, so P(0, -1) is the middle of the top edge and P(0, 1) the middle of
        // the bottom.
        Vector2 P(float x, float y) => o + new Vector2(x * h, y * h);   // -1..1 across the icon
        switch (icon)
        {
            case "gem":
                // The lower point comes first, then two triangles that together form the lighter
                // crown, and last a bright centre facet over the lower point.
                Shapes.Triangle(P(-0.9f, -0.3f), P(0.9f, -0.3f), P(0, 0.95f), c);
                Shapes.Triangle(P(-0.9f, -0.3f), P(-0.5f, -0.85f), P(0.5f, -0.85f), Palette.Lighten(c, 0.3f));
                Shapes.Triangle(P(-0.9f, -0.3f), P(0.5f, -0.85f), P(0.9f, -0.3f), Palette.Lighten(c, 0.3f));
                Shapes.Triangle(P(-0.3f, -0.3f), P(0.3f, -0.3f), P(0, 0.95f), Palette.Lighten(c, 0.45f));
                break;
            case "gold":
                // The face sits 0.06h above the darker disc, so the rim shows about 0.01h at the
                // top and 0.13h at the bottom, which gives the coin its thickness.
                Shapes.Disc(o, h * 0.95f, Palette.Scale(c, 0.82f));
                Shapes.Disc(o - new Vector2(0, h * 0.06f), h * 0.88f, c);
                Shapes.Ring(o - new Vector2(0, h * 0.06f), h * 0.58f, h * 0.68f, 0, 360, Palette.Lighten(c, 0.35f));
                break;
            case "fuel":
                Shapes.Disc(P(0, 0.3f), h * 0.6f, c);
                Shapes.Triangle(P(-0.56f, 0.12f), P(0.56f, 0.12f), P(0, -0.95f), c);
                Shapes.Disc(P(-0.2f, 0.35f), h * 0.16f, Palette.Lighten(c, 0.5f));
                break;
            case "lock":
                // Angles run clockwise on screen from the right, so 180 to 360 is the upper half.
                // The legs continue the arc: their centre line lies half a stroke outside the
                // 0.38h inner radius, and stroke is divided by h because P multiplies by h again.
                // The body then covers the lower ends of the legs.
                Shapes.Ring(P(0, -0.2f), h * 0.38f, h * 0.38f + stroke, 180, 360, c);
                Shapes.Line(P(-0.38f - stroke / h / 2, -0.2f), P(-0.38f - stroke / h / 2, 0.05f), stroke, c);
                Shapes.Line(P(0.38f + stroke / h / 2, -0.2f), P(0.38f + stroke / h / 2, 0.05f), stroke, c);
                Shapes.RoundedRect(new Rect(o.X - h * 0.72f, o.Y - h * 0.05f, h * 1.44f, h * 1.0f), h * 0.18f, c);
                Shapes.Disc(P(0, 0.4f), h * 0.13f, Palette.Scale(c, 0.6f));
                break;
            case "star": Star(o, h * 0.98f, h * 0.42f, c); break;
            case "trophy":
                Shapes.RoundedRect(new Rect(o.X - h * 0.6f, o.Y - h * 0.85f, h * 1.2f, h * 0.95f), h * 0.45f, c);
                // The left handle is the half ring from 90 to 270 and the right one from -90 to
                // 90, so both open towards the cup.
                Shapes.Ring(P(-0.6f, -0.45f), h * 0.18f, h * 0.18f + stroke * 0.8f, 90, 270, c);
                Shapes.Ring(P(0.6f, -0.45f), h * 0.18f, h * 0.18f + stroke * 0.8f, -90, 90, c);
                Shapes.Line(P(0, 0.1f), P(0, 0.55f), stroke * 1.2f, c);
                Shapes.RoundedRect(new Rect(o.X - h * 0.5f, o.Y + h * 0.55f, h, h * 0.32f), h * 0.08f, c);
                break;
            case "play":
                Shapes.Triangle(P(-0.55f, -0.8f), P(-0.55f, 0.8f), P(0.8f, 0), c);
                break;
            case "pause":
                Shapes.RoundedRect(new Rect(o.X - h * 0.6f, o.Y - h * 0.75f, h * 0.42f, h * 1.5f), h * 0.1f, c);
                Shapes.RoundedRect(new Rect(o.X + h * 0.18f, o.Y - h * 0.75f, h * 0.42f, h * 1.5f), h * 0.1f, c);
                break;
            case "home":
                Shapes.Triangle(P(-0.95f, -0.05f), P(0.95f, -0.05f), P(0, -0.9f), c);
                Shapes.RoundedRect(new Rect(o.X - h * 0.65f, o.Y - h * 0.1f, h * 1.3f, h * 0.95f), h * 0.08f, c);
                Shapes.RoundedRect(new Rect(o.X - h * 0.18f, o.Y + h * 0.3f, h * 0.36f, h * 0.55f), h * 0.08f, Palette.Scale(c, 0.7f));
                break;
            case "restart":
                // The ring spans 300 degrees and leaves a 60 degree gap centred on the top. The
                // triangle sits on the end at -60, to the right of the gap, as the arrowhead.
                Shapes.Ring(o, h * 0.62f - stroke / 2, h * 0.62f + stroke / 2, -60, 240, c);
                Shapes.Triangle(P(0.3f, -0.95f), P(0.85f, -0.45f), P(0.2f, -0.25f), c);
                break;
            case "settings":
                for (int i = 0; i < 8; i++)
                {
                    // Eight teeth, 45 degrees apart. They start at 0.45h, inside the 0.66h disc
                    // drawn next, so their inner ends are hidden. The hub is a darker disc painted
                    // on top, not a hole.
                    float a = i * MathF.PI / 4f;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    Shapes.Line(o + d * h * 0.45f, o + d * h * 0.88f, h * 0.32f, c);
                }
                Shapes.Disc(o, h * 0.66f, c);
                Shapes.Disc(o, h * 0.26f, Palette.Scale(c, 0.55f));
                break;
            case "close":
                Shapes.Line(P(-0.6f, -0.6f), P(0.6f, 0.6f), stroke * 1.3f, c);
                Shapes.Line(P(0.6f, -0.6f), P(-0.6f, 0.6f), stroke * 1.3f, c);
                break;
            case "sound":
                Speaker(o, h, c);
                Shapes.Ring(P(0.1f, 0), h * 0.42f, h * 0.42f + stroke * 0.7f, -50, 50, c);
                Shapes.Ring(P(0.1f, 0), h * 0.75f, h * 0.75f + stroke * 0.7f, -50, 50, c);
                break;
            case "music":
                Shapes.Disc(P(-0.35f, 0.55f), h * 0.32f, c);
                Shapes.Line(P(-0.07f, 0.55f), P(-0.07f, -0.8f), stroke, c);
                Shapes.Triangle(P(-0.07f, -0.85f), P(0.65f, -0.5f), P(-0.07f, -0.3f), c);
                break;
            case "advert":
                Shapes.RoundedRect(new Rect(o.X - h * 0.95f, o.Y - h * 0.65f, h * 1.9f, h * 1.3f), h * 0.25f, c);
                Shapes.Triangle(P(-0.25f, -0.35f), P(-0.25f, 0.35f), P(0.4f, 0), Palette.Scale(c, 0.45f));
                break;
            case "gift":
                Shapes.RoundedRect(new Rect(o.X - h * 0.8f, o.Y - h * 0.3f, h * 1.6f, h * 1.15f), h * 0.1f, c);
                Shapes.RoundedRect(new Rect(o.X - h * 0.95f, o.Y - h * 0.55f, h * 1.9f, h * 0.35f), h * 0.08f, Palette.Lighten(c, 0.2f));
                // A radius of 0 gives the ribbon square ends. It is drawn after the box and lid so
                // that it crosses both.
                Shapes.RoundedRect(new Rect(o.X - h * 0.14f, o.Y - h * 0.55f, h * 0.28f, h * 1.4f), 0, Palette.Scale(c, 0.65f));
                Shapes.Ring(P(-0.3f, -0.72f), h * 0.12f, h * 0.26f, 0, 360, Palette.Scale(c, 0.65f));
                Shapes.Ring(P(0.3f, -0.72f), h * 0.12f, h * 0.26f, 0, 360, Palette.Scale(c, 0.65f));
                break;
            case "back":
            case "arrow-left":
                Arrow(o, h, new Vector2(-1, 0), stroke, c); break;
            case "next":
            case "arrow-right":
                Arrow(o, h, new Vector2(1, 0), stroke, c); break;
            case "arrow-up":
                Arrow(o, h, new Vector2(0, -1), stroke, c); break;
            case "check":
                Shapes.Line(P(-0.7f, 0.05f), P(-0.2f, 0.55f), stroke * 1.4f, c);
                Shapes.Line(P(-0.2f, 0.55f), P(0.75f, -0.55f), stroke * 1.4f, c);
                break;
            case "info":
                Shapes.Disc(o, h, c);
                Shapes.Disc(P(0, -0.45f), h * 0.14f, Palette.Ink);
                Shapes.Line(P(0, -0.15f), P(0, 0.55f), stroke, Palette.Ink);
                break;
            case "hand":
            {
                // A pointing hand that bobs gently (tutorial hints), outlined so it reads on the
                // light hint bubbles as well as on dark panels.
                float bob = MathF.Sin((float)time * 5f) * h * 0.08f;
                // The outline takes its alpha from the tint, so the hand fades as a whole.
                var ink = Palette.WithAlpha(Palette.Ink, c.A / 255f);
                // Maps corners in icon units to a rectangle widened by grow on every side. Adding
                // bob here moves finger, palm and thumb together.
                Rect R(float x0, float y0, float x1, float y1, float grow) =>
                    new(o.X + x0 * h - grow, o.Y + y0 * h + bob - grow, (x1 - x0) * h + grow * 2, (y1 - y0) * h + grow * 2);
                void Hand(float grow, Color col)
                {
                    Shapes.RoundedRect(R(-0.34f, -0.95f, -0.02f, 0.2f, grow), h * 0.16f + grow, col);   // the pointing finger
                    Shapes.RoundedRect(R(-0.42f, -0.1f, 0.62f, 0.9f, grow), h * 0.3f + grow, col);      // the palm and folded fingers
                    Shapes.RoundedRect(R(-0.66f, 0.05f, -0.25f, 0.42f, grow), h * 0.18f + grow, col);   // the thumb
                }
                // The enlarged ink copy must come first; the tinted copy then covers all but its
                // border. Corner radii grow by the same amount, so the border keeps its width
                // round the corners.
                Hand(MathF.Max(1.5f, stroke * 0.45f), ink);
                Hand(0f, c);
                var crease = Palette.Scale(c, 0.72f);
                for (int k = 0; k < 3; k++)
                {
                    float x = 0.02f + k * 0.22f;
                    // P knows nothing of the bob, so it is added to both ends to keep the creases
                    // fixed to the hand. They fall at x = 0.02, 0.24 and 0.46.
                    Shapes.Line(P(x, -0.08f) + new Vector2(0, bob), P(x, 0.22f) + new Vector2(0, bob), MathF.Max(1.5f, stroke * 0.35f), crease);
                }
                break;
            }
            case "power":
                // The same gap at the top as in "restart", here filled by the upright bar.
                Shapes.Ring(o, h * 0.6f, h * 0.6f + stroke, -60, 240, c);
                Shapes.Line(P(0, -0.95f), P(0, -0.15f), stroke, c);
                break;
            // An unknown icon becomes a disc, unlike an unknown plain name, which becomes a
            // rounded rectangle.
            default: Shapes.Disc(o, h * 0.8f, c); break;
        }
    }

    /// <summary>
    /// Builds each of the five points from two triangles sharing the edge between its inner
    /// corners: one out to the tip, one back to the centre. Tips are 72 degrees apart starting
    /// straight up, with inner corners 36 degrees to either side. The first point's right corner at
    /// -54 degrees is thus the second's left (-18 - 36), and the points close up without gaps.
    /// </summary>
    private static void Star(Vector2 o, float outer, float inner, Color c)
    {
        for (int i = 0; i < 5; i++)
        {
            float a0 = -MathF.PI / 2f + i * MathF.Tau / 5f;
            float a1 = a0 + MathF.Tau / 10f;
            float am = a0 - MathF.Tau / 10f;
            var tip = o + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * outer;
            var left = o + new Vector2(MathF.Cos(am), MathF.Sin(am)) * inner;
            var right = o + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * inner;
            Shapes.Triangle(tip, left, right, c);
            Shapes.Triangle(o, left, right, c);
        }
    }

    /// <summary>
    /// The cone is a four-sided shape split along one diagonal into two triangles. The box reaches
    /// to -0.4h while the cone starts at -0.55h, so they overlap and the box's rounded right
    /// corners are hidden.
    /// </summary>
    private static void Speaker(Vector2 o, float h, Color c)
    {
        Shapes.RoundedRect(new Rect(o.X - h * 0.85f, o.Y - h * 0.3f, h * 0.45f, h * 0.6f), h * 0.08f, c);
        Shapes.Triangle(o + new Vector2(-0.55f * h, -0.3f * h), o + new Vector2(-0.05f * h, -0.8f * h), o + new Vector2(-0.55f * h, 0.3f * h), c);
        Shapes.Triangle(o + new Vector2(-0.55f * h, 0.3f * h), o + new Vector2(-0.05f * h, -0.8f * h), o + new Vector2(-0.05f * h, 0.8f * h), c);
    }

    /// <summary>
    /// Expects dir to have length 1, since every distance is a multiple of it; a longer one would
    /// stretch the arrow.
    /// </summary>
    private static void Arrow(Vector2 o, float h, Vector2 dir, float stroke, Color c)
    {
        // The direction turned by a quarter: up (0, -1) gives (1, 0). The head's base corners lie
        // 0.6h along it on either side, and Shapes.Triangle sorts out their winding for each
        // direction.
        var side = new Vector2(-dir.Y, dir.X);
        var tip = o + dir * h * 0.85f;
        // The shaft runs to 0.3h, past the head's base at 0.05h, so its round cap ends up inside
        // the head.
        Shapes.Line(o - dir * h * 0.75f, o + dir * h * 0.3f, stroke * 1.2f, c);
        Shapes.Triangle(tip, o + dir * h * 0.05f + side * h * 0.6f, o + dir * h * 0.05f - side * h * 0.6f, c);
    }
}
