using Raylib_cs;
using Reelmoor.Desktop.Rendering;

namespace Reelmoor.Desktop.Tests;

/// The interface font is the shipped DejaVu pair on every platform, and a file the window
/// library cannot read (a .ttc collection, a broken file) is passed over instead of being taken
/// for a face while the library quietly hands back its pixel font.
[Collection("Display")]
public sealed class FontTests(Display display)
{
    [SkippableFact]
    public void The_shipped_regular_and_bold_faces_load_and_an_unreadable_file_is_passed_over()
    {
        using var dir = new TempFolder();
        var broken = Path.Combine(dir.Path, "Broken.ttf");
        File.WriteAllBytes(broken, new byte[4096]);
        var collection = Path.Combine(dir.Path, "Helvetica.ttc");
        File.Copy(Path.Combine(FontFiles.ShippedFolder, "DejaVuSans.ttf"), collection);
        display.OpenHiddenWindow(64, 64, "fonts");
        try
        {
            using (var fonts = new Fonts())
            {
                Assert.Equal(Path.Combine(FontFiles.ShippedFolder, "DejaVuSans.ttf"), fonts.RegularFile);
                Assert.Equal(Path.Combine(FontFiles.ShippedFolder, "DejaVuSans-Bold.ttf"), fonts.BoldFile);
                Assert.NotEqual(Raylib.GetFontDefault().Texture.Id, fonts.Regular.Texture.Id);
                // Both faces share one atlas; the bold one is its own, wider face.
                Assert.True(Raylib.MeasureTextEx(fonts.Bold, "Reelmoor", 40, 0).X > Raylib.MeasureTextEx(fonts.Regular, "Reelmoor", 40, 0).X);
            }
            var codepoints = new[] { (int)'A', (int)'b' };
            var (font, owned, path) = Fonts.Load([collection, broken, Path.Combine(FontFiles.ShippedFolder, "DejaVuSans-Bold.ttf")], codepoints);
            Assert.True(owned);
            Assert.EndsWith("DejaVuSans-Bold.ttf", path);
            Raylib.UnloadFont(font);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
    /// The atlas is cut below its last row of glyphs: every glyph is still whole inside it. Shapes
    /// draw with the library's own white texture, not the mipmapped atlas (sampled trilinear for
    /// every flat pixel, that was a third of the terms screen's frame under software OpenGL).
    [SkippableFact]
    public void The_cut_atlas_keeps_every_glyph_and_shapes_keep_the_plain_white_texture()
    {
        display.OpenHiddenWindow(64, 64, "atlas");
        try
        {
            using var fonts = new Fonts();
            var texture = fonts.Regular.Texture;
            Assert.True(texture.Height < texture.Width, $"atlas {texture.Width} x {texture.Height}");
            Assert.Equal(0, texture.Height % 128);
            var image = Raylib.LoadImageFromTexture(texture);
            try
            {
                Rectangle lowest = default;
                int lowestGlyph = 0;
                foreach (var face in new[] { fonts.Regular, fonts.Bold })
                    for (int c = 33; c < 384; c++)
                    {
                        var r = Raylib.GetGlyphAtlasRec(face, c);
                        Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= texture.Width && r.Y + r.Height <= texture.Height, $"glyph {c} at {r.X}, {r.Y}");
                        if (r.Width > 0 && r.Y + r.Height > lowest.Y + lowest.Height) (lowest, lowestGlyph) = (r, c);
                    }
                // The glyph nearest the cut still has its ink.
                bool ink = false;
                for (int y = (int)lowest.Y; y < (int)(lowest.Y + lowest.Height) && !ink; y++)
                    for (int x = (int)lowest.X; x < (int)(lowest.X + lowest.Width) && !ink; x++)
                        ink = Raylib.GetImageColor(image, x, y).A > 0;
                Assert.True(ink, $"glyph {lowestGlyph} lost its ink");

                var shapes = Raylib.GetShapesTexture();
                Assert.NotEqual(texture.Id, shapes.Id);
                Assert.Equal(Rlgl.GetTextureIdDefault(), shapes.Id);
                Assert.Equal((1, 1, 1), (shapes.Width, shapes.Height, shapes.Mipmaps));
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
