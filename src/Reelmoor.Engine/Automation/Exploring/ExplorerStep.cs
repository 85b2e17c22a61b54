using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation.Exploring;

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
