/*
 * Draws balancing rows into a raw RGB pixel array and passes it to PngWriter for encoding. Render
 * paints back to front: background, then a panel per angler with guide lines, stacked bars and
 * length markers, then the legend, so later shapes cover earlier ones. Rectangles and letters
 * alike end in Fill, which writes the pixels and clips them to the image. No state is kept between
 * calls, as Render makes the array and hands it down.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Reelmoor.Game.fishing.balance;

/// The balancing chart: for each player a group of bars per species, one bar per gear set,
/// stacked by how the fights ended; a dot marks the median length, a bar the p90, against
/// guide lines at 15, 30 and 45 s. Gear that does not suit the fish is drawn faded.
public static class BalanceChart
{
    /// <summary>
    /// The two panels span y 60 to 360 and 420 to 720, with the legend at 786. A third would start
    /// at 780 and run off the image, so H must grow with the number of anglers.
    /// </summary>
    private const int W = 1280, H = 820, Left = 70, Right = 70, PanelTop = 60, PanelHeight = 300, Gap = 60;
    /// <summary>
    /// Full panel height in seconds: at 300 px for 60 s, the 15 s guide sits 75 px above the
    /// baseline.
    /// </summary>
    private const double Seconds = 60;

    private static readonly (byte r, byte g, byte b) Back = (18, 32, 48), Axis = (120, 140, 160), Text = (230, 236, 240),
        Landed = (88, 196, 120), Snapped = (224, 72, 64), Escaped = (240, 160, 60), TimedOut = (130, 130, 140),
        Median = (255, 255, 255), P90 = (255, 214, 90);

    public static byte[] Render(IReadOnlyList<BalanceRow> rows)
    {
        var px = new byte[W * H * 3];
        Fill(px, 0, 0, W, H, Back);
        // Rows are matched to panels by exact profile name, so a row with another name is not
        // drawn.
        var who = new[] { AnglerProfile.Novice.Name, AnglerProfile.Skilled.Name };
        for (int p = 0; p < who.Length; p++)
        {
            int top = PanelTop + p * (PanelHeight + Gap);
            Label(px, who[p].ToUpperInvariant(), Left, top - 26, Text);
            // First-catch rows are left out, or they would be painted over the normal bars for the
            // same species and gear.
            var cells = rows.Where(r => r.Angler == who[p] && !r.FirstCatches).ToList();
            // Species and gear are indices from 0, so the highest index plus one gives the slots,
            // and an index without a row leaves a gap.
            int species = cells.Count == 0 ? 0 : cells.Max(r => r.Species) + 1;
            int gears = cells.Count == 0 ? 0 : cells.Max(r => r.Gear) + 1;
            if (species == 0) continue;
            double group = (W - Left - Right) / (double)species;
            // Bars take 80 % of a group, leaving a tenth free on each side. With 10 species and 4
            // gears a group is 114 px and a bar slot 22.8 px, drawn 19 px wide.
            double bar = group * 0.8 / gears;
            foreach (var s in new[] { 15.0, 30.0, 45.0 })
            {
                int y = top + PanelHeight - (int)(PanelHeight * s / Seconds);
                for (int x = Left; x < W - Right; x += 8) Fill(px, x, y, 4, 1, Axis);
                Label(px, ((int)s).ToString(CultureInfo.InvariantCulture), W - Right + 8, y - 7, Axis);
            }
            Fill(px, Left, top + PanelHeight, W - Left - Right, 2, Axis);
            foreach (var r in cells)
            {
                int x = Left + (int)(r.Species * group + group * 0.1 + r.Gear * bar);
                int w = Math.Max(2, (int)bar - 3);
                int bottom = top + PanelHeight;
                float fade = r.Suitable ? 1f : 0.4f;
                foreach (var (share, colour) in new[] { (r.Land, Landed), (r.Snap, Snapped), (r.Escape, Escaped), (r.TimedOut, TimedOut) })
                {
                    // Each share is a fraction of the panel height, and bottom climbs as segments
                    // are stacked: 0.5 landed fills 150 px and the next outcome starts above it.
                    // Heights are rounded one by one, so a full stack may miss the top by a pixel
                    // or so.
                    int h = (int)Math.Round(share * PanelHeight);
                    Fill(px, x, bottom - h, w, h, Dim(colour, fade));
                    bottom -= h;
                }
                // Lengths beyond 60 s are held at the panel's top edge, so a marker there means 60
                // s or more.
                int p90 = top + PanelHeight - (int)(PanelHeight * Math.Min(r.P90, Seconds) / Seconds);
                Fill(px, x, p90 - 1, w, 3, P90);
                int med = top + PanelHeight - (int)(PanelHeight * Math.Min(r.Median, Seconds) / Seconds);
                Fill(px, x + w / 2 - 3, med - 3, 6, 6, Median);
                if (r.Gear == 0) Label(px, "S" + r.Species, x, top + PanelHeight + 8, Text);
            }
        }
        int ly = H - 34, lx = Left;
        foreach (var (name, colour) in new[] { ("LANDED", Landed), ("SNAPPED", Snapped), ("ESCAPED", Escaped), ("TIMED OUT", TimedOut),
                     ("MEDIAN S", Median), ("P90 S", P90) })
        {
            Fill(px, lx, ly, 14, 14, colour);
            Label(px, name, lx + 20, ly, Text);
            // The step is 20 px up to the text, 12 px per letter and 24 px of space: 116 px for
            // LANDED.
            lx += 44 + name.Length * 12;
        }
        Label(px, "GEAR 0-3 PER SPECIES, FADED = TOO WEAK", lx, ly, Axis);
        return PngWriter.Encode(W, H, px);
    }

    /// <summary>
    /// Blends towards the background rather than using alpha, since the pixels have none. At 0.4 a
    /// red channel of 88 over 18 becomes 46. Keep f within 0 to 1 so the result fits a byte.
    /// </summary>
    private static (byte, byte, byte) Dim((byte r, byte g, byte b) c, float f) =>
        ((byte)(Back.r + (c.r - Back.r) * f), (byte)(Back.g + (c.g - Back.g) * f), (byte)(Back.b + (c.b - Back.b) * f));

    private static void Fill(byte[] px, int x, int y, int w, int h, (byte r, byte g, byte b) c)
    {
        for (int j = Math.Max(0, y); j < Math.Min(H, y + h); j++)
            for (int i = Math.Max(0, x); i < Math.Min(W, x + w); i++)
            {
                // Pixels lie row by row, three bytes each. Clipping x matters as much as y,
                // because an x past the right edge would land in the next row.
                int at = (j * W + i) * 3;
                px[at] = c.r; px[at + 1] = c.g; px[at + 2] = c.b;
            }
    }

    // A 3x5 pixel font, drawn three times as large.
    private static readonly FrozenDictionary<char, string> Glyphs = new Dictionary<char, string>
    {
        ['0'] = "111101101101111", ['1'] = "010110010010111", ['2'] = "111001111100111", ['3'] = "111001111001111",
        ['4'] = "101101111001001", ['5'] = "111100111001111", ['6'] = "111100111101111", ['7'] = "111001010010010",
        ['8'] = "111101111101111", ['9'] = "111101111001111", ['A'] = "010101111101101", ['B'] = "110101110101110",
        ['C'] = "011100100100011", ['D'] = "110101101101110", ['E'] = "111100110100111", ['F'] = "111100110100100",
        ['G'] = "011100101101011", ['H'] = "101101111101101", ['I'] = "111010010010111", ['J'] = "001001001101010",
        ['K'] = "101101110101101", ['L'] = "100100100100111", ['M'] = "101111111101101", ['N'] = "110101101101101",
        ['O'] = "010101101101010", ['P'] = "110101110100100", ['Q'] = "010101101110011", ['R'] = "110101110101101",
        ['S'] = "011100010001110", ['T'] = "111010010010010", ['U'] = "101101101101111", ['V'] = "101101101101010",
        ['W'] = "101101111111101", ['X'] = "101101010101101", ['Y'] = "101101010010010", ['Z'] = "111001010100111",
        ['-'] = "000000111000000", [','] = "000000000010100", ['='] = "000111000111000", [':'] = "000010000010000",
    }.ToFrozenDictionary();

    private static void Label(byte[] px, string text, int x, int y, (byte r, byte g, byte b) c)
    {
        foreach (var ch in text)
        {
            // Cell k lies in column k % 3 and row k / 3, so k = 7 is the middle cell of the third
            // row. A character without a glyph, such as a space or a lower-case letter, still
            // advances 12 px.
            if (Glyphs.TryGetValue(ch, out var g))
                for (int k = 0; k < 15; k++)
                    if (g[k] == '1') Fill(px, x + (k % 3) * 3, y + (k / 3) * 3, 3, 3, c);
            x += 12;
        }
    }
}
