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
}
