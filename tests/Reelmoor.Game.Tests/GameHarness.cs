using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.automation;

namespace Reelmoor.Game.Tests;

/// The whole game, headless, in a temporary data folder, stepped by the deterministic clock.
public sealed class GameHarness : IDisposable
{
    public Runtime Runtime { get; private set; }
    public string DataDir { get; }
    /// Engine log errors this test expects; any other fails it at the end.
    public LogErrors LogErrors { get; } = new();
    private readonly string? startScene;
    private readonly bool ownsDir;

    /// A first launch as a player makes it: the terms, the hub's advert, the fishing menu, the gift.
    public const string FirstLaunchToFishingMenu = "\n" + """
        wait 1
        expect scene Consent
        click Agree
        wait 13
        expect scene MainMenuManager
        click Close
        wait 1
        click Fishing
        wait 4
        expect scene MainMenu
        click Claim
        wait 2
        """ + "\n";

    /// From the fishing menu (started as its own scene) to the first run: the gift and the mode hint
    /// closed, Island 1, Mission 1, Go Fishing.
    public const string MenuToFirstRun = "\n" + """
        wait 2
        click "LoginGift Close"
        wait 1
        click "ModeTutorial OK"
        wait 1
        click Play
        wait 1
        click "Island 1"
        wait 1
        click "Mission 1"
        wait 1
        click "Go Fishing"
        wait 3
        """ + "\n";

    /// The first run's lesson, from the cast to the catch: every hint card answered as it comes.
    public const string FirstRunToCatch = "\n" + """
        expect scene GamePlay
        click Cast
        wait 3
        expect shown TutorialCamera
        click TutorialCamera
        wait 4
        click TutorialCamera
        wait 18
        expect shown ReelHint
        click ReelHintOk
        autoreel 7
        expect shown PowerUpHint
        click PowerUpHintUse
        autoreel 60
        expect shown LevelCompleteDLG
        """ + "\n";

    public GameHarness(string? startScene = null, string? dataDir = null, long seed = 1)
    {
        this.startScene = startScene;
        ownsDir = dataDir == null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "reelmoor-game-tests", Guid.NewGuid().ToString("N"));
        Runtime = Boot(seed);
    }

    private Runtime Boot(long seed) => ReelmoorGame.Start(new RuntimeOptions
    {
        DataDirectory = DataDir,
        Seed = seed,
        StartSceneOverride = startScene,
        RethrowHookErrors = true,
    });

    /// Quits (flushing everything) and launches again on the same data folder.
    public void Restart(long seed = 1)
    {
        LogErrors.Check(Runtime.Log);
        Runtime.Dispose();
        Runtime = Boot(seed);
    }

    public string? ActiveScene => Runtime.Scenes.ActiveScene?.Name;

    public void RunFor(double seconds) => Runtime.RunFor(seconds);
    public void RunFrames(int frames) => Runtime.RunFrames(frames);

    /// The first shown object with that name.
    public SceneObject? Shown(string name) => Runtime.Find(name);

    /// Clicks the shown, interactable button with that object name; fails the test if there is none.
    public void Click(string name)
    {
        var button = Runtime.AllObjects().Select(o => o.Get<Button>()).FirstOrDefault(b => b != null && b.Owner.Name == name && b.Interactable);
        Assert.True(button != null, $"no shown button \"{name}\" in {ActiveScene}");
        button!.Click();
        RunFrames(1);
    }

    public int Pref(string key, int fallback = -999) => Runtime.Prefs.GetInt(key, fallback);

    /// Plays a script (with the game's own commands) through the real pointer path; the failed lines.
    public IReadOnlyList<ScriptFailure> Play(string text)
    {
        var commands = GameScriptCommands.Create();
        var script = ScriptParser.Parse(text, commands);
        Assert.True(script.IsValid, string.Join("; ", script.Errors));
        var runner = new ScriptRunner(Runtime, script, TextWriter.Null, commands);
        runner.RunToEnd();
        return runner.Failures;
    }

    public void Dispose()
    {
        try { LogErrors.Check(Runtime.Log); }
        finally
        {
            Runtime.Dispose();
            if (ownsDir)
                try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
        }
    }
}
