using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.Visuals;
using Colour = Reelmoor.Engine.UI.Colour;

namespace Reelmoor.Desktop.Tests;

/// A shown, opaque backdrop mesh that says it fills the view hides the sky gradient, which is then
/// not drawn; switched off, see-through or water, it hides nothing and the gradient is drawn.
[Collection("Display")]
public sealed class CoveredSkyTests(Display display)
{
    [SkippableTheory]
    [InlineData(true, true, 1f, Shading.Unlit, false)]
    [InlineData(true, true, 1f, Shading.Lit, false)]
    [InlineData(false, true, 1f, Shading.Unlit, true)]    // an ordinary mesh
    [InlineData(true, false, 1f, Shading.Unlit, true)]    // the backdrop switched off
    [InlineData(true, true, 0.5f, Shading.Unlit, true)]   // see-through
    [InlineData(true, true, 1f, Shading.Water, true)]     // water is see-through
    public void A_backdrop_that_fills_the_view_hides_the_sky(bool covers, bool shown, float alpha, Shading shading, bool skyDrawn)
    {
        var scenes = new BuildList().Add("Sky", s =>
        {
            var cam = s.Create("Camera");
            cam.Add<Camera>();
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            var backdrop = s.Create("Backdrop");
            backdrop.Transform.LocalPosition = new Vector3(0, 0, 40);
            var r = backdrop.Add<MeshRenderer>();
            r.Mesh = MeshFactory.Box(200f, Colour.White);
            r.Colour = new Colour(0.3f, 0.6f, 0.9f, alpha);
            r.Shading = shading;
            r.CoversView = covers;
            backdrop.SetActive(shown);
        });
        using var dir = new TempFolder();
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = scenes, Seed = 5, Headless = false });
        runtime.Scenes.Load("Sky");
        var frame = FrameRecording.ThirdFrame(display, runtime, 320, 180, "covered sky");
        Assert.Equal(skyDrawn, frame.Ops.Any(o => o.Kind == DrawKind.GradientV));
        Assert.Equal(shown, frame.Ops.Any(o => o.Kind == DrawKind.Mesh));
    }
}
