using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.UI;
using Image = Reelmoor.Engine.UI.Image;

namespace Reelmoor.Desktop.Tests;

/// A full-screen opaque page hides the 3D view and the interface under it, so none of it is
/// drawn; anything the world could show through is still drawn.
[Collection("Display")]
public sealed class CoverTests(Display display)
{
    [SkippableTheory]
    [InlineData(1f, 0f, 1280f, null, true)]
    [InlineData(1f, 0f, 1280f, "backdrop:lake", true)]
    [InlineData(0.9f, 0f, 1280f, null, false)]    // see-through
    [InlineData(1f, 24f, 1280f, null, false)]     // the rounded corners show the world
    [InlineData(1f, 0f, 1200f, null, false)]      // not the whole width
    [InlineData(1f, 0f, 1280f, "panel", false)]   // a panel sprite has soft edges
    public void A_full_screen_opaque_page_hides_what_is_under_it(float alpha, float corner, float width, string? sprite, bool hides)
    {
        var scenes = new BuildList().Add("Demo", s =>
        {
            DemoScene.Build(s);
            var canvas = s.Create("PageCanvas");
            canvas.Add<Canvas>().SortOrder = 10;
            var page = s.Create("Page", canvas);
            var r = page.Add<UIRect>();
            r.Anchor = new Vector2(0.5f, 0.5f);
            r.Size = new Vector2(width, 720);
            var image = page.Add<Image>();
            image.Colour = new Colour(0.1f, 0.2f, 0.3f, alpha);
            image.CornerRadius = corner;
            image.Sprite = sprite;
            var text = s.Create("Text", page);
            text.Add<UIRect>().Size = new Vector2(600, 60);
            text.Add<Label>().Text = "Over everything";
        });
        using var dir = new TempFolder();
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = scenes, Seed = 5, Headless = false });
        DemoScene.RegisterPictures(runtime);
        runtime.Scenes.Load("Demo");
        var frame = FrameRecording.ThirdFrame(display, runtime, 1280, 720, "cover");

        static string Text(DrawOp op) => op.Payload is TextPayload t ? System.Text.Encoding.UTF8.GetString(t.Utf8, 0, t.Utf8.Length - 1) : "";
        Assert.Equal(!hides, frame.Ops.Any(o => o.Kind == DrawKind.Mesh));
        Assert.Equal(!hides, frame.Ops.Any(o => Text(o) == "Today's catch"));   // the demo's card under the page
        Assert.Contains(frame.Ops, o => Text(o) == "Over everything");
    }
}
