using Reelmoor.Engine.Automation.Exploring;
using Reelmoor.Engine.Core;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// The explorer set up for Reelmoor: launches the whole game headless on one data folder (so a
/// relaunch keeps the save), every scene of the build list to reach, the engine's checks and
/// the game's own (money, one outcome per run).
public sealed class GameExplorer : IDisposable
{
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "reelmoor-explorer", Guid.NewGuid().ToString("N"));
    public Explorer Explorer { get; }

    /// The scenes a walk must reach: every scene but the loader, which holds the others.
    public static IReadOnlyList<string> Scenes { get; } = SceneList.Create().Names.Where(n => n != "Loader").ToList();

    public GameExplorer(long seed)
    {
        Explorer = new Explorer(Launch, Scenes, seed);
        Explorer.StepChecks.Add(new CurrencyCheck());
        Explorer.StepChecks.Add(new OutcomeCheck());
        Explorer.StepChecks.Add(new LayoutStepCheck());
        Explorer.StepChecks.Add(new ProgressCheck());
        Explorer.StepChecks.Add(new HintOnceCheck());
    }

    private Runtime Launch(string? scene) => ReelmoorGame.Start(new RuntimeOptions
    {
        DataDirectory = DataDir,
        Seed = Explorer.Seed,
        StartSceneOverride = scene,
    });

    public string Describe()
    {
        var e = Explorer;
        var missed = Scenes.Where(s => !e.ScenesReachedByWalk.Contains(s)).ToList();
        return $"seed {e.Seed}: {e.StepsPlayed} steps, {e.Findings.Count} findings; scenes reached by the walk " +
               $"{e.ScenesReachedByWalk.Count}/{Scenes.Count}" + (missed.Count > 0 ? $" (launched directly: {string.Join(", ", missed)})" : "") +
               string.Concat(e.Findings.GroupBy(f => f.Step).Select(g =>
                   string.Concat(g.Select(f => $"\nstep {f.Step}, {f.Scene}: [{f.Check}] {f.Message}")) +
                   $"\n    last actions: {string.Join(" | ", g.First().Trace)}"));
    }

    public void Dispose()
    {
        Explorer.Dispose();
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
