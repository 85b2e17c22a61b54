/*
 * Supplies delegates that paint pictures through an IPicturePen from a rectangle, a colour and a
 * time; nothing is remembered between calls, so movement comes from the time alone. Of and
 * Backdrop capture a look and return a delegate, while Icons holds ready ones. Sprites and icons
 * share the shape helpers, which take a centre and half sizes instead of a rectangle. Y grows
 * downwards, and later pen calls cover earlier ones, so the order of calls is part of each
 * picture.
 */
using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.art;

/// How the game's pictures are drawn: a species' side view, the kites and reels, the opponents'
/// kite outlines, the radar dial and the logo, each in its look's colours times the element's
/// tint; the painted backdrops; and the icons of the game's own things (fish, tank, kite, reel, rod, angler, the
/// angler's strike) in the element's colour alone.
public static class Pictures
{
    /// The eye of every fish.
    private static readonly Colour EyeWhite = Colour.Hex(0xFFF7E8), Pupil = Colour.Hex(0x1B2A41);

    /// <summary>
    /// The look is captured once, but its colours are multiplied by the tint on each call, so a
    /// changing tint shows without asking for a new delegate.
    /// </summary>
    public static PictureDraw Of(SpriteLook look) => (pen, r, tint, time) =>
    {
        var main = Multiply(look.Main, tint);
        var accent = Multiply(look.Accent, tint);
        var detail = Multiply(look.Detail, tint);
        switch (look.Shape)
        {
            case SpriteShape.Fish: Fish(pen, look.Proportion, r, main, accent, detail); break;
            // Square returns a full side, while the shape helpers measure from the centre, hence
            // the halving.
            case SpriteShape.Kite: { var (o, s) = Square(r); KiteShape(pen, o, s / 2f, main, accent); break; }
            case SpriteShape.Reel: { var (o, s) = Square(r); ReelShape(pen, o, s / 2f, main, accent, detail); break; }
            case SpriteShape.Radar: Radar(pen, r, main, accent, time); break;
            // The tint is passed as well because the shadow has a fixed colour and needs the
            // tint's alpha. Missing text becomes empty, which Logo skips.
            case SpriteShape.Logo: Logo(pen, r, look.Text ?? "", main, accent, detail, tint); break;
            // Shapes without a case above land here, and OpponentKite's own default draws a
            // six-sided kite, so a new SpriteShape shows as that until it gets a case.
            default: OpponentKite(pen, look.Shape, r, main, accent, detail); break;
        }
    };

    /// The icons that show the game's own things, drawn in the element's colour.
    public static readonly (string name, PictureDraw draw)[] Icons =
    [
        ("fish", (pen, r, c, _) => { var (o, h) = Icon(r); FishShape(pen, o, h * 0.95f, h * 0.55f, c, Lighten(c, 0.35f), Scale(c, 0.85f)); }),
        ("tank", (pen, r, c, _) =>
        {
            var (o, h) = Icon(r);
            // The outer box is fainter than the band inside it. That band spans -0.3h to 0.6h,
            // within the box's -0.7h to 0.7h, and the darker fish goes on last to stand out.
            pen.RoundedRect(new Rect(o.X - h * 0.95f, o.Y - h * 0.7f, h * 1.9f, h * 1.4f), h * 0.18f, c with { A = c.A * 0.55f });
            pen.RoundedRect(new Rect(o.X - h * 0.85f, o.Y - h * 0.3f, h * 1.7f, h * 0.9f), h * 0.12f, c);
            FishShape(pen, o + new Vector2(0.05f * h, 0.12f * h), h * 0.38f, h * 0.22f, Scale(c, 0.5f), Scale(c, 0.7f), Scale(c, 0.42f));
        }),
        ("kite", (pen, r, c, _) => { var (o, h) = Icon(r); KiteShape(pen, o, h, c, Lighten(c, 0.8f)); }),
        ("reel", (pen, r, c, _) => { var (o, h) = Icon(r); ReelShape(pen, o, h, c, Lighten(c, 0.8f), Scale(c, 0.35f)); }),
        ("rod", (pen, r, c, _) =>
        {
            var (o, h) = Icon(r);
            float stroke = Stroke(h);
            pen.Line(At(o, h, -0.8f, 0.85f), At(o, h, 0.8f, -0.85f), stroke * 0.8f, c);
            pen.Disc(At(o, h, -0.35f, 0.35f), h * 0.25f, c);
            // Hangs straight down from the rod's tip, so its start must match the end point of the
            // first line.
            pen.Line(At(o, h, 0.8f, -0.85f), At(o, h, 0.8f, 0.4f), MathF.Max(1.5f, stroke * 0.25f), c);
        }),
        ("angler", (pen, r, c, _) =>
        {
            var (o, h) = Icon(r);
            pen.Disc(At(o, h, 0, -0.45f), h * 0.38f, c);
            pen.RoundedRect(new Rect(o.X - h * 0.7f, o.Y + h * 0.05f, h * 1.4f, h * 0.9f), h * 0.45f, c);
            // Drawn last: the band spans -0.95h to -0.7h and covers the top of the head, which
            // reaches about -0.83h.
            pen.RoundedRect(new Rect(o.X - h * 0.6f, o.Y - h * 0.95f, h * 1.2f, h * 0.25f), h * 0.1f, Scale(c, 0.7f));
        }),
        ("strike", (pen, r, c, _) =>
        {
            // A lightning bolt.
            var (o, h) = Icon(r);
            // The second triangle is the first turned half round the centre, each corner negated.
            // They overlap between -0.15h and 0.15h, which joins them into one bolt, so change
            // both together.
            pen.Triangle(At(o, h, 0.35f, -0.95f), At(o, h, -0.5f, 0.15f), At(o, h, 0.2f, 0.15f), c);
            pen.Triangle(At(o, h, -0.35f, 0.95f), At(o, h, 0.5f, -0.15f), At(o, h, -0.2f, -0.15f), c);
        }),
    ];

    /// A full-screen backdrop: a sky gradient, a low sun with a halo, two rows of hills on land,
    /// and bands of light drifting on the water.
    public static PictureDraw Backdrop(BackdropLook look) => (pen, r, tint, time) =>
    {
        // Only the tint's alpha counts here: a backdrop can be faded, but its colours stay those
        // of the look.
        float a = tint.A;
        Colour A(Colour c) => Faded(c, a);
        float horizon = r.Y + r.Height * 0.55f;
        // Cutting to a whole number and adding one makes the strip slightly too tall, 396.4
        // becoming 397, so no gap opens at the horizon; the water is painted over the excess.
        pen.GradientV(new Rect(r.X, r.Y, r.Width, (int)(horizon - r.Y) + 1), A(look.SkyTop), A(look.SkyLow));
        pen.GradientV(new Rect(r.X, horizon, r.Width, (int)(r.Bottom - horizon) + 1), A(look.WaterTop), A(look.WaterDeep));

        // The centre is 0.16 of the height above the horizon and the halo's radius is 0.12, so the
        // halo clears the water.
        var sun = new Vector2(r.X + r.Width * 0.72f, horizon - r.Height * 0.16f);
        pen.Disc(sun, r.Height * 0.12f, A(Faded(look.Sun, 0.18f)));
        pen.Disc(sun, r.Height * 0.065f, A(look.Sun));

        if (look.Land)
        {
            // The taller far row goes first, so the lower near row overlaps its foot.
            Hills(pen, r, horizon, r.Height * 0.10f, 5, 0.3f, A(look.HillFar));
            Hills(pen, r, horizon, r.Height * 0.06f, 8, 1.7f, A(look.HillNear));
        }

        // Thinner towards the horizon.
        for (int i = 0; i < 9; i++)
        {
            // Squaring t crowds the rows near the horizon: the first lies 4% of the way down the
            // water, the last about 75%.
            float t = i / 9f;
            float y = horizon + (r.Bottom - horizon) * (t * t * 0.9f + 0.04f);
            // Wraps from 200 past the right edge to 200 before the left. The term i * 97 staggers
            // the rows: at width 800, row 2 starts at 194 - 200 = -6 and moves 18 units a second.
            float drift = (float)((time * (12 + i * 3) + i * 97) % (r.Width + 400)) - 200;
            float len = r.Width * (0.08f + t * 0.12f);
            pen.Line(new Vector2(r.X + drift, y), new Vector2(r.X + drift + len, y), 2f + t * 3f, A(Faded(Colour.White, 0.10f + 0.05f * (1 - t))));
            float sx = sun.X - 40 + MathF.Sin((float)time * 1.3f + i) * 30f;
            // The sun's glints narrow from 60 units at the first row to about 7 at the last;
            // adding i to the sine's phase keeps the rows from swaying in step.
            pen.Line(new Vector2(sx - 30 * (1 - t), y), new Vector2(sx + 30 * (1 - t), y), 2f, A(Faded(look.Sun, 0.35f)));
        }
    };

    /// One strip of triangles along a ridge (top, foot, top, foot... left to right).
    private static void Hills(IPicturePen pen, Rect r, float horizon, float height, int bumps, float phase, Colour c)
    {
        const int steps = 48;
        if (c.A <= 0) return;
        float step = r.Width / steps;
        // The strip holds 49 top and foot pairs. Its size depends on a constant alone, which keeps
        // the stack allocation small whatever the picture's width.
        Span<Vector2> strip = stackalloc Vector2[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float u = i / (float)steps;
            float x = r.X + i * step;
            // The two waves add at most 0.45 either way to 0.55, so the ridge stays between 0.1
            // and 1 times the height and never dips below the horizon.
            float ridge = height * (0.55f + 0.3f * MathF.Sin(u * bumps * MathF.PI + phase) + 0.15f * MathF.Sin(u * bumps * 2.7f + phase * 3f));
            strip[i * 2] = new Vector2(x, horizon - ridge);
            strip[i * 2 + 1] = new Vector2(x, horizon + 1);
        }
        pen.TriangleStrip(strip, c);
    }

    // ---- Colours --------------------------------------------------------------------------

    private static Colour Multiply(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Factors above one stop at full brightness; alpha is left as it was.
    /// </summary>
    private static Colour Scale(Colour c, float k) => new(Math.Min(1f, c.R * k), Math.Min(1f, c.G * k), Math.Min(1f, c.B * k), c.A);
    /// <summary>
    /// Moves each channel the fraction t of the way to white: 0.2 with t 0.35 gives 0.48. There is
    /// no clamp, so t must stay within 0 to 1.
    /// </summary>
    private static Colour Lighten(Colour c, float t) => new(c.R + (1 - c.R) * t, c.G + (1 - c.G) * t, c.B + (1 - c.B) * t, c.A);
    private static Colour Faded(Colour c, float alpha) => c with { A = Math.Clamp(c.A * alpha, 0f, 1f) };

    // ---- Layout ---------------------------------------------------------------------------

    /// The largest centred square inside the rectangle, shrunk by a margin.
    private static (Vector2 centre, float size) Square(Rect r, float margin = 0.08f) =>
        (r.Center, MathF.Min(r.Width, r.Height) * (1f - margin * 2f));

    /// An icon's centre and half size.
    private static (Vector2 centre, float half) Icon(Rect r)
    {
        // With the default margin a 100 by 60 rectangle gives a side of 60 * 0.84 = 50.4 and a
        // half size of 25.2.
        var (o, s) = Square(r);
        return (o, s / 2f);
    }

    /// A point of an icon, -1..1 across it.
    private static Vector2 At(Vector2 o, float h, float x, float y) => o + new Vector2(x * h, y * h);

    /// An icon's line width.
    private static float Stroke(float half) => MathF.Max(2f, half * 2f * 0.12f);

    // ---- Fish, kites, reels ---------------------------------------------------------------

    /// A species' side view: proportion is its model's height over length.
    private static void Fish(IPicturePen pen, float proportion, Rect r, Colour body, Colour belly, Colour fin)
    {
        // The clamp keeps very slim or very deep species readable. In a 200 by 100 rectangle rx is
        // 72; proportion 0.3 gives 0.39 and ry about 28, under the cap of 38.
        float rx = r.Width * 0.36f, ry = MathF.Min(r.Height * 0.38f, rx * Math.Clamp(proportion * 1.3f, 0.35f, 0.75f));
        // The tail reaches 1.4 rx to the left but the body only rx to the right, so the shift
        // brings the whole fish near the middle.
        FishShape(pen, r.Center + new Vector2(r.Width * 0.06f, 0), rx, ry, body, belly, fin);
    }

    /// A side-view fish facing right: tail, body, belly, fin, eye.
    private static void FishShape(IPicturePen pen, Vector2 o, float rx, float ry, Colour body, Colour belly, Colour fin)
    {
        var tailRoot = o - new Vector2(rx * 0.85f, 0);
        // Tail and back fin come before the body, whose ellipse hides their roots.
        pen.Triangle(tailRoot, tailRoot + new Vector2(-rx * 0.55f, -ry * 0.85f), tailRoot + new Vector2(-rx * 0.55f, ry * 0.85f), fin);
        pen.Triangle(o + new Vector2(-rx * 0.2f, -ry * 0.7f), o + new Vector2(rx * 0.3f, -ry * 0.75f), o + new Vector2(-rx * 0.35f, -ry * 1.25f), fin);
        pen.Ellipse(o, rx, ry, body);
        pen.Ellipse(o + new Vector2(rx * 0.05f, ry * 0.35f), rx * 0.75f, ry * 0.5f, belly);
        var eye = o + new Vector2(rx * 0.55f, -ry * 0.2f);
        // The minimum radii keep the eye visible when the fish is icon-sized.
        pen.Disc(eye, MathF.Max(1.5f, ry * 0.2f), EyeWhite);
        pen.Disc(eye + new Vector2(ry * 0.04f, 0), MathF.Max(1f, ry * 0.11f), Pupil);
    }

    private static void KiteShape(IPicturePen pen, Vector2 o, float h, Colour c, Colour tail)
    {
        var top = o + new Vector2(0, -h * 0.95f);
        var left = o + new Vector2(-h * 0.65f, -h * 0.2f);
        var right = o + new Vector2(h * 0.65f, -h * 0.2f);
        var bottom = o + new Vector2(0, h * 0.75f);
        // Level with the side corners, so the four triangles meet here without gaps; their three
        // shades make the sail look folded.
        var middle = o + new Vector2(0, -h * 0.2f);
        pen.Triangle(top, left, middle, c);
        pen.Triangle(top, right, middle, Lighten(c, 0.25f));
        pen.Triangle(left, bottom, middle, Scale(c, 0.85f));
        pen.Triangle(right, bottom, middle, c);
        pen.Line(bottom, bottom + new Vector2(h * 0.15f, h * 0.2f), 2f, tail);
    }

    private static void ReelShape(IPicturePen pen, Vector2 o, float h, Colour c, Colour hub, Colour handle)
    {
        pen.Disc(o, h * 0.92f, Scale(c, 0.75f));
        pen.Disc(o, h * 0.78f, c);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            pen.Line(o, o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * h * 0.7f, MathF.Max(2f, h * 0.12f), Scale(c, 0.6f));
        }
        // Covers the point where the three spokes meet, so it has to follow them.
        pen.Disc(o, h * 0.2f, hub);
        // Starts at the face's edge, about 0.78h from the centre, and sticks out past the 0.92h
        // rim.
        pen.Line(o + new Vector2(h * 0.6f, h * 0.5f), o + new Vector2(h * 1.0f, h * 0.85f), MathF.Max(2f, h * 0.14f), handle);
    }

    /// An opponent's kite: its outline in two sail colours and a tail of three bows.
    private static void OpponentKite(IPicturePen pen, SpriteShape shape, Rect r, Colour sail, Colour panel, Colour tail)
    {
        var (o, s) = Square(r);
        float h = s / 2f;
        Vector2 P(float x, float y) => o + new Vector2(x * h, y * h);
        // Each case must set this to the lowest point of its outline, where the shared tail code
        // below begins.
        Vector2 tailFrom;
        switch (shape)
        {
            case SpriteShape.KiteDelta:
                pen.Triangle(P(0, -0.9f), P(-0.95f, 0.45f), P(0, 0.3f), sail);
                pen.Triangle(P(0, -0.9f), P(0.95f, 0.45f), P(0, 0.3f), panel);
                tailFrom = P(0, 0.3f);
                break;
            case SpriteShape.KiteBox:
                // The three bands meet edge to edge at -0.35h and -0.05h, so moving one means
                // moving its neighbour.
                pen.RoundedRect(new Rect(o.X - 0.45f * h, o.Y - 0.9f * h, 0.9f * h, 0.55f * h), 0.08f * h, sail);
                pen.RoundedRect(new Rect(o.X - 0.45f * h, o.Y - 0.35f * h, 0.9f * h, 0.3f * h), 0.04f * h, panel);
                pen.RoundedRect(new Rect(o.X - 0.45f * h, o.Y - 0.05f * h, 0.9f * h, 0.55f * h), 0.08f * h, sail);
                tailFrom = P(0, 0.5f);
                break;
            case SpriteShape.KiteFighter:
                pen.Triangle(P(0, -0.95f), P(-0.85f, 0f), P(0.85f, 0f), sail);
                pen.Triangle(P(-0.85f, 0f), P(0.85f, 0f), P(0, 0.7f), sail);
                pen.Disc(o, 0.32f * h, panel);
                tailFrom = P(0, 0.7f);
                break;
            default:
                for (int i = 0; i < 6; i++)
                {
                    // The quarter turn back puts the first corner at the top. The fourth then
                    // falls at the bottom, (0, 0.85h), where the tail is tied.
                    float a0 = i * MathF.Tau / 6f - MathF.PI / 2f, a1 = a0 + MathF.Tau / 6f;
                    pen.Triangle(o, o + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 0.85f * h,
                        o + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 0.85f * h, i % 2 == 0 ? sail : panel);
                }
                tailFrom = P(0, 0.85f);
                break;
        }
        var at = tailFrom;
        for (int i = 0; i < 3; i++)
        {
            // The sideways step alternates, so from (0, 0.5h) the bows sit at (0.12h, 0.6h), (0,
            // 0.7h) and (0.12h, 0.8h).
            var next = at + new Vector2((i % 2 == 0 ? 0.12f : -0.12f) * h, 0.1f * h);
            pen.Line(at, next, MathF.Max(1.5f, 0.05f * h), tail);
            pen.Triangle(next + new Vector2(-0.08f * h, -0.04f * h), next + new Vector2(0.08f * h, -0.04f * h), next + new Vector2(0, 0.06f * h), tail);
            at = next;
        }
    }

    // ---- The radar and the logo -----------------------------------------------------------

    private static void Radar(IPicturePen pen, Rect r, Colour dial, Colour c, double time)
    {
        float radius = MathF.Min(r.Width, r.Height) / 2f;
        var o = r.Center;
        pen.Disc(o, radius, Faded(dial, 0.85f));
        for (int i = 1; i <= 3; i++)
            pen.Ring(o, radius * i / 3.3f - 1f, radius * i / 3.3f + 1f, 0, 360, Faded(c, 0.45f));
        // One turn takes three seconds: at time 2.5 the sector spans 260 to 300 degrees. Just
        // after a wrap its start is negative, down to -40, so the pen must accept such angles.
        float sweep = (float)(time * 120.0 % 360.0);
        pen.Sector(o, radius * 0.97f, sweep - 40f, sweep, 24, Faded(c, 0.35f));
        pen.Ring(o, radius - 3f, radius, 0, 360, c);
    }

    /// The name with a soft shadow, a wave under it and a small fish leaping over its end.
    private static void Logo(IPicturePen pen, Rect r, string text, Colour name, Colour wave, Colour fish, Colour tint)
    {
        if (text.Length == 0) return;
        float size = MathF.Min(r.Height * 0.55f, r.Width / 5.2f);
        // Size and weight must match those of the Text calls below, because the centring, the wave
        // and the fish are all placed from this measurement.
        var m = pen.MeasureText(text, size, bold: true);
        var pos = new Vector2(r.Center.X - m.X / 2f, r.Center.Y - m.Y * 0.65f);
        pen.Text(text, pos + new Vector2(0, size * 0.06f), size, Pupil with { A = tint.A * 0.5f }, true);
        pen.Text(text, pos, size, name, true);
        float y = pos.Y + m.Y * 1.05f;
        for (int i = 0; i < 6; i++)
        {
            // Each half ring is a sixth of the text wide, with a mean radius of a twelfth, so
            // neighbours join: text 240 wide gives centres 20, 60, 100 and so on from its left,
            // radius 20.
            float x0 = r.Center.X - m.X / 2f + i * m.X / 6f;
            pen.Ring(new Vector2(x0 + m.X / 12f, y), m.X / 12f - 2.5f, m.X / 12f + 2.5f, 0, 180, wave);
        }
        FishShape(pen, new Vector2(pos.X + m.X + size * 0.45f, pos.Y + size * 0.35f), size * 0.35f, size * 0.2f, fish, Lighten(fish, 0.5f), Scale(fish, 0.85f));
    }
}
