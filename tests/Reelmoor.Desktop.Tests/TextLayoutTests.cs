/*
 * Pins down two rules of the text layout cache: entries that are no longer drawn are dropped, and
 * a uniform scale does not cause a new layout. The first test drives TextLayout directly, calling
 * NextFrame before the lines of each frame are asked for. The second goes through the whole
 * Renderer and watches its TextLayoutsMade counter. Both open a hidden window before creating
 * anything that loads fonts, and close it last.
 */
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
        // Made by hand in the active scene, so that loading "B" closes the scene the label belongs
        // to.
        var closing = runtime.Scenes.ActiveScene!.Create("Old").Add<Label>();
        closing.Text = "Gone with its scene";
        display.OpenHiddenWindow(64, 64, "layout");
        try
        {
            // Declared inside the try so that the fonts are disposed before the finally block
            // closes the window, while the graphics context they live in still exists.
            using var fonts = new Fonts();
            var layout = new TextLayout(fonts);
            float size = 24;
            layout.NextFrame();
            layout.Lines(closing, 300, 60, 1f, ref size);
            runtime.Scenes.Load("B");
            runtime.RunFrame(1f / 60f);
            var shown = runtime.Scenes.ActiveScene!.Create("New").Add<Label>();
            shown.Text = "Drawn every frame";
            // 1200 frames are 20 seconds at 60 frames a second, time enough for the unused layout
            // to be let go. Only NextFrame and Lines run here; the runtime itself stands still.
            for (int frame = 0; frame < 1200; frame++)
            {
                layout.NextFrame();
                // Lines takes the size by reference and may change it, so each frame starts again
                // from 24 and asks for the same layout.
                size = 24;
                layout.Lines(shown, 300, 60, 1f, ref size);
            }
            // The one entry left is the shown label's; a count of 2 would mean that the closed
            // scene's label is still held.
            Assert.Equal(1, layout.Count);
            Assert.Single(layout.Lines(shown, 300, 60, 1f, ref size));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// A pulse scales its card and the label on it as a whole: the wrapping is the same at every
    /// size, so the lines are laid out once, not again at each frame's size.
    [SkippableFact]
    public void A_label_scaled_as_a_whole_is_laid_out_once()
    {
        // Filled in when the scene is built, so it is null until Load("Pulse") has run.
        SceneObject? card = null;
        var scenes = new BuildList().Add("Pulse", s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<Canvas>();
            card = s.Create("Card", canvas);
            var r = card.Add<UIRect>();
            r.Anchor = r.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
            r.Size = new System.Numerics.Vector2(560, 60);
            var text = s.Create("Text", card);
            var tr = text.Add<UIRect>();
            tr.Anchor = tr.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
            tr.Size = new System.Numerics.Vector2(520, 44);
            var label = text.Add<Label>();
            label.Text = "Line in the water... waiting for a bite";
            label.FontSize = 24;
            label.Bold = true;
        });
        using var dir = new TempFolder();
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = scenes, Seed = 1, Headless = false });
        runtime.Scenes.Load("Pulse");
        display.OpenHiddenWindow(640, 360, "pulse");
        try
        {
            using var renderer = new Renderer(runtime);
            // Drawing happens in the callback handed to RunFrame, so each call advances the engine
            // by one step and draws once.
            void Draw() => runtime.RunFrame(1f / 60f, () =>
            {
                Raylib.BeginDrawing();
                renderer.Draw();
                Raylib.EndDrawing();
            });
            Draw();
            // The baseline is taken after one frame at scale 1. Requiring at least one layout
            // keeps the later comparison from holding merely because no text was drawn.
            int first = renderer.TextLayoutsMade;
            Assert.True(first >= 1);
            for (int frame = 1; frame <= 60; frame++)
            {
                // Swings between 0.96 and 1.04: at frame 8 the sine of 1.6 is almost 1, which
                // gives about 1.04. X and y get the same factor, so the box keeps its proportions.
                float s = 1f + 0.04f * MathF.Sin(frame * 0.2f);
                card!.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
                Draw();
            }
            Assert.Equal(first, renderer.TextLayoutsMade);

            // Scaled unevenly it is a different box: laid out again.
            card!.Transform.LocalScale = new System.Numerics.Vector3(1.3f, 1f, 1f);
            // At 1.3 by 1 the text's box goes from 520 x 44 to 676 x 44, a new shape, and exactly
            // one more layout is expected.
            Draw();
            Assert.Equal(first + 1, renderer.TextLayoutsMade);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
