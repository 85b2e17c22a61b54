/*
 * Gives the engine tests a started runtime that they drive by hand. Start loads the scene Test and
 * runs one frame of zero length, so the scene is active before the caller sees it; tests then
 * advance time through RunFor and RunFrames.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;

namespace Reelmoor.Engine.Tests;

/// A fresh runtime in its own temporary data folder with one empty scene "Test" loaded.
public sealed class TestRuntime : IDisposable
{
    public Runtime Runtime { get; }
    public string DataDir { get; }
    public Scene Scene => Runtime.Scenes.ActiveScene!;
    public Reelmoor.Engine.Time.Clock Clock => Runtime.Clock;

    private readonly bool ownsDir;

    private TestRuntime(Runtime runtime, string dataDir, bool ownsDir)
    {
        Runtime = runtime;
        DataDir = dataDir;
        this.ownsDir = ownsDir;
    }

    public static TestRuntime Start(BuildList? scenes = null, string? dataDir = null, long seed = 1)
    {
        bool owns = dataDir == null;
        dataDir ??= Path.Combine(Path.GetTempPath(), "reelmoor-engine-tests", Guid.NewGuid().ToString("N"));
        scenes ??= new BuildList();
        // Test goes behind the caller's scenes, so their build indices stay as they were; this
        // changes the list that was passed in.
        if (scenes.IndexOf("Test") < 0) scenes.Add("Test", _ => { });
        var rt = new Runtime(new RuntimeOptions { DataDirectory = dataDir, BuildList = scenes, Seed = seed, RethrowHookErrors = true });
        rt.Scenes.Load("Test");
        rt.RunFrame(0f);
        return new TestRuntime(rt, dataDir, owns);
    }

    public void RunFor(double seconds) => Runtime.RunFor(seconds);
    public void RunFrames(int n) => Runtime.RunFrames(n);

    /// Deletes the data folder it made; a folder passed in belongs to the test.
    public void Dispose()
    {
        // The runtime goes first, because its disposal still writes pending preferences into the
        // folder.
        Runtime.Dispose();
        if (ownsDir)
            try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}
