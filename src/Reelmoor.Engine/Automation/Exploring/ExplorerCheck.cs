using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation.Exploring;

/// One rule the explorer holds the game to. A check sees every launch, every step (before and
/// after its action and settling) and every frame in between, and reports what breaks the rule
/// through the step. Add checks to Explorer.StepChecks; a check keeps its own state.
public abstract class ExplorerCheck
{
    public virtual string Name => GetType().Name;

    /// A runtime was launched (the first start and every relaunch): hook its log, reset state.
    public virtual void Launched(Runtime runtime) { }

    /// Before the step's action runs.
    public virtual void BeforeStep(ExplorerStep step) { }

    /// After every frame the step runs (action and settling).
    public virtual void AfterFrame(ExplorerStep step) { }

    /// After the action and its settling frames: the screen as the player now sees it.
    public virtual void AfterStep(ExplorerStep step) { }
}

/// What the explorer does in one step, as checks see it.
public enum ExplorerActionKind { Press, DoublePress, Hold, Drag, Swipe, Key, Wait, Launch }

/// The step being played: its index, its action, the runtime, and where findings go.
public sealed class ExplorerStep
{
    private readonly Explorer explorer;

    internal ExplorerStep(Explorer explorer, Runtime runtime, int index, ExplorerActionKind kind, string action, string? buttonName)
    {
        this.explorer = explorer;
        Runtime = runtime;
        Index = index;
        Kind = kind;
        Action = action;
        ButtonName = buttonName;
        SceneBefore = runtime.Scenes.ActiveScene?.Name;
    }

    public Runtime Runtime { get; }
    public int Index { get; }
    public ExplorerActionKind Kind { get; }
    /// The action as the trace writes it ("press \"Claim\" in MainMenu").
    public string Action { get; }
    /// The button the action aims at, for presses.
    public string? ButtonName { get; }
    public string? SceneBefore { get; }
    public string? Scene => Runtime.Scenes.ActiveScene?.Name;
    public long Seed => explorer.Seed;

    /// Reports a broken rule; the same check and message are reported once per run.
    public void Fail(ExplorerCheck check, string message) => explorer.Report(check.Name, message, this);
}

/// A broken rule, with where it happened and the actions that led there.
public sealed record ExplorerFinding(long Seed, int Step, string Check, string Scene, string Message, IReadOnlyList<string> Trace)
{
    public override string ToString() =>
        $"seed {Seed}, step {Step}, {Scene}: [{Check}] {Message}\n    last actions: {string.Join(" | ", Trace)}";
}
