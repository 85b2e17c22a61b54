using Reelmoor.Engine.Automation.Exploring;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// The player's money never goes below zero, and one press (or a quick double press) pays a
/// reward once: a currency rises at most once per press step.
public sealed class CurrencyCheck : ExplorerCheck
{
    private readonly Dictionary<string, long> last = new();
    private readonly Dictionary<string, List<long>> rises = new();

    public override void Launched(Runtime runtime) => last.Clear();

    public override void BeforeStep(ExplorerStep step)
    {
        rises.Clear();
        foreach (var (name, value) in Read(step.Runtime)) last[name] = value;
    }

    public override void AfterFrame(ExplorerStep step)
    {
        foreach (var (name, value) in Read(step.Runtime))
        {
            if (value < 0) step.Fail(this, $"{name} went below zero ({value})");
            if (last.TryGetValue(name, out var before) && value > before)
            {
                if (!rises.TryGetValue(name, out var list)) rises[name] = list = new List<long>();
                list.Add(value - before);
            }
            last[name] = value;
        }
    }

    public override void AfterStep(ExplorerStep step)
    {
        if (step.Kind is not (ExplorerActionKind.Press or ExplorerActionKind.DoublePress or ExplorerActionKind.Key)) return;
        foreach (var (name, list) in rises)
            if (list.Count > 1)
                step.Fail(this, $"one {step.Kind.ToString().ToLowerInvariant()} of \"{step.ButtonName ?? step.Action}\" in {step.SceneBefore} paid {name} {list.Count} times (+{string.Join(", +", list)})");
    }

    /// gold, gems and fuel of the saved game (unsigned: a value past int.MaxValue is a wrapped
    /// negative), the rod shop's "money" and the mini-games' "Score".
    private static IEnumerable<(string, long)> Read(Runtime rt)
    {
        var d = DataLoadSaveManager.data;
        if (d != null)
        {
            yield return ("gold", Signed(d.gold));
            yield return ("gems", Signed(d.gems));
            yield return ("fuel", Signed(d.fuel));
        }
        yield return ("money", rt.Prefs.GetInt("money", 0));
        yield return ("Score", rt.Prefs.GetInt("Score", 0));
    }

    private static long Signed(uint v) => v > int.MaxValue ? (long)v - (1L << 32) : v;
}
