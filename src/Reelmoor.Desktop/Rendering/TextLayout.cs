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
        public float FittedSize;
        public readonly List<(string text, float width)> Lines = new();
        public long LastUsed;
    }

    private readonly Fonts fonts;
    private readonly Dictionary<Label, Entry> cache = new(ReferenceEqualityComparer.Instance);
    private readonly List<Label> stale = new();
    private long frame;

    public TextLayout(Fonts fonts) => this.fonts = fonts;

    public List<(string text, float width)> Lines(Label label, float width, ref float size)
    {
        if (!cache.TryGetValue(label, out var e))
        {
            e = new Entry();
            cache[label] = e;
        }
        e.LastUsed = ++frame;
        if (e.Text != label.Text || e.Width != width || e.Size != size || e.Lines.Count == 0)
        {
            e.Text = label.Text;
            e.Width = width;
            e.Size = size;
            e.FittedSize = Layout(label.Text, width, size, label.Bold, e.Lines);
        }
        size = e.FittedSize;
        if (cache.Count > 2048 && (frame & 1023) == 0) Sweep();
        return e.Lines;
    }

    private float Layout(string text, float width, float size, bool bold, List<(string, float)> lines)
    {
        lines.Clear();
        if (width <= 1f)
        {
            foreach (var part in text.Split('\n')) lines.Add((part, fonts.Measure(part, size, bold).X));
            return size;
        }
        // Shrink until the longest word fits the box (down to a legible minimum).
        float longest = 0;
        foreach (var word in text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            longest = MathF.Max(longest, fonts.Measure(word, size, bold).X);
        if (longest > width) size = MathF.Max(10f, size * width / longest);

        foreach (var paragraph in text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            string current = "";
            foreach (var w in words)
            {
                string candidate = current.Length == 0 ? w : current + " " + w;
                if (current.Length > 0 && fonts.Measure(candidate, size, bold).X > width)
                {
                    lines.Add((current, fonts.Measure(current, size, bold).X));
                    current = w;
                }
                else current = candidate;
            }
            lines.Add((current, fonts.Measure(current, size, bold).X));
        }
        return size;
    }

    private void Sweep()
    {
        stale.Clear();
        foreach (var (label, e) in cache) if (frame - e.LastUsed > 600 || !label.IsAlive) stale.Add(label);
        foreach (var l in stale) cache.Remove(l);
    }
}
