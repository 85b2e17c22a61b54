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
        // Faces read while the window opened (StartPreparing), else read now.
        var ready = Interlocked.Exchange(ref preparing, null);
        var (regularFace, boldFace) = ready != null ? ready.GetAwaiter().GetResult() : PrepareBoth();
        (Regular, ownsRegular, var regularPath) = Upload(regularFace);
        (var bold, ownsBold, var boldPath) = Upload(boldFace);
        Bold = ownsBold ? bold : Regular;
        RegularFile = regularPath;
        BoldFile = boldPath;
        Description = regularPath != null ? $"{regularPath}{(boldPath != null ? " + " + boldPath : "")}" : "Raylib default font";
    }

    /// Reading the files and rasterising the glyphs is CPU work (a few hundred milliseconds):
    /// the host starts it on a worker thread before it opens the window, so it runs while the
    /// window and its GL context come up. Only the upload of the atlases waits for the window.
    private static Task<(PreparedFace?, PreparedFace?)>? preparing;

    public static void StartPreparing() => Interlocked.CompareExchange(ref preparing, Task.Run(PrepareBoth), null);

    private static (PreparedFace?, PreparedFace?) PrepareBoth()
    {
        var codepoints = Codepoints();
        return (Prepare(FontFiles.Regular, codepoints), Prepare(FontFiles.Bold, codepoints));
    }

    /// A face on the CPU: its glyph metrics and atlas image, not yet a texture.
    private sealed class PreparedFace
    {
        public required string Path;
        public required GlyphInfo* Glyphs;
        public required Rectangle* Recs;
        public required int Count;
        public required Image Atlas;
    }

    internal static (Font font, bool owned, string? path) Load(IReadOnlyList<string> candidates, int[] codepoints) =>
        Upload(Prepare(candidates, codepoints));

    private const int GlyphPadding = 4;

    private static PreparedFace? Prepare(IReadOnlyList<string> candidates, int[] codepoints)
    {
        foreach (var path in candidates)
        {
            // The library reads TrueType and OpenType files, not collections.
            string ext = System.IO.Path.GetExtension(path).ToLowerInvariant();
            if ((ext != ".ttf" && ext != ".otf") || !File.Exists(path)) continue;
            byte[] data;
            try { data = File.ReadAllBytes(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            GlyphInfo* glyphs;
            fixed (byte* d = data)
            fixed (int* cp = codepoints)
                glyphs = Raylib.LoadFontData(d, data.Length, LoadSize, cp, codepoints.Length, FontType.Default);
            // A file the library cannot read gives no glyphs.
            if (glyphs == null) continue;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, LoadSize, GlyphPadding, 0);
            // Drawing and measuring read the atlas and the metrics; the glyph images are not needed again.
            for (int i = 0; i < codepoints.Length; i++) { Raylib.UnloadImage(glyphs[i].Image); glyphs[i].Image = default; }
            if (atlas.Data == null || recs == null)
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
                if (recs != null) Raylib.MemFree(recs);
                continue;
            }
            // The mipmaps (smooth small text) are made here too, so the upload only copies.
            Raylib.ImageMipmaps(&atlas);
            return new PreparedFace { Path = path, Glyphs = glyphs, Recs = recs, Count = codepoints.Length, Atlas = atlas };
        }
        return null;
    }

    private static (Font font, bool owned, string? path) Upload(PreparedFace? face)
    {
        if (face == null) return (Raylib.GetFontDefault(), false, null);
        var texture = Raylib.LoadTextureFromImage(face.Atlas);
        Raylib.UnloadImage(face.Atlas);
        if (texture.Id == 0)
        {
            Raylib.UnloadFontData(face.Glyphs, face.Count);
            Raylib.MemFree(face.Recs);
            return (Raylib.GetFontDefault(), false, null);
        }
        if (texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = new Font { BaseSize = LoadSize, GlyphCount = face.Count, GlyphPadding = GlyphPadding, Texture = texture, Recs = face.Recs, Glyphs = face.Glyphs };
        return (font, true, face.Path);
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
