using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// The interface font: the shipped DejaVu faces (or a system font, see FontFiles), loaded large
/// and filtered so they stay smooth at every size; Raylib's own font only when none loads.
/// Texts are kept as UTF-8 between frames so drawing them allocates nothing.
internal sealed unsafe class Fonts : IDisposable
{
    private const int LoadSize = 72;
    private const float Spacing = 0f;

    private readonly Dictionary<string, byte[]> utf8 = new(StringComparer.Ordinal);
    private readonly bool ownsRegular;
    private readonly bool ownsBold;

    public Font Regular { get; }
    public Font Bold { get; }
    public string Description { get; }
    /// The files the faces came from; null for the library's own font.
    public string? RegularFile { get; }
    public string? BoldFile { get; }

    public Fonts()
    {
        var codepoints = Codepoints();
        (Regular, ownsRegular, var regularPath) = Load(FontFiles.Regular, codepoints);
        (var bold, ownsBold, var boldPath) = Load(FontFiles.Bold, codepoints);
        Bold = ownsBold ? bold : Regular;
        RegularFile = regularPath;
        BoldFile = boldPath;
        Description = regularPath != null ? $"{regularPath}{(boldPath != null ? " + " + boldPath : "")}" : "Raylib default font";
    }

    internal static (Font font, bool owned, string? path) Load(IReadOnlyList<string> candidates, int[] codepoints)
    {
        uint fallbackTexture = Raylib.GetFontDefault().Texture.Id;
        foreach (var path in candidates)
        {
            if (!File.Exists(path)) continue;
            var f = Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);
            // A file the library cannot read comes back as its own pixel font, not as a failure.
            if (f.Texture.Id == 0 || f.Texture.Id == fallbackTexture || f.GlyphCount == 0) continue;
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
