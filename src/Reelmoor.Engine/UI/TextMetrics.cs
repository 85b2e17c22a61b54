namespace Reelmoor.Engine.UI;

/// A deterministic model of how wide the interface font draws a text: the advance of every
/// character the desktop font holds, in 72ths of the font size, regular and bold (measured from
/// the desktop's DejaVu Sans, which draws without kerning, so a line's width is the sum of its
/// characters). Headless checks lay text out with it; the desktop renderer wraps with the same
/// rules and its own font, which agrees with this model.
public static class TextMetrics
{
    private const float Em = 72f;

    /// Text narrower than this is shrunk no further; it is clipped instead.
    public const float MinimumFontSize = 10f;

    /// Line pitch as a multiple of the font size.
    public const float LineSpacing = 1.15f;

    public static float Width(string text, float size, bool bold)
    {
        if (text.Length == 0) return 0f;
        int units = 0;
        foreach (var ch in text) units += Advance(ch, bold);
        return units * size / Em;
    }

    private static int Advance(char ch, bool bold)
    {
        var ascii = bold ? BoldAscii : RegularAscii;
        var latin = bold ? BoldLatin : RegularLatin;
        if (ch >= 32 && ch < 127) return ascii[ch - 32];
        if (ch >= 160 && ch < 384) return latin[ch - 160];
        return ch switch
        {
            '\u2013' => bold ? 30 : 30,
            '\u2014' => bold ? 61 : 61,
            '\u2018' => bold ? 23 : 19,
            '\u2019' => bold ? 23 : 19,
            '\u201C' => bold ? 40 : 32,
            '\u201D' => bold ? 40 : 32,
            '\u2022' => bold ? 39 : 36,
            '\u2026' => bold ? 61 : 61,
            '\u20AC' => bold ? 43 : 39,
            '\u2122' => bold ? 61 : 61,
            '\u2190' => bold ? 51 : 51,
            '\u2192' => bold ? 51 : 51,
            '\u2605' => bold ? 55 : 55,
            '\u2713' => bold ? 51 : 51,
            _ => ascii['?' - 32],   // the font draws its question mark for what it lacks
        };
    }

    /// Word-wrapped lines of a text for a box width (each with its width), the way labels draw:
    /// a word wider than the box shrinks the whole text (down to MinimumFontSize); explicit line
    /// breaks are kept. Returns the font size used. A width of 1 or less means no wrapping.
    public static float Wrap(string text, float boxWidth, float size, bool bold, List<(string text, float width)> lines,
        Func<string, float, bool, float>? measure = null)
    {
        measure ??= Width;
        lines.Clear();
        if (boxWidth <= 1f)
        {
            foreach (var part in text.Split('\n')) lines.Add((part, measure(part, size, bold)));
            return size;
        }
        float longest = 0;
        foreach (var word in text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            longest = MathF.Max(longest, measure(word, size, bold));
        if (longest > boxWidth) size = MathF.Max(MinimumFontSize, size * boxWidth / longest);

        foreach (var paragraph in text.Split('\n'))
        {
            string current = "";
            foreach (var w in paragraph.Split(' '))
            {
                string candidate = current.Length == 0 ? w : current + " " + w;
                if (current.Length > 0 && measure(candidate, size, bold) > boxWidth)
                {
                    lines.Add((current, measure(current, size, bold)));
                    current = w;
                }
                else current = candidate;
            }
            lines.Add((current, measure(current, size, bold)));
        }
        return size;
    }

    /// The size a label draws at under the player's text size (scale 1.15 = 15 % larger): its own
    /// size times the scale, brought back down (never below its own size) until the wrapped text
    /// fits its box's height, or takes no more height than it did at its own size. So text grows
    /// wherever there is room and a layout never overflows because of the setting.
    public static float Grown(string text, float boxWidth, float boxHeight, float size, float scale, bool bold,
        List<(string text, float width)> scratch, Func<string, float, bool, float>? measure = null)
    {
        if (scale <= 1.001f || text.Length == 0 || boxWidth <= 1f) return size;
        float baseSize = Wrap(text, boxWidth, size, bold, scratch, measure);
        float room = MathF.Max(boxHeight, BlockHeight(scratch.Count, baseSize));
        for (float candidate = size * scale; candidate > size * 1.001f; candidate -= size * 0.05f)
        {
            float fitted = Wrap(text, boxWidth, candidate, bold, scratch, measure);
            if (fitted >= candidate * 0.999f && BlockHeight(scratch.Count, fitted) <= room + 0.5f) return candidate;
        }
        return size;
    }

    /// Height of a block of lines as labels draw it.
    public static float BlockHeight(int lineCount, float size) => lineCount <= 0 ? 0f : size * LineSpacing * (lineCount - 1) + size;

    private static readonly int[] RegularAscii =
    [
        19, 24, 28, 51, 39, 58, 48, 17, 24, 24, 30, 51, 19, 22, 19, 20, 39, 39, 39, 39, 39, 39, 39, 39,
        39, 39, 20, 20, 51, 51, 51, 32, 61, 42, 42, 43, 47, 39, 35, 47, 46, 18, 18, 40, 34, 53, 46, 48,
        37, 48, 42, 39, 37, 45, 42, 61, 42, 37, 42, 24, 20, 24, 51, 30, 30, 37, 39, 34, 39, 38, 21, 39,
        39, 17, 17, 35, 17, 60, 39, 37, 39, 39, 25, 32, 24, 39, 36, 50, 36, 36, 32, 39, 20, 39, 51,
    ];

    private static readonly int[] RegularLatin =
    [
        0, 24, 39, 39, 39, 39, 20, 30, 30, 61, 29, 37, 51, 22, 61, 30, 30, 51, 24, 24, 30, 39, 39, 19,
        30, 24, 29, 37, 59, 59, 59, 32, 42, 42, 42, 42, 42, 42, 60, 43, 39, 39, 39, 39, 18, 18, 18, 18,
        47, 46, 48, 48, 48, 48, 48, 51, 48, 45, 45, 45, 45, 37, 37, 38, 37, 37, 37, 37, 37, 37, 60, 34,
        38, 38, 38, 38, 17, 17, 17, 17, 37, 39, 37, 37, 37, 37, 37, 51, 37, 39, 39, 39, 39, 36, 39, 36,
        42, 37, 42, 37, 42, 37, 43, 34, 43, 34, 43, 34, 43, 34, 47, 39, 47, 39, 39, 38, 39, 38, 39, 38,
        39, 38, 39, 38, 47, 39, 47, 39, 47, 39, 47, 39, 46, 39, 56, 42, 18, 17, 18, 17, 18, 17, 18, 17,
        18, 17, 36, 34, 18, 17, 40, 35, 35, 34, 17, 34, 17, 34, 23, 34, 21, 34, 17, 46, 39, 46, 39, 46,
        39, 50, 46, 39, 48, 37, 48, 37, 48, 37, 66, 63, 42, 25, 42, 25, 42, 25, 39, 32, 39, 32, 39, 32,
        39, 32, 37, 24, 37, 24, 37, 24, 45, 39, 45, 39, 45, 39, 45, 39, 45, 39, 45, 39, 61, 50, 37, 36,
        37, 42, 32, 42, 32, 42, 32, 21,
    ];

    private static readonly int[] BoldAscii =
    [
        21, 28, 32, 51, 43, 61, 53, 18, 28, 28, 32, 51, 23, 25, 23, 22, 43, 43, 43, 43, 43, 43, 43, 43,
        43, 43, 24, 24, 51, 51, 51, 35, 61, 47, 47, 45, 51, 42, 42, 50, 51, 23, 23, 47, 39, 61, 51, 52,
        45, 52, 47, 44, 42, 50, 47, 68, 47, 44, 44, 28, 22, 28, 51, 30, 30, 41, 44, 36, 44, 41, 26, 44,
        44, 21, 21, 41, 21, 64, 44, 42, 44, 44, 30, 36, 29, 44, 40, 57, 39, 40, 36, 44, 22, 44, 51,
    ];

    private static readonly int[] BoldLatin =
    [
        0, 28, 43, 43, 39, 43, 22, 30, 30, 61, 34, 39, 51, 25, 61, 30, 30, 51, 27, 27, 30, 45, 39, 23,
        30, 27, 34, 39, 64, 64, 64, 35, 47, 47, 47, 47, 47, 47, 67, 45, 42, 42, 42, 42, 23, 23, 23, 23,
        51, 51, 52, 52, 52, 52, 52, 51, 52, 50, 50, 50, 50, 44, 45, 44, 41, 41, 41, 41, 41, 41, 64, 36,
        41, 41, 41, 41, 21, 21, 21, 21, 42, 44, 42, 42, 42, 42, 42, 51, 42, 44, 44, 44, 44, 40, 44, 40,
        47, 41, 47, 41, 47, 41, 45, 36, 45, 36, 45, 36, 45, 36, 51, 44, 51, 44, 42, 41, 42, 41, 42, 41,
        42, 41, 42, 41, 50, 44, 50, 44, 50, 44, 50, 44, 51, 44, 60, 48, 23, 21, 23, 21, 23, 21, 23, 21,
        23, 21, 46, 42, 23, 21, 47, 41, 41, 39, 21, 39, 21, 39, 29, 39, 34, 39, 22, 51, 44, 51, 44, 51,
        44, 60, 51, 44, 52, 42, 52, 42, 52, 42, 72, 67, 47, 30, 47, 30, 47, 30, 44, 36, 44, 36, 44, 36,
        44, 36, 42, 29, 42, 29, 42, 29, 50, 44, 50, 44, 50, 44, 50, 44, 50, 44, 50, 44, 68, 57, 44, 40,
        44, 44, 36, 44, 36, 44, 36, 26,
    ];
}
