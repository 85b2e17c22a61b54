using Reelmoor.Engine.UI;

namespace Reelmoor.Desktop.Rendering;

/// Word-wrapped lines of a label for its width, kept while the text, width and size stay the
/// same (so steady frames allocate nothing). A single word wider than the box shrinks the text.
internal sealed class TextLayout
{
    private sealed class Entry
    {
        public string Text = "";
        public float Width;
        public float Size;
        public float Height;
        public float TextScale;
        public float FittedSize;
        public readonly List<(string text, float width)> Lines = new();
        public long LastUsed;
    }

    private readonly Fonts fonts;
    private readonly Dictionary<Label, Entry> cache = new(ReferenceEqualityComparer.Instance);
    private readonly List<Label> stale = new();
    private long frame;

    private readonly Func<string, float, bool, float> measure;

    public TextLayout(Fonts fonts)
    {
        this.fonts = fonts;
        measure = (text, size, bold) => fonts.Measure(text, size, bold).X;
    }

    /// The wrapped lines for the box; size comes in as the label's own and goes out as drawn,
    /// grown by the player's text size where the box has room.
    public List<(string text, float width)> Lines(Label label, float width, float height, float textScale, ref float size)
    {
        if (!cache.TryGetValue(label, out var e))
        {
            e = new Entry();
            cache[label] = e;
        }
        e.LastUsed = ++frame;
        if (e.Text != label.Text || e.Width != width || e.Size != size || e.Height != height || e.TextScale != textScale || e.Lines.Count == 0)
        {
            e.Text = label.Text;
            e.Width = width;
            e.Size = size;
            e.Height = height;
            e.TextScale = textScale;
            float grown = TextMetrics.Grown(label.Text, width, height, size, textScale, label.Bold, e.Lines, measure);
            e.FittedSize = Layout(label.Text, width, grown, label.Bold, e.Lines);
        }
        size = e.FittedSize;
        if (cache.Count > 2048 && (frame & 1023) == 0) Sweep();
        return e.Lines;
    }

    // The same wrapping as the engine's text model, measured with the real font.
    private float Layout(string text, float width, float size, bool bold, List<(string, float)> lines) =>
        TextMetrics.Wrap(text, width, size, bold, lines, measure);

    private void Sweep()
    {
        stale.Clear();
        foreach (var (label, e) in cache) if (frame - e.LastUsed > 600 || !label.IsAlive) stale.Add(label);
        foreach (var l in stale) cache.Remove(l);
    }
}
