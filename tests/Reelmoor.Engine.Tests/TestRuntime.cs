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

    private TestRuntime(Runtime runtime, string dataDir)
    {
        Runtime = runtime;
        DataDir = dataDir;
    }

    public static TestRuntime Start(BuildList? scenes = null, string? dataDir = null, long seed = 1)
    {
        dataDir ??= Path.Combine(Path.GetTempPath(), "reelmoor-engine-tests", Guid.NewGuid().ToString("N"));
        scenes ??= new BuildList();
        if (scenes.IndexOf("Test") < 0) scenes.Add("Test", _ => { });
        var rt = new Runtime(new RuntimeOptions { DataDirectory = dataDir, BuildList = scenes, Seed = seed, RethrowHookErrors = true });
        rt.Scenes.Load("Test");
        rt.RunFrame(0f);
        return new TestRuntime(rt, dataDir);
    }

    public void RunFor(double seconds) => Runtime.RunFor(seconds);
    public void RunFrames(int n) => Runtime.RunFrames(n);

    public void Dispose() => Runtime.Dispose();
}
