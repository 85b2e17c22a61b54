/*
 * Draws the engine's demo scene through DesktopHost inside the test process, takes a screenshot
 * after a short run and judges the picture by its number of colours. The order matters: the
 * display is claimed first, the pictures are registered before the scene loads, and the session is
 * built on the loaded runtime.
 */
using System.Numerics;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Xunit.Abstractions;
using Image = Reelmoor.Engine.UI.Image;

namespace Reelmoor.Desktop.Tests;

/// The renderer in this process, on an engine-only scene that holds one of everything it draws.
[Collection("Display")]
public sealed class RendererDemoTests
{
    private readonly Display display;
    private readonly ITestOutputHelper output;

    public RendererDemoTests(Display display, ITestOutputHelper output)
    {
        this.display = display;
        this.output = output;
    }

    [SkippableFact]
    public void Draws_a_scene_with_every_kind_of_visual()
    {
        // Comes before anything else, so that a skip here leaves no folder or runtime behind.
        display.UseInThisProcess();
        using var dir = new TempFolder();
        var shot = Path.Combine(dir.Path, "demo.png");
        var scenes = new BuildList().Add("Demo", DemoScene.Build);
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = scenes, Seed = 5, Headless = false });
        DemoScene.RegisterPictures(runtime);
        runtime.Scenes.Load("Demo");
        var options = LaunchOptions.Parse(["--frames", "60", "--screenshot", shot]).Options!;
        var session = new AutomationSession(runtime, options, null, null);

        // The runtime is disposed even if drawing throws; its log lines are still read further
        // down, after disposal.
        try { DesktopHost.Run(session); }
        finally { runtime.Dispose(); }

        output.WriteLine(shot);
        Assert.True(File.Exists(shot));
        var (_, _, colours) = Png.Read(shot);
        // A blank or flatly filled window has only a handful of colours, so more than 200 shows
        // that shaded content reached the screen.
        Assert.True(colours.Count > 200, $"{colours.Count} colours");
        Assert.DoesNotContain(runtime.Log.Lines, l => l.Contains("shader did not compile"));
    }
}
