using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests;

/// A fresh game runtime for tests: the game's class-level fields reset, a temporary data folder,
/// the game's content files, and one scene "Test" holding the save file owner (DataManager with
/// the designer's new-game record). Use inside [Collection("GameStatics")].
public sealed class GameTestRuntime : IDisposable
{
    public Runtime Runtime { get; private set; }
    public string DataDir { get; }
    public DataManager? DataManager { get; private set; }
    public Scene Scene => Runtime.Scenes.ActiveScene!;
    public Engine.Time.Clock Clock => Runtime.Clock;
    public string SavePath => Path.Combine(DataDir, DataManager.FileName);
    /// Engine log errors this test expects; any other fails it at the end.
    public LogErrors LogErrors { get; } = new();

    private readonly BuildList? scenes;
    private readonly Action<PlayerData>? newGame;
    private readonly bool withDataManager;
    private readonly bool ownsDir;

    private GameTestRuntime(string dataDir, bool ownsDir, BuildList? scenes, Action<PlayerData>? newGame, bool withDataManager)
    {
        DataDir = dataDir;
        this.ownsDir = ownsDir;
        this.scenes = scenes;
        this.newGame = newGame;
        this.withDataManager = withDataManager;
        Runtime = Boot();
    }

    /// scenes: extra scenes to load later (a "Test" scene is added); newGame: changes to the
    /// designer's new-game record before it is handed to DataManager; dataDir: reuse a folder
    /// (a second launch); withDataManager: false for a scene without the save file owner.
    public static GameTestRuntime Start(BuildList? scenes = null, Action<PlayerData>? newGame = null,
        string? dataDir = null, bool withDataManager = true)
    {
        bool owns = dataDir == null;
        dataDir ??= Path.Combine(Path.GetTempPath(), "reelmoor-game-tests", Guid.NewGuid().ToString("N"));
        return new GameTestRuntime(dataDir, owns, scenes, newGame, withDataManager);
    }

    private Runtime Boot()
    {
        GameStatics.ResetAll();
        var list = scenes ?? new BuildList();
        if (list.IndexOf("Test") < 0) list.Add("Test", _ => { });
        var rt = new Runtime(new RuntimeOptions { DataDirectory = DataDir, BuildList = list, Seed = 1, RethrowHookErrors = true });
        PlayerPrefs.Attach(rt);
        DataHandler.Attach(rt);
        Reelmoor.Game.audio.GameClips.Register(rt);
        Reelmoor.Game.flow.ControlActions.Load(rt);
        rt.Scenes.Load("Test");
        rt.RunFrame(0f);
        if (withDataManager)
        {
            var record = NewGameRecord.Load(rt);
            newGame?.Invoke(record);
            DataManager = rt.Scenes.ActiveScene!.Create("DataManager").Add<DataManager>(dm => dm.playerData = record);
        }
        return rt;
    }

    /// Quits this run (flushing what it holds) and launches again on the same data folder.
    public void Restart()
    {
        LogErrors.Check(Runtime.Log);
        Runtime.Dispose();
        DataManager = null;
        Runtime = Boot();
    }

    /// A component on a new object of the test scene, its fields set before its hooks run.
    public T Add<T>(string name, Action<T>? configure = null) where T : Component, new() =>
        Scene.Create(name).Add<T>(c => configure?.Invoke(c));

    public void RunFor(double seconds) => Runtime.RunFor(seconds);
    public void RunFrames(int n) => Runtime.RunFrames(n);

    public void Dispose()
    {
        try { LogErrors.Check(Runtime.Log); }
        finally
        {
            Runtime.Dispose();
            GameStatics.ResetAll();
            if (ownsDir)
                try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
        }
    }
}
