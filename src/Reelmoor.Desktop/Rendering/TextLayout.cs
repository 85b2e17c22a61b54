using Reelmoor.Engine.UI;

namespace Reelmoor.Desktop.Rendering;

/// Word-wrapped lines of a label for its width, kept while the text, width and size stay the
/// same (so steady frames allocate nothing). A single word wider than the box shrinks the text.
/// A label scaled as a whole (a pulse, a pop) is laid out at its own size and the caller scales
/// the result, so the layout holds through the scaling.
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

    /// Labels whose layout is kept.
    internal int Count => cache.Count;

    /// How many times lines were wrapped and measured (a steady label: once).
    internal int LayoutsMade { get; private set; }

    /// The wrapped lines for the box; size comes in as the label's own and goes out as drawn,
    /// grown by the player's text size where the box has room.
    public List<(string text, float width)> Lines(Label label, float width, float height, float textScale, ref float size)
    {
        if (!cache.TryGetValue(label, out var e))
        {
            e = new Entry();
            cache[label] = e;
        }
        e.LastUsed = frame;
        if (e.Text != label.Text || e.Width != width || e.Size != size || e.Height != height || e.TextScale != textScale || e.Lines.Count == 0)
        {
            e.Text = label.Text;
            e.Width = width;
            e.Size = size;
            e.Height = height;
            e.TextScale = textScale;
            LayoutsMade++;
            float grown = TextMetrics.Grown(label.Text, width, height, size, textScale, label.Bold, e.Lines, measure);
            e.FittedSize = Layout(label.Text, width, grown, label.Bold, e.Lines);
        }
        size = e.FittedSize;
        return e.Lines;
    }

    // The same wrapping as the engine's text model, measured with the real font.
    private float Layout(string text, float width, float size, bool bold, List<(string, float)> lines) =>
        TextMetrics.Wrap(text, width, size, bold, lines, measure);

    /// Once a frame. Every ten seconds the layouts of labels gone or not drawn for five seconds
    /// are dropped: a label holds its whole scene, so a layout kept for a label of a scene that
    /// has closed would keep that scene in memory.
    public void NextFrame()
    {
        frame++;
        if (frame % 600 == 0) Sweep();
    }

    private void Sweep()
    {
        stale.Clear();
        foreach (var (label, e) in cache) if (frame - e.LastUsed > 300 || !label.IsAlive) stale.Add(label);
        foreach (var l in stale) cache.Remove(l);
    }
}
