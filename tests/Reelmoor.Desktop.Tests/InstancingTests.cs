/*
 * Draws one scene twice in the same hidden window, first with instancing forbidden and then
 * allowed, and compares the two pictures byte by byte. Build lays out the copies, Draw runs a
 * fresh runtime for three frames and returns the pixels and recorded draws of the last, and the
 * test compares both runs. The draw counts matter as much as the pixels: they show that the second
 * run really did group its meshes. The window must be open before Draw is called and stay open
 * until both runs are over.
 */
using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.Visuals;
using Colour = Reelmoor.Engine.UI.Colour;

namespace Reelmoor.Desktop.Tests;

/// Copies of a mesh drawn instanced show exactly the picture they show drawn one by one: each
/// keeps its own transform (turned, stretched), colour and shading; and nothing off screen is drawn.
[Collection("Display")]
public sealed class InstancingTests(Display display)
{
    private sealed class Recorder : IDrawRecorder
    {
        public readonly List<DrawOp> Ops = new();
        public void Record(in DrawOp op) => Ops.Add(op);
    }

    private static void Build(Scene scene, bool allow)
    {
        var env = scene.Create("Environment").Add<SceneEnvironment>();
        env.SunDirection = new Vector3(-0.4f, -1f, 0.6f);
        var cam = scene.Create("Camera");
        cam.Add<Camera>();
        cam.Transform.LocalPosition = new Vector3(0, 4, -12);
        cam.Transform.LookAt(new Vector3(0, 0, 2));
        var ball = MeshFactory.Sphere(0.5f, Colour.White, 14, 9);
        var box = MeshFactory.Box(0.8f, new Colour(0.9f, 0.8f, 0.7f));
        uint[] colours = [0xFF7F51, 0xFFC94A, 0x49C6E5, 0xE8F6F8, 0xF28DB2];
        // Every third copy is a box and copies 3, 10, 17 and 24 are unlit. That gives 17 lit
        // balls, 3 unlit balls, 9 lit boxes and the lone unlit box 17, so both groups and a group
        // of one occur.
        for (int i = 0; i < 30; i++)
        {
            var o = scene.Create("Copy" + i);
            // Six columns, five rows and four depths: copy 7 stands at (-3.6, -0.4, 3.9).
            o.Transform.LocalPosition = new Vector3(-6 + (i % 6) * 2.4f, (i / 6) * 1.1f - 1.5f, (i % 4) * 1.3f);
            o.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(i * 0.4f, i * 0.25f, 0f);
            o.Transform.LocalScale = new Vector3(1f + (i % 3) * 0.3f, 1f, 0.7f + (i % 2) * 0.6f);
            var r = o.Add<MeshRenderer>();
            r.Mesh = i % 3 == 2 ? box : ball;
            // Colours change from copy to copy within a group, so a group drawn in a single colour
            // would show in the comparison.
            r.Colour = Colour.Hex(colours[i % colours.Length]);
            r.Shading = i % 7 == 3 ? Shading.Unlit : Shading.Lit;
            r.AllowInstancing = allow;
        }
        var far = scene.Create("FarAway");
        far.Transform.LocalPosition = new Vector3(0, 0, -40);   // behind the camera
        // It shares the ball mesh and the default shading, so it could join a group of balls. If
        // it were not culled first, the instanced total would come to 31.
        var farRenderer = far.Add<MeshRenderer>();
        farRenderer.Mesh = ball;
        farRenderer.AllowInstancing = allow;
    }

    /// <summary>
    /// Needs an open window. FrameRecording.ThirdFrame would not do here, because it closes the
    /// window after its run, while both pictures are to come from one window.
    /// </summary>
    private (byte[] pixels, List<DrawOp> ops) Draw(bool allow)
    {
        var scenes = new BuildList().Add("Copies", s => Build(s, allow));
        using var dir = new TempFolder();
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = scenes, Seed = 3, Headless = false });
        runtime.Scenes.Load("Copies");
        var frame = new Recorder();
        byte[] pixels = [];
        try
        {
            // Disposed on leaving the try block, before the finally below disposes the runtime and
            // while the caller's window is still open.
            using var renderer = new Renderer(runtime);
            for (int i = 0; i < 3; i++)
            {
                // Only the third frame is kept; the first two let layout and uploads settle.
                bool last = i == 2;
                runtime.RunFrame(1f / 60f, () =>
                {
                    Raylib.BeginDrawing();
                    DrawCalls.Recorder = last ? frame : null;
                    renderer.Draw();
                    DrawCalls.Recorder = null;
                    if (last)
                    {
                        // Read before EndDrawing, which swaps the buffers.
                        var image = Raylib.LoadImageFromScreen();
                        pixels = FrameRecording.Rgb(image);
                        Raylib.UnloadImage(image);
                    }
                    Raylib.EndDrawing();
                });
            }
        }
        finally
        {
            // The recorder is static, so one left set after an exception would go on collecting
            // draws from later tests.
            DrawCalls.Recorder = null;
            runtime.Dispose();
        }
        return (pixels, frame.Ops);
    }

    [SkippableFact]
    public void Instanced_copies_draw_the_same_pixels_as_single_draws()
    {
        display.OpenHiddenWindow(480, 270, "instancing");
        try
        {
            var (single, singleOps) = Draw(allow: false);
            var (together, togetherOps) = Draw(allow: true);
            Assert.Equal(30, singleOps.Count(o => o.Kind == DrawKind.Mesh));   // the one behind the camera is not drawn
            Assert.DoesNotContain(singleOps, o => o.Kind == DrawKind.MeshInstanced);
            // Lit balls, unlit balls, lit boxes, unlit boxes: one draw each, or alone when one of a kind.
            var copies = togetherOps.Where(o => o.Kind == DrawKind.MeshInstanced).Sum(o => ((InstancesPayload)o.Payload!).Count)
                + togetherOps.Count(o => o.Kind == DrawKind.Mesh);
            Assert.Equal(30, copies);
            Assert.True(togetherOps.Count(o => o.Kind is DrawKind.Mesh or DrawKind.MeshInstanced) <= 4);
            Assert.Equal(single.Length, together.Length);
            // Counts bytes, not pixels: a pixel wrong in all three channels adds 3.
            int differ = 0;
            for (int i = 0; i < single.Length; i++) if (single[i] != together[i]) differ++;
            // Two blank pictures would also be equal, so more than 20 distinct colours are asked
            // for first.
            Assert.True(single.Chunk(3).Select(p => (p[0], p[1], p[2])).Distinct().Count() > 20, "the copies are not on screen");
            Assert.Equal(0, differ);
        }
        finally { Raylib.CloseWindow(); }
    }
}
