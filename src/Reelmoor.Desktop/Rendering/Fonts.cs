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
        var atlas = ready != null ? ready.GetAwaiter().GetResult() : PrepareBoth();
        var fonts = Upload(atlas);
        ownsRegular = fonts.Length > 0 && atlas!.Faces[0].Regular;
        ownsBold = fonts.Length > 0 && atlas!.Faces[^1].Bold;
        Regular = ownsRegular ? fonts[0] : Raylib.GetFontDefault();
        Bold = ownsBold ? fonts[^1] : Regular;
        if (fonts.Length > 0 && !ownsRegular && ownsBold) Regular = Bold;   // only a bold face found
        RegularFile = ownsRegular ? atlas!.Faces[0].Path : null;
        BoldFile = ownsBold ? atlas!.Faces[^1].Path : null;
        if (fonts.Length > 0)
        {
            sharedTexture = fonts[0].Texture;
            sharedGlyphs = atlas!.Glyphs;
            sharedRecs = atlas.Recs;
            sharedCount = atlas.Count;
        }
        // Shapes draw with the library's 1x1 white texture rather than a white corner of this atlas:
        // text and shapes then go in separate batches, but a software rasteriser would otherwise
        // sample the mipmapped atlas, trilinear, for every pixel of every panel and fill.
        Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            new Rectangle(0, 0, 1, 1));
        string? regularPath = RegularFile, boldPath = BoldFile;
        Description = regularPath != null ? $"{regularPath}{(boldPath != null ? " + " + boldPath : "")}" : "Raylib default font";
    }

    private readonly Texture2D sharedTexture;
    private readonly GlyphInfo* sharedGlyphs;
    private readonly Rectangle* sharedRecs;
    private readonly int sharedCount;

    /// Reading the files and rasterising the glyphs is CPU work (a few hundred milliseconds):
    /// the host starts it on a worker thread before it opens the window, so it runs while the
    /// window and its GL context come up. Only the upload of the atlas waits for the window (its
    /// mipmaps are made there, by the driver: made on the CPU they would be 2.7 MB more held
    /// beside the texture at the peak).
    private static Task<PreparedAtlas?>? preparing;

    public static void StartPreparing() => Interlocked.CompareExchange(ref preparing, Task.Run(PrepareBoth), null);

    private static PreparedAtlas? PrepareBoth()
    {
        var codepoints = Codepoints();
        var regular = ReadFace(FontFiles.Regular, codepoints);
        var bold = ReadFace(FontFiles.Bold, codepoints);
        var faces = new List<FaceGlyphs>();
        if (regular != null) faces.Add(regular with { Regular = true });
        if (bold != null) faces.Add(bold with { Bold = true });
        return BuildAtlas(faces);
    }

    /// A face's glyphs read from its file, with their images (until they go into the atlas).
    private sealed record FaceGlyphs(string Path, nint Glyphs, int Count, bool Regular = false, bool Bold = false);

    /// Both faces' glyphs in one atlas image, on the CPU: not yet a texture.
    private sealed class PreparedAtlas
    {
        public required FaceGlyphs[] Faces;
        public required GlyphInfo* Glyphs;
        public required Rectangle* Recs;
        public required int Count;
        public required Image Atlas;
    }

    internal static (Font font, bool owned, string? path) Load(IReadOnlyList<string> candidates, int[] codepoints)
    {
        var face = ReadFace(candidates, codepoints);
        var atlas = face != null ? BuildAtlas([face]) : null;
        var fonts = Upload(atlas);
        return fonts.Length > 0 ? (fonts[0], true, face!.Path) : (Raylib.GetFontDefault(), false, null);
    }

    private const int GlyphPadding = 4;

    private static FaceGlyphs? ReadFace(IReadOnlyList<string> candidates, int[] codepoints)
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
            if (glyphs != null) return new FaceGlyphs(path, (nint)glyphs, codepoints.Length);
        }
        return null;
    }

    private static PreparedAtlas? BuildAtlas(IReadOnlyList<FaceGlyphs> faces)
    {
        if (faces.Count == 0) return null;
        int total = 0;
        foreach (var f in faces) total += f.Count;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(total * sizeof(GlyphInfo)));
        int at = 0;
        foreach (var f in faces)
        {
            Buffer.MemoryCopy((void*)f.Glyphs, glyphs + at, (long)(total - at) * sizeof(GlyphInfo), (long)f.Count * sizeof(GlyphInfo));
            Raylib.MemFree((void*)f.Glyphs);   // the images moved into the shared array
            at += f.Count;
        }
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, total, LoadSize, GlyphPadding, 0);
        // Drawing and measuring read the atlas and the metrics; the glyph images are not needed again.
        for (int i = 0; i < total; i++) { Raylib.UnloadImage(glyphs[i].Image); glyphs[i].Image = default; }
        if (atlas.Data == null || recs == null)
        {
            Raylib.UnloadFontData(glyphs, total);
            if (recs != null) Raylib.MemFree(recs);
            return null;
        }
        CropToGlyphs(ref atlas, recs, total);
        return new PreparedAtlas { Faces = faces.ToArray(), Glyphs = glyphs, Recs = recs, Count = total, Atlas = atlas };
    }

    /// The library makes the atlas square, a power of two on each side, and our glyphs fill a
    /// little over half of it (rows from the top): the empty rows below would be held in the
    /// texture and its mipmaps for nothing (4.9 MB at 2048 x 2048). The height is cut to a multiple
    /// of 128 rows, so the first seven mipmap levels still halve exactly and text looks the same.
    private static void CropToGlyphs(ref Image atlas, Rectangle* recs, int count)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) return;
        float bottom = 0;
        for (int i = 0; i < count; i++) bottom = Math.Max(bottom, recs[i].Y + recs[i].Height);
        const int Rows = 128;
        int height = ((int)MathF.Ceiling(bottom) + GlyphPadding + Rows - 1) / Rows * Rows;
        if (height >= atlas.Height) return;
        Raylib.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, height));
    }

    /// One font a face, all on the one atlas texture; none when the upload fails.
    private static Font[] Upload(PreparedAtlas? atlas)
    {
        if (atlas == null) return [];
        var texture = Raylib.LoadTextureFromImage(atlas.Atlas);
        Raylib.UnloadImage(atlas.Atlas);
        if (texture.Id == 0)
        {
            Raylib.UnloadFontData(atlas.Glyphs, atlas.Count);
            Raylib.MemFree(atlas.Recs);
            return [];
        }
        if (texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var fonts = new Font[atlas.Faces.Length];
        int at = 0;
        for (int i = 0; i < fonts.Length; i++)
        {
            fonts[i] = new Font { BaseSize = LoadSize, GlyphCount = atlas.Faces[i].Count, GlyphPadding = GlyphPadding, Texture = texture, Recs = atlas.Recs + at, Glyphs = atlas.Glyphs + at };
            at += atlas.Faces[i].Count;
        }
        return fonts;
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
        return sharedGlyphs != null ? Of(Regular) : 0;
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

    /// Measured once per text, size and face while they are drawn (world labels, notices and
    /// the logo measure every frame).
    public Vector2 Measure(string text, float size, bool bold)
    {
        if (text.Length == 0) return new Vector2(0, size);
        var key = (text, size, bold);
        if (measured.TryGetValue(key, out var m)) return m;
        if (measured.Count > 4096) measured.Clear();   // like the UTF-8 cache: changing texts must not pile up
        fixed (byte* p = Bytes(text)) m = Raylib.MeasureTextEx(Face(bold), (sbyte*)p, size, Spacing);
        measured[key] = m;
        return m;
    }

    private readonly Dictionary<(string, float, bool), Vector2> measured = new();

    public void Draw(string text, Vector2 position, float size, Color colour, bool bold)
    {
        if (text.Length == 0 || colour.A == 0) return;
        DrawCalls.Text(Face(bold), Bytes(text), position, size, Spacing, colour);
    }

    public void Dispose()
    {
        if (sharedGlyphs == null) return;
        // The faces share one texture and one glyph array: freed once.
        Raylib.UnloadTexture(sharedTexture);
        Raylib.UnloadFontData(sharedGlyphs, sharedCount);
        Raylib.MemFree(sharedRecs);
    }
}
