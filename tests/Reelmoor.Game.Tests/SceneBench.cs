using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;

namespace Reelmoor.Game.Tests;

/// A headless runtime with one scene built by the test (so fields are set before any hook runs),
/// the game's class-level fields reset and its preference facade attached. With gameStatics
/// false it leaves the class-level fields alone, for test classes that run in parallel: the
/// facade is then not attached, so a component that reaches for it throws instead of sharing
/// another test's preferences.
public sealed class SceneBench : IDisposable
{
    public Runtime Runtime { get; }
    public string DataDir { get; }
    public Scene Scene => Runtime.Scenes.ActiveScene!;
    /// Engine log errors this test expects; any other fails it at the end.
    public LogErrors LogErrors { get; } = new();
    private readonly bool ownsDir;
    private readonly bool gameStatics;

    public SceneBench(Action<Scene> build, string? dataDir = null, long seed = 7, bool gameStatics = true)
    {
        ownsDir = dataDir == null;
        this.gameStatics = gameStatics;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "reelmoor-bench", Guid.NewGuid().ToString("N"));
        if (gameStatics) GameStatics.ResetAll();
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = DataDir,
            Seed = seed,
            RethrowHookErrors = true,
            BuildList = new BuildList().Add("Test", build).Add("Other", _ => { }),
        });
        if (gameStatics) Reelmoor.Game.data.PlayerPrefs.Attach(Runtime);
        Reelmoor.Game.audio.GameClips.Register(Runtime);
        Runtime.Scenes.Load("Test");
        Runtime.RunFrame(0f);
    }

    public void RunFor(double seconds) => Runtime.RunFor(seconds);
    public void RunFrames(int n) => Runtime.RunFrames(n);

    public void Dispose()
    {
        try { LogErrors.Check(Runtime.Log); }
        finally
        {
            Runtime.Dispose();
            if (gameStatics) GameStatics.ResetAll();
            if (ownsDir)
                try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
        }
    }
}
