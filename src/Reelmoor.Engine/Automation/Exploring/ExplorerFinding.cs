using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation.Exploring;

/// A broken rule, with where it happened and the actions that led there.
public sealed record ExplorerFinding(long Seed, int Step, string Check, string Scene, string Message, IReadOnlyList<string> Trace)
{
    public override string ToString() =>
        $"seed {Seed}, step {Step}, {Scene}: [{Check}] {Message}\n    last actions: {string.Join(" | ", Trace)}";
}
