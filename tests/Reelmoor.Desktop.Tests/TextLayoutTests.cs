using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.UI;

namespace Reelmoor.Desktop.Tests;

/// A label's layout is kept while it is drawn and let go when its scene has closed: a layout
/// holds its label, and the label its whole scene.
[Collection("Display")]
public sealed class TextLayoutTests(Display display)
{
    [SkippableFact]
    public void Layouts_of_a_closed_scene_are_let_go_and_shown_ones_kept()
    {
        var scenes = new BuildList().Add("A", s => { }).Add("B", s => { });
        using var dir = new TempFolder();
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = scenes, Headless = true });
        runtime.Scenes.Load("A");
        runtime.RunFrame(1f / 60f);
        var closing = runtime.Scenes.ActiveScene!.Create("Old").Add<Label>();
        closing.Text = "Gone with its scene";
        display.OpenHiddenWindow(64, 64, "layout");
        try
        {
            using var fonts = new Fonts();
            var layout = new TextLayout(fonts);
            float size = 24;
            layout.NextFrame();
            layout.Lines(closing, 300, 60, 1f, ref size);
            runtime.Scenes.Load("B");
            runtime.RunFrame(1f / 60f);
            var shown = runtime.Scenes.ActiveScene!.Create("New").Add<Label>();
            shown.Text = "Drawn every frame";
            for (int frame = 0; frame < 1200; frame++)
            {
                layout.NextFrame();
                size = 24;
                layout.Lines(shown, 300, 60, 1f, ref size);
            }
            Assert.Equal(1, layout.Count);
            Assert.Single(layout.Lines(shown, 300, 60, 1f, ref size));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
