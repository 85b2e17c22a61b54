using System.Diagnostics;
using System.Globalization;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Game;

namespace Reelmoor.Durability;

/// Runs one scene headless for hours of game time at 1/60 s a frame (no script, no input: a player
/// who left the game open), through the same session the headless host uses (so its frame
/// statistics are part of what is measured), and reads the managed heap, after a full collection,
/// after the first minute, at hour 1 and at the end.
public static class SoakRun
{
    public const float FrameSeconds = 1f / 60f;

    public static SoakResult Run(string scene, double gameHours, TextWriter log)
    {
        var dir = Directory.CreateTempSubdirectory("reelmoor-soak-").FullName;
        var watch = Stopwatch.StartNew();
        long frames = (long)Math.Round(gameHours * 3600 / FrameSeconds);
        long warmUp = Math.Min(frames, 3600), hour = (long)Math.Round(3600 / FrameSeconds);
        long start = 0, hourOne = 0, startWs = 0;
        var runtime = ReelmoorGame.Start(new RuntimeOptions { DataDirectory = dir, Seed = 1, Headless = true, StartSceneOverride = scene });
        var options = LaunchOptions.Parse(["--headless", "--scene", scene, "--data-dir", dir]).Options!;
        var session = new AutomationSession(runtime, options, null, null);
        try
        {
            for (long f = 1; f <= frames && session.BeforeFrame(); f++)
            {
                runtime.RunFrame(FrameSeconds);
                session.AfterFrame();
                if (f == warmUp) { start = Heap(); startWs = Process.GetCurrentProcess().WorkingSet64; }
                if (f == hour) hourOne = Heap();
                if (f % (hour / 4) == 0) log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {scene}: {f * FrameSeconds / 3600:0.##} h, heap {Heap() / 1e6:0.0} MB"));
            }
            long end = Heap();
            if (hourOne == 0) hourOne = end;
            return new SoakResult(scene, runtime.Scenes.ActiveScene?.Name, gameHours, frames, watch.Elapsed.TotalSeconds, start, hourOne, end, startWs, Process.GetCurrentProcess().WorkingSet64);
        }
        finally
        {
            runtime.Dispose();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
