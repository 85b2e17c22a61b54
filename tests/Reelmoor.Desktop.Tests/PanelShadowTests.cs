using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Tests;

/// A raised panel over an opaque body leaves out the part of its shadow the body hides: the
/// picture is the one with the whole shadow drawn, for panels of every shape, and a see-through
/// body still shows its whole shadow.
[Collection("Display")]
public sealed class PanelShadowTests(Display display)
{
    private static readonly (Rect r, float radius, byte alpha)[] Panels =
    [
        (new Rect(20.3f, 14.6f, 300f, 90f), 14f, 255),    // a menu button
        (new Rect(340f, 10f, 120f, 200f), 24f, 255),      // tall, big corners
        (new Rect(480f, 20f, 150f, 40f), 20f, 255),       // a pill: radius half its height
        (new Rect(20f, 130f, 260f, 30f), 8f, 255),        // short
        (new Rect(300f, 230f, 500f, 220f), 26f, 235),     // see-through
        (new Rect(660f, 12f, 40f, 160f), 22f, 255),       // narrower than two radii
    ];

    private static byte[] Draw(bool wholeShadow)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(70, 140, 200, 255));
        foreach (var (r, radius, alpha) in Panels)
        {
            var body = new Color((byte)240, (byte)160, (byte)50, alpha);
            if (wholeShadow)
            {
                // What a panel drew before: the whole shadow, then the body and its light band.
                var shadow = new Rect(r.X, r.Y + MathF.Min(6f, r.Height * 0.08f), r.Width, r.Height);
                Shapes.RoundedRect(shadow, radius, Palette.WithAlpha(Palette.Shadow, alpha / 255f));
                Shapes.Panel(r, radius, body, raised: false);
            }
            else Shapes.Panel(r, radius, body, raised: true);
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var rgb = FrameRecording.Rgb(image);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return rgb;
    }

    [SkippableFact]
    public void A_panel_draws_only_the_shadow_that_shows_and_looks_the_same()
    {
        display.OpenHiddenWindow(820, 460, "panel shadows");
        try
        {
            var whole = Draw(wholeShadow: true);
            var trimmed = Draw(wholeShadow: false);
            int differ = 0;
            for (int i = 0; i < whole.Length; i++) if (whole[i] != trimmed[i]) differ++;
            Assert.Equal(0, differ);

            // The button's shadow starts two radii above its bottom; the see-through and the narrow ones keep it whole.
            var (button, radius, _) = Panels[0];
            var shadow = new Rect(button.X, button.Y + 6f, button.Width, button.Height);
            var kept = Shapes.VisibleShadow(shadow, button, radius, 255);
            Assert.Equal(button.Y + button.Height - 2f * radius, kept.Y, 3);
            Assert.Equal(shadow.Y + shadow.Height, kept.Y + kept.Height, 3);
            Assert.Equal(shadow, Shapes.VisibleShadow(shadow, button, radius, 235));
            var (narrow, narrowRadius, _) = Panels[5];
            Assert.Equal(narrow, Shapes.VisibleShadow(narrow, narrow, narrowRadius, 255));
        }
        finally { Raylib.CloseWindow(); }
    }
}
