/*
 * Brings the game to a scene and fills a Measurements with times, allocations and collection
 * counts. Run goes through fixed stages: wait for the scene, play the setup script, warm up,
 * record one frame, upload it for the replay, then measure. Its local Frame advances the game by
 * one step, and the local Draw it passes on leaves the swap time and the bytes allocated in
 * captured variables, which the measuring loop reads right after the frame. The window must
 * already be open, as the renderer, the replay and the reference all draw into it.
 */
using System.Diagnostics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Game;
using Reelmoor.Game.automation;

namespace Reelmoor.WindowBench;

/// The real game in the open window on one scene (fixed 1/60 s steps, as scripted runs use).
/// After the setup and the warm-up one frame's draws are recorded; then every measured round
/// runs a game frame, the bare replay of the recorded frame and the reference program, in a
/// rotating order, so load on the machine falls on all three alike.
internal static class SceneRun
{
    private static readonly ScriptExtensions Commands = GameScriptCommands.Create();

    /// <summary>
    /// The perFrame action runs on every game frame, warm-up included. Closing the window ends the
    /// measuring early, so the lists may hold fewer than the requested frames.
    /// </summary>
    public static Measurements Run(string dataDir, string scene, int warmUpFrames, int frames, Action<Runtime>? perFrame, string? dumpPath)
    {
        var runtime = ReelmoorGame.Start(new RuntimeOptions { DataDirectory = dataDir, Seed = 1, StartSceneOverride = scene });
        var renderer = new Renderer(runtime);
        var heap = new Reelmoor.Desktop.Platform.NativeHeap();   // as the game's window does
        using var replay = new Replay();
        using var reference = new ReferenceProgram();
        var list = new DrawList();
        var m = new Measurements();
        try
        {
            var part = new Stopwatch();
            double swapMs = 0;
            long drawBytes = 0;
            void Draw()
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Raylib.BeginDrawing();
                renderer.Draw();
                // Read before EndDrawing, so the bytes cover the renderer's work and not the swap,
                // which the stopwatch below times by itself.
                drawBytes = GC.GetAllocatedBytesForCurrentThread() - before;
                part.Restart();
                Raylib.EndDrawing();
                swapMs = part.Elapsed.TotalMilliseconds;
            }
            void Frame(ScriptRunner? runner)
            {
                // Script input goes in before the step, so the frame about to run sees it. The
                // result is ignored: frames go on after the script has ended.
                runner?.NextFrame();
                perFrame?.Invoke(runtime);
                runtime.RunFrame(ScriptRunner.FrameSeconds, Draw);
                heap.AfterFrame(runtime);
            }

            // Gives up quietly after 600 steps, 10 s of game time; the scene really showing is
            // noted later in ActiveScene.
            for (int i = 0; i < 600 && runtime.Scenes.ActiveScene?.Name != scene; i++) Frame(null);
            // The loop below advances this runner itself and so passes null to Frame; passing the
            // runner would step the script twice a frame.
            var setup = new ScriptRunner(runtime, ScriptParser.Parse(SceneSetup.ScriptFor(scene), Commands), TextWriter.Null, Commands);
            while (!setup.IsFinished && setup.NextFrame()) Frame(null);
            var during = SceneSetup.DuringScript(scene) is { } text
                ? new ScriptRunner(runtime, ScriptParser.Parse(text, Commands), TextWriter.Null, Commands) : null;
            foreach (var f in setup.Failures) Console.Error.WriteLine($"setup: {f}");

            // Warm up until the same scene has been showing for the whole warm-up, and at least
            // 3 s (a splash or a loader hands over to the next scene on its own: that one is measured).
            string showing = runtime.Scenes.ActiveScene?.Name ?? "";
            // A change of scene sets the count back to 0. With warmUpFrames at 60 it takes 180
            // steady frames, and the loop stops after 1860 at the latest, even if scenes keep
            // changing.
            for (int i = 0, steady = 0; steady < Math.Max(warmUpFrames, 180) && i < warmUpFrames + 1800; i++)
            {
                Frame(during);
                string now = runtime.Scenes.ActiveScene?.Name ?? "";
                steady = now == showing ? steady + 1 : 0;
                showing = now;
            }
            // The frame replayed: recorded as the game draws it.
            DrawCalls.Recorder = list;
            // The recorder is on for this frame alone, so the list holds one frame and the
            // measured frames do not pay for recording.
            Frame(during);
            DrawCalls.Recorder = null;
            if (dumpPath != null) list.Dump(dumpPath);
            replay.Upload(list);
            // Ten untimed rounds, so that first-use costs of the replay and the reference stay out
            // of the figures.
            for (int i = 0; i < 10; i++) { replay.Draw(list); reference.Draw(i); }
            m.Counts = list.Count(Raylib.GetShapesTexture().Id);
            m.ActiveScene = runtime.Scenes.ActiveScene?.Name ?? "(none)";

            var watch = new Stopwatch();
            // Stopwatch ticks in a millisecond: at 1,000,000,000 ticks a second this is 1,000,000,
            // and a section of 2,500,000 ticks comes out as 2.5 ms.
            double frequency = Stopwatch.Frequency / 1000.0;
            // These totals span all three programs; GameCollections below counts around the game's
            // frames alone.
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            for (int n = 0; n < frames && !Raylib.WindowShouldClose(); n++)
            {
                for (int k = 0; k < 3; k++)
                {
                    // Round 0 runs 0, 1, 2, round 1 runs 1, 2, 0 and round 2 runs 2, 0, 1, so each
                    // goes first once in three rounds.
                    int which = (n + k) % 3;
                    // Processor time of the whole process, worker threads included; the thread
                    // clock on the next line covers this thread alone.
                    var cpu = Environment.CpuUsage.TotalTime;
                    double thread = ThreadClock.Milliseconds();
                    long start = GC.GetAllocatedBytesForCurrentThread();
                    int collections = GC.CollectionCount(0);
                    watch.Restart();
                    if (which == 0) Frame(during);
                    else if (which == 1) replay.Draw(list);
                    else reference.Draw(n);
                    watch.Stop();
                    double ms = watch.Elapsed.TotalMilliseconds;
                    double cpuMs = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;
                    double threadMs = ThreadClock.Milliseconds() - thread;
                    if (which == 1) { m.Plain.Add(ms); m.PlainCpu.Add(cpuMs); m.PlainThread.Add(threadMs); continue; }
                    if (which == 2) { m.Reference.Add(ms); m.ReferenceCpu.Add(cpuMs); m.ReferenceThread.Add(threadMs); continue; }
                    m.GameThread.Add(threadMs);
                    m.GameCollections.Add(GC.CollectionCount(0) - collections);
                    long frameBytes = GC.GetAllocatedBytesForCurrentThread() - start;
                    var s = renderer.Sections;
                    double rendererMs = (s.SnapshotTicks + s.WorldTicks + s.InterfaceTicks) / frequency;
                    m.Game.Add(ms);
                    m.GameCpu.Add(cpuMs);
                    // What is left once drawing and swap are taken out: a 16 ms frame with 4 ms in
                    // the renderer and 9 ms in the swap leaves 3 ms. Script input, perFrame and
                    // the heap's AfterFrame fall in here too.
                    m.Update.Add(ms - rendererMs - swapMs);
                    m.Snapshot.Add(s.SnapshotTicks / frequency);
                    m.World.Add(s.WorldTicks / frequency);
                    m.Interface.Add(s.InterfaceTicks / frequency);
                    m.EndDrawing.Add(swapMs);
                    m.UpdateBytes.Add(frameBytes - drawBytes);
                    m.RendererBytes.Add(drawBytes);
                }
            }
            m.Gen0 = GC.CollectionCount(0) - gen0;
            m.Gen1 = GC.CollectionCount(1) - gen1;
            m.Gen2 = GC.CollectionCount(2) - gen2;
            if (runtime.Scenes.ActiveScene?.Name != m.ActiveScene)
                Console.Error.WriteLine($"The scene changed during the measured frames ({m.ActiveScene} -> {runtime.Scenes.ActiveScene?.Name}): the replay drew the first one");
            // The count is not reset after the warm-up, so errors logged during setup show here as
            // well.
            m.Errors = runtime.Log.ErrorCount;
            m.Holdings = renderer.Holdings() + "; " + WindowBench.Holdings.Of(runtime);
            if (runtime.Log.ErrorCount > 0) Console.Error.WriteLine("Errors in the game log:\n  " + string.Join("\n  ", runtime.Log.Lines.TakeLast(5)));
        }
        finally
        {
            // Recorder is static and would go on recording into this list if an exception came
            // between setting and clearing it. The renderer goes before the runtime it was built
            // on.
            DrawCalls.Recorder = null;
            renderer.Dispose();
            runtime.Dispose();
        }
        return m;
    }
}
