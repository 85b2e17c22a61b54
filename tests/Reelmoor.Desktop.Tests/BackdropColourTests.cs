/*
 * Checks that a backdrop sprite is known, opaque and coloured purely by what was registered under
 * its key. The first test asks the sprite tables alone and needs no window. The second loads a
 * one-image scene, opens a hidden window, draws real frames and compares two screen pixels with
 * the registered colours, then registers the key again and repeats. Both build their pictures with
 * the same two-colour helper.
 */
using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Image = Reelmoor.Engine.UI.Image;

namespace Reelmoor.Desktop.Tests;

/// A painted backdrop comes in the colours of the look the game registers it from: the window
/// keeps no scheme of its own, and a backdrop nobody registered is an unknown picture.
[Collection("Display")]
public sealed class BackdropColourTests(Display display)
{
    private static readonly Colour Red = Colour.Hex(0xD02020), Blue = Colour.Hex(0x2020D0), Green = Colour.Hex(0x20B020);

    /// <summary>
    /// Five slots get the sky colour and two the water colour, so each area is flat and a sampled
    /// pixel can be compared without working out a gradient.
    /// </summary>
    private static PictureDraw Backdrop(Colour sky, Colour water) => Pictures.Backdrop(new(sky, sky, sky, sky, sky, water, water, Land: false));

    [Fact]
    public void Only_a_registered_backdrop_is_a_known_picture_and_it_covers_what_is_under_it()
    {
        var looks = new SpriteLooks();
        Assert.False(SpritePainter.Knows("backdrop:lake", looks));
        looks.Set("backdrop:lake", Backdrop(Red, Blue), opaque: true);
        looks.Set("fish:0", Pictures.Of(new SpriteLook(SpriteShape.Fish, Red, Blue, Green)));
        Assert.True(SpritePainter.Knows("backdrop:lake", looks));
        // Registering one backdrop must not make the whole "backdrop:" prefix known.
        Assert.False(SpritePainter.Knows("backdrop:sea", looks));
        Assert.True(looks.IsOpaque("backdrop:lake"));
        Assert.False(looks.IsOpaque("fish:0"));
    }

    [SkippableFact]
    public void A_backdrop_is_painted_in_its_registered_colours()
    {
        var dir = Directory.CreateTempSubdirectory("reelmoor-backdrop-").FullName;
        var scenes = new BuildList().Add("Backdrop", s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<Canvas>();
            var page = s.Create("Page", canvas);
            var r = page.Add<UIRect>();
            r.Anchor = new Vector2(0.5f, 0.5f);
            // Same 16:9 shape as the 640 x 360 window, so both sampled pixels fall on the page.
            r.Size = new Vector2(1280, 720);
            var image = page.Add<Image>();
            image.Colour = Colour.White;
            image.Sprite = "backdrop:test";
        });
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir, BuildList = scenes, Seed = 1, Headless = false });
        runtime.Scenes.Load("Backdrop");
        display.OpenHiddenWindow(640, 360, "backdrop");
        try
        {
            using var renderer = new Renderer(runtime);
            Color SkyAndWater(out Color water)
            {
                // A lambda cannot capture an out parameter, so the frame callback writes to locals
                // that are copied out afterwards.
                Color sky = default, low = default;
                runtime.RunFrame(1f / 60f, () =>
                {
                    Raylib.BeginDrawing();
                    renderer.Draw();
                    // Read before EndDrawing swaps the buffers; after the swap the back buffer's
                    // content is not defined.
                    var shot = Raylib.LoadImageFromScreen();
                    sky = Raylib.GetImageColor(shot, 8, 8);
                    low = Raylib.GetImageColor(shot, 8, shot.Height - 3);
                    Raylib.UnloadImage(shot);
                    Raylib.EndDrawing();
                });
                water = low;
                return sky;
            }

            runtime.SpriteLooks.Set("backdrop:test", Backdrop(Red, Blue), opaque: true);
            var sky = SkyAndWater(out var water);
            Near(Red, sky);
            Near(Blue, water);

            // Same key, window and renderer: colours cached from the first registration would fail
            // here.
            runtime.SpriteLooks.Set("backdrop:test", Backdrop(Green, Red), opaque: true);
            sky = SkyAndWater(out water);
            Near(Green, sky);
            Near(Red, water);
        }
        finally
        {
            // The renderer is declared inside the try, so it is disposed before the window and its
            // OpenGL context go.
            Raylib.CloseWindow();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    // The water's light bands may pass over a pixel: a few steps of tolerance.
    private static void Near(Colour expected, Color actual)
    {
        // 0xD02020 is (208, 32, 32), so a drawn red of 184 to 232 passes, while the blue's 32 in
        // that channel fails.
        var e = Rendering.Palette.From(expected);
        Assert.True(Math.Abs(e.R - actual.R) <= 24 && Math.Abs(e.G - actual.G) <= 24 && Math.Abs(e.B - actual.B) <= 24,
            $"expected about ({e.R}, {e.G}, {e.B}), drawn ({actual.R}, {actual.G}, {actual.B})");
    }
}
