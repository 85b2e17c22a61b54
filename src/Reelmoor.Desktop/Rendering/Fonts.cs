using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// The interface font: a TrueType face found on the system, loaded large and filtered so it
/// stays smooth at every size; Raylib's own font when none is found. Texts are kept as UTF-8
/// between frames so drawing them allocates nothing.
internal sealed unsafe class Fonts : IDisposable
{
    private const int LoadSize = 72;
    private const float Spacing = 0f;

    private static readonly string[] RegularCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        "/System/Library/Fonts/Helvetica.ttc",
        "/Library/Fonts/Arial.ttf",
    ];

    private static readonly string[] BoldCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
    ];

    private readonly Dictionary<string, byte[]> utf8 = new(StringComparer.Ordinal);
    private readonly bool ownsRegular;
    private readonly bool ownsBold;

    public Font Regular { get; }
    public Font Bold { get; }
    public string Description { get; }

    public Fonts()
    {
        var codepoints = Codepoints();
        (Regular, ownsRegular, var regularPath) = Load(RegularCandidates, codepoints);
        (var bold, ownsBold, var boldPath) = Load(BoldCandidates, codepoints);
        Bold = ownsBold ? bold : Regular;
        Description = regularPath != null ? $"{Path.GetFileName(regularPath)}{(boldPath != null ? " + " + Path.GetFileName(boldPath) : "")}" : "Raylib default font";
    }

    private static (Font font, bool owned, string? path) Load(string[] candidates, int[] codepoints)
    {
        foreach (var path in candidates)
        {
            if (!File.Exists(path)) continue;
            var f = Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);
            if (f.Texture.Id == 0 || f.GlyphCount == 0) continue;
            Raylib.GenTextureMipmaps(ref f.Texture);
            Raylib.SetTextureFilter(f.Texture, TextureFilter.Trilinear);
            return (f, true, path);
        }
        return (Raylib.GetFontDefault(), false, null);
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);   // Latin-1 and Latin Extended-A
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2192, 0x2713, 0x2605, 0x00D7]);
        return list.ToArray();
    }

    public Font Face(bool bold) => bold ? Bold : Regular;

    /// The glyph atlases' texture bytes (with their mipmaps) and the glyph images kept beside them.
    public long AtlasBytes()
    {
        long Of(Font f)
        {
            long texture = (long)f.Texture.Width * f.Texture.Height * (f.Texture.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 4) * 4 / 3;
            long glyphs = 0;
            for (int i = 0; i < f.GlyphCount; i++) glyphs += (long)f.Glyphs[i].Image.Width * f.Glyphs[i].Image.Height;
            return texture + glyphs;
        }
        return ownsRegular ? Of(Regular) + (ownsBold ? Of(Bold) : 0) : 0;
    }

    private byte[] Bytes(string text)
    {
        if (utf8.TryGetValue(text, out var b)) return b;
        if (utf8.Count > 4096) utf8.Clear();   // texts that change every frame (timers) must not pile up
        int n = Encoding.UTF8.GetByteCount(text);
        b = new byte[n + 1];
        Encoding.UTF8.GetBytes(text, 0, text.Length, b, 0);
        utf8[text] = b;
        return b;
    }

    public Vector2 Measure(string text, float size, bool bold)
    {
        if (text.Length == 0) return new Vector2(0, size);
        fixed (byte* p = Bytes(text)) return Raylib.MeasureTextEx(Face(bold), (sbyte*)p, size, Spacing);
    }

    public void Draw(string text, Vector2 position, float size, Color colour, bool bold)
    {
        if (text.Length == 0 || colour.A == 0) return;
        DrawCalls.Text(Face(bold), Bytes(text), position, size, Spacing, colour);
    }

    public void Dispose()
    {
        if (ownsRegular) Raylib.UnloadFont(Regular);
        if (ownsBold) Raylib.UnloadFont(Bold);
    }
}
