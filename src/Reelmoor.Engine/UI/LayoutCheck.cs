using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Engine.UI;

/// Looks at the interface as the desktop renderer draws it (canvases by sort order, each tree depth
/// first, group opacity multiplied down) and lays the labels out with the engine's text model, so it
/// runs headless. It reports what a player would see as broken: text clipped by its box, text with
/// another element drawn over it, and translucent cards that let the text behind read through.
public static class LayoutCheck
{
    /// Drawn this faintly or less, an element is not seen.
    private const float Unseen = 0.05f;
    /// A card at least this opaque hides what is behind it.
    private const float Opaque = 0.9f;
    /// Something over text at least this opaque spoils it.
    private const float Spoils = 0.35f;

    private sealed class Drawn
    {
        public required SceneObject Obj;
        public required int Order;
        public Rect Rect;
        public float Alpha;
        public Label? Label;
        public Image? Image;
        public float FontSize;
        public List<Rect> Ink = new();
        public Rect Box;
        /// Fading, sliding or scaling (a tween on it or above it): caught mid-way, not held to the rules.
        public bool Moving;
    }

    public static List<LayoutFinding> Run(Runtime runtime)
    {
        var drawn = Gather(runtime);
        var findings = new List<LayoutFinding>();
        float w = runtime.Options.CanvasWidth, h = runtime.Options.CanvasHeight;
        foreach (var d in drawn)
            if (d.Label != null && !d.Moving) CheckClipped(d, w, h, findings);
        foreach (var d in drawn)
            if (d.Label != null && !d.Moving) CheckOverlapped(d, drawn, findings);
        CheckSeeThrough(drawn, findings);
        return findings;
    }

    // ---- What is drawn --------------------------------------------------------------------

    private static List<Drawn> Gather(Runtime runtime)
    {
        var canvases = new List<Canvas>();
        Collect(runtime.Scenes.Persistent, canvases);
        for (int i = 0; i < runtime.Scenes.SceneCount; i++) Collect(runtime.Scenes.GetSceneAt(i), canvases);
        // Stable by sort order, as the renderer orders them.
        var ordered = canvases.Select((c, i) => (c, i)).OrderBy(p => p.c.SortOrder).ThenBy(p => p.i).Select(p => p.c).ToList();
        var drawn = new List<Drawn>();
        foreach (var canvas in ordered) Walk(canvas.Owner, 1f, null, drawn, runtime);
        return drawn;
    }

    private static void Collect(Scene scene, List<Canvas> into)
    {
        if (!scene.IsLoaded) return;
        foreach (var root in scene.Roots) Collect(root, into);
    }

    private static void Collect(SceneObject o, List<Canvas> into)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        foreach (var c in o.Components)
            if (c is Canvas cv && c.Enabled && c.IsAlive) into.Add(cv);
        foreach (var child in o.Children) Collect(child, into);
    }

    private static void Walk(SceneObject o, float alpha, Rect? clip, List<Drawn> drawn, Runtime runtime, bool moving = false)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        moving |= Tweened(o, runtime);
        int first = drawn.Count;
        var group = o.Get<PanelGroup>();
        if (group != null && group.IsActiveAndEnabled) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0.004f) return;
        var rect = o.Get<UIRect>();
        var button = o.Get<Button>();
        if (button != null && button.IsActiveAndEnabled && !button.Interactable) alpha *= 0.55f;

        Rect screen = rect != null ? rect.ScreenRect : default;
        if (rect != null)
        {
            var image = o.Get<Image>();
            if (image != null && image.IsActiveAndEnabled)
            {
                var r = FilledPart(image, screen);
                if (clip is { } c) r = Intersect(r, c);
                float a = alpha * image.Colour.A;
                if (r.Width > 0 && r.Height > 0 && a > Unseen)
                    drawn.Add(new Drawn { Obj = o, Order = drawn.Count, Rect = r, Alpha = a, Image = image });
            }
            foreach (var comp in o.Components)
                if (comp is Slider or InputField && comp.Enabled && comp.IsAlive)
                    drawn.Add(new Drawn { Obj = o, Order = drawn.Count, Rect = comp is Slider ? Track(screen) : screen, Alpha = alpha });
        }
        var label = o.Get<Label>();
        if (label != null && label.IsActiveAndEnabled && label.Text.Trim().Length > 0 && alpha * label.Colour.A > Unseen)
        {
            var box = rect != null ? screen : ParentRect(o, runtime);
            var d = new Drawn { Obj = o, Order = drawn.Count, Alpha = alpha * label.Colour.A, Label = label, Box = box };
            LayOut(d);
            if (clip is { } c) d.Ink = d.Ink.Select(r => Intersect(r, c)).Where(r => r.Width > 0 && r.Height > 0).ToList();
            if (d.Ink.Count > 0) drawn.Add(d);
        }

        for (int i = first; i < drawn.Count; i++) drawn[i].Moving = moving;

        var scroll = o.Get<ScrollView>();
        if (scroll != null && scroll.IsActiveAndEnabled && rect != null)
            clip = clip is { } c ? Intersect(c, screen) : screen;
        foreach (var child in o.Children)
        {
            if (child.Get<Canvas>() != null) continue;   // nested canvases are drawn in their own order
            Walk(child, alpha, clip, drawn, runtime, moving);
        }
    }

    private static bool Tweened(SceneObject o, Runtime runtime)
    {
        var tweens = runtime.Tweens;
        if (tweens.Count == 0) return false;
        if (tweens.IsTweening(o.Transform)) return true;
        foreach (var c in o.Components)
            if (c is UIRect or PanelGroup or Image or Label && tweens.IsTweening(c)) return true;
        return false;
    }

    /// A slider draws a track through the middle of its rectangle.
    private static Rect Track(Rect r)
    {
        bool vertical = r.Height > r.Width * 1.5f;
        float t = vertical ? r.Width : r.Height;
        return vertical ? new Rect(r.X + t * 0.2f, r.Y, t * 0.6f, r.Height) : new Rect(r.X, r.Y + t * 0.2f, r.Width, t * 0.6f);
    }

    private static Rect FilledPart(Image image, Rect r)
    {
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        return image.Fill switch
        {
            FillMethod.Horizontal => new Rect(r.X, r.Y, r.Width * fill, r.Height),
            FillMethod.Vertical => new Rect(r.X, r.Bottom - r.Height * fill, r.Width, r.Height * fill),
            FillMethod.Radial when fill <= 0f => default,
            _ => r,
        };
    }

    private static Rect ParentRect(SceneObject o, Runtime runtime)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.Get<UIRect>() is { } r) return r.ScreenRect;
        return new Rect(0, 0, runtime.Options.CanvasWidth, runtime.Options.CanvasHeight);
    }

    /// The lines' ink as the renderer places them: centred vertically in the box, aligned across.
    private static void LayOut(Drawn d)
    {
        var label = d.Label!;
        float size = MathF.Max(4f, label.FontSize * MathF.Abs(label.Owner.Transform.LossyScale.Y));
        var lines = new List<(string text, float width)>();
        // The player's text size, as the renderer draws it.
        if (label.IsAlive) size = TextMetrics.Grown(label.Text, d.Box.Width, d.Box.Height, size, label.Runtime.Ui.TextScale, label.Bold, lines);
        size = TextMetrics.Wrap(label.Text, d.Box.Width, size, label.Bold, lines);
        d.FontSize = size;
        float pitch = size * TextMetrics.LineSpacing;
        float y = d.Box.Center.Y - TextMetrics.BlockHeight(lines.Count, size) / 2f;
        for (int i = 0; i < lines.Count; i++)
        {
            var (text, width) = lines[i];
            if (text.Trim().Length == 0) continue;
            float x = label.Align switch
            {
                TextAlign.Left => d.Box.X,
                TextAlign.Right => d.Box.Right - width,
                _ => d.Box.Center.X - width / 2f,
            };
            // The glyphs' body: most of the line's height, less the space above capitals and below descenders.
            d.Ink.Add(new Rect(x, y + i * pitch + size * 0.12f, width, size * 0.8f));
        }
    }

    // ---- The checks -----------------------------------------------------------------------

    private static void CheckClipped(Drawn d, float screenW, float screenH, List<LayoutFinding> findings)
    {
        var box = d.Box;
        var ink = Union(d.Ink);
        if (box.Width > 1f && ink.Width > box.Width + 2f)
            findings.Add(Finding(LayoutFault.Clipped, d, $"is {ink.Width:0} px wide in a {box.Width:0} px box"));
        else if (ink.Height > box.Height + d.FontSize * 0.35f && box.Height > 1f)
            findings.Add(Finding(LayoutFault.Clipped, d, $"needs {ink.Height:0} px of height in a {box.Height:0} px box"));
        else if (ink.X < -1f || ink.Y < -1f || ink.Right > screenW + 1f || ink.Bottom > screenH + 1f)
        {
            // Parked wholly off the screen (a panel waiting to slide in) is not seen at all.
            if (ink.Right > 0 && ink.Bottom > 0 && ink.X < screenW && ink.Y < screenH)
                findings.Add(Finding(LayoutFault.Clipped, d, "runs off the screen"));
        }
    }

    /// The nearest ancestor that draws a picture behind the label (its card or button).
    private static Drawn? PanelUnder(Drawn d, List<Drawn> drawn)
    {
        for (var p = d.Obj.Parent; p != null; p = p.Parent)
        {
            var hit = drawn.FirstOrDefault(x => x.Obj == p && x.Image != null && x.Order < d.Order);
            if (hit != null) return hit.Image!.Fill == FillMethod.None ? hit : null;
        }
        return null;
    }

    private static void CheckOverlapped(Drawn d, List<Drawn> drawn, List<LayoutFinding> findings)
    {
        var ink = Union(d.Ink);
        // The text with what it sits on (its button or card).
        var card = PanelUnder(d, drawn);
        var context = card?.Rect ?? ink;
        // Something laid over the text and all it sits on (a dialog's backdrop, a loading screen)
        // puts it behind: what lies between is on purpose or hidden, and whether the text reads
        // through is the see-through check's business.
        if (drawn.Any(e => e.Order > d.Order && e.Image != null && !e.Moving && e.Alpha >= Spoils && !IsAncestor(e.Obj, d.Obj) && Inside(context, e.Rect, 0f)))
            return;
        foreach (var e in drawn)
        {
            if (e.Order < d.Order && e.Order > (card?.Order ?? -1) && UnderTheText(e, d, ink))
            {
                findings.Add(Finding(LayoutFault.Overlapped, d, $"is written over the picture \"{e.Obj.Name}\""));
                return;
            }
            if (e.Order <= d.Order || e.Moving || e.Alpha < Spoils || IsAncestor(e.Obj, d.Obj)) continue;
            // Something laid over the text and all it sits on (a dialog's backdrop or card) puts it
            // behind a dialog: what the dialog draws over it is on purpose, and whether the text
            // reads through is the see-through check's business.
            if (e.Label == null && Inside(context, e.Rect, 0f)) return;
            if (e.Label != null)
            {
                foreach (var a in d.Ink)
                foreach (var b in e.Ink)
                    if (Overlaps(a, b, MathF.Min(d.FontSize, e.FontSize)))
                    {
                        findings.Add(Finding(LayoutFault.Overlapped, d, $"has \"{Short(e.Label.Text)}\" ({e.Obj.Name}) written over it"));
                        goto next;
                    }
                continue;
            }
            foreach (var a in d.Ink)
                if (Overlaps(a, e.Rect, d.FontSize))
                {
                    findings.Add(Finding(LayoutFault.Overlapped, d, $"is partly covered by \"{e.Obj.Name}\""));
                    goto next;
                }
            continue;
        next:;
        }
    }

    /// An icon beside the text, on the same card, that reaches under its letters (a coin under a
    /// long figure). One that holds all the text is its background; one drawn before the text's
    /// card is hidden by the card.
    private static bool UnderTheText(Drawn e, Drawn d, Rect ink) =>
        e.Image?.Sprite is { } sprite && sprite.StartsWith(SpriteNames.Icon(""), StringComparison.Ordinal) && !e.Moving && e.Alpha >= Spoils && !d.Moving && !IsAncestor(e.Obj, d.Obj)
        && !Inside(ink, e.Rect, 1f) && d.Ink.Any(a => Overlaps(a, e.Rect, d.FontSize));

    /// A card is the picture right behind a text; a faint one over other text lets it read through.
    private static void CheckSeeThrough(List<Drawn> drawn, List<LayoutFinding> findings)
    {
        var reported = new HashSet<Drawn>();
        foreach (var own in drawn)
        {
            if (own.Label == null || PanelUnder(own, drawn) is not { } card || reported.Contains(card) || card.Moving) continue;
            if (card.Alpha >= Opaque || card.Image!.Sprite is not (null or "panel")) continue;
            // A card that is itself hidden behind something solid shows nothing through.
            if (drawn.Any(x => x.Order > card.Order && x.Image != null && x.Alpha >= Opaque && !x.Moving && !IsAncestor(card.Obj, x.Obj) && Inside(card.Rect, x.Rect, 0f)))
                continue;
            foreach (var d in drawn)
            {
                if (d.Label == null || d.Order >= card.Order || IsAncestor(d.Obj, card.Obj) || d.Alpha < Spoils || d.Moving) continue;
                if (!d.Ink.Any(a => Overlaps(a, card.Rect, d.FontSize))) continue;
                // Something solid between them (a screen's own backdrop) already hides the text.
                var ink = Union(d.Ink);
                if (drawn.Any(x => x.Order > d.Order && x.Order < card.Order && x.Image != null && x.Alpha >= Opaque && !x.Moving && Inside(ink, x.Rect, 0f)))
                    continue;
                reported.Add(card);
                findings.Add(new LayoutFinding(LayoutFault.SeeThrough, PathOf(card.Obj), Short(own.Label.Text),
                    $"sits on a card {card.Alpha * 100:0} % opaque over \"{Short(d.Label.Text)}\" ({d.Obj.Name})"));
                break;
            }
        }
    }

    // ---- Helpers --------------------------------------------------------------------------

    /// Overlap enough to spoil reading: more than a pixel across and a third of a line's height.
    private static bool Overlaps(Rect a, Rect b, float fontSize)
    {
        var i = Intersect(a, b);
        return i.Width > 1f && i.Height > MathF.Max(2f, fontSize * 0.3f);
    }

    private static bool Inside(Rect inner, Rect outer, float slack) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.Right <= outer.Right + slack && inner.Bottom <= outer.Bottom + slack;

    private static bool IsAncestor(SceneObject maybeAncestor, SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == maybeAncestor) return true;
        return false;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float r = MathF.Min(a.Right, b.Right), btm = MathF.Min(a.Bottom, b.Bottom);
        return new Rect(x, y, MathF.Max(0f, r - x), MathF.Max(0f, btm - y));
    }

    private static Rect Union(List<Rect> rects)
    {
        float x = float.MaxValue, y = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (var q in rects)
        {
            x = MathF.Min(x, q.X); y = MathF.Min(y, q.Y);
            r = MathF.Max(r, q.Right); b = MathF.Max(b, q.Bottom);
        }
        return rects.Count == 0 ? default : new Rect(x, y, r - x, b - y);
    }

    private static LayoutFinding Finding(LayoutFault fault, Drawn d, string detail) =>
        new(fault, PathOf(d.Obj), Short(d.Label!.Text), detail);

    private static string Short(string text)
    {
        var t = text.Replace('\n', ' ');
        return t.Length <= 40 ? t : t[..37] + "...";
    }

    private static string PathOf(SceneObject o)
    {
        var parts = new List<string>();
        for (var p = o; p != null && parts.Count < 4; p = p.Parent) parts.Add(p.Name);
        parts.Reverse();
        return o.Scene.Name + ":" + string.Join("/", parts);
    }
}
