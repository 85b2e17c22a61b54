using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Tests;

/// The window paints the sky and the 3D view from one camera. With several of equal depth the
/// engine's rule picks the first in the scenes' order; the cameras here switch on in another
/// order, so a sky that took the first or the last one switched on, or the last one in the
/// scene, would show another camera's colour than the view it lies behind.
[Collection("Display")]
public sealed class SkyCameraTests(Display display)
{
    [SkippableFact]
    public void Among_cameras_of_equal_depth_the_sky_and_the_3D_view_come_from_the_same_one()
    {
        Camera first = null!, second = null!, third = null!;
        var scenes = new BuildList().Add("Views", s =>
        {
            var rig = s.Create("Rig");   // holds the scene's first camera, made after the others
            second = Cam(s.Create("Second"), new Vector3(6, 3, -8), 0x2E8B57);
            third = Cam(s.Create("Third"), new Vector3(-6, 3, -8), 0x6A3D9A);
            first = Cam(s.Create("First", rig), new Vector3(0, 3, -10), 0xC0392B);
            s.Create("Buoy").Add<MeshRenderer>().Mesh = MeshFactory.Box(1f, Colour.White);
        });
        using var dir = new TempFolder();
        using var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = scenes, Seed = 5, Headless = false });
        runtime.Scenes.Load("Views");
        var frame = FrameRecording.ThirdFrame(display, runtime, 1280, 720, "sky camera", i =>
        {
            // Switched on in the order second, first, third, whatever order the scene's
            // making used: the first switched on and the last are not the scene's first.
            if (i == 0) foreach (var cam in new[] { first, third }) { cam.Enabled = false; cam.Enabled = true; }
        });

        var cameras = new[] { first, second, third };
        var sky = frame.Ops.First(o => o.Kind == DrawKind.GradientV).Colour;
        var view = (View3D)frame.Ops.First(o => o.Kind == DrawKind.Begin3D).Payload!;
        var skyCamera = cameras.SingleOrDefault(c => Same(Palette.From(c.ClearColour), sky));
        var viewCamera = cameras.SingleOrDefault(c => Vector3.Distance(c.Transform.Position, view.Position) < 1e-3f);
        Assert.True(skyCamera != null, "the sky took no camera's colour");
        Assert.True(viewCamera != null, "the 3D view looked from none of the cameras");
        Assert.Same(viewCamera, skyCamera);
        Assert.Same(first, viewCamera);
    }

    private static Camera Cam(SceneObject o, Vector3 at, uint clearColour)
    {
        var cam = o.Add<Camera>();
        cam.ClearColour = Colour.Hex(clearColour);
        o.Transform.LocalPosition = at;
        o.Transform.LookAt(Vector3.Zero);
        return cam;
    }

    private static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
