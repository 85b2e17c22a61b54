using Reelmoor.Engine.Automation.Exploring;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// The player's money never goes below zero; one press (or a quick double press) pays a reward
/// once and takes a price once: a currency rises at most once, and falls at most once, per press
/// step. Money is only spent on something the player pressed: it never falls in a step of waiting,
/// dragging or swiping.
public sealed class CurrencyCheck : ExplorerCheck
{
    private readonly Dictionary<string, long> last = new();
    private readonly Dictionary<string, List<long>> rises = new(), falls = new();

    public override void Launched(Runtime runtime) => last.Clear();

    public override void BeforeStep(ExplorerStep step)
    {
        rises.Clear();
        falls.Clear();
        foreach (var (name, value) in Read(step.Runtime)) last[name] = value;
    }

    public override void AfterFrame(ExplorerStep step)
    {
        foreach (var (name, value) in Read(step.Runtime))
        {
            if (value < 0) step.Fail(this, $"{name} went below zero ({value})");
            if (last.TryGetValue(name, out var before) && value != before)
            {
                var into = value > before ? rises : falls;
                if (!into.TryGetValue(name, out var list)) into[name] = list = new List<long>();
                list.Add(Math.Abs(value - before));
            }
            last[name] = value;
        }
    }

    public override void AfterStep(ExplorerStep step)
    {
        if (step.Kind is ExplorerActionKind.Wait or ExplorerActionKind.Drag or ExplorerActionKind.Swipe)
            foreach (var (name, list) in falls)
                step.Fail(this, $"{name} fell by {string.Join(", ", list)} in {step.SceneBefore} with nothing pressed ({step.Action})");
        if (step.Kind is not (ExplorerActionKind.Press or ExplorerActionKind.DoublePress or ExplorerActionKind.Key)) return;
        string what = $"one {step.Kind.ToString().ToLowerInvariant()} of \"{step.ButtonName ?? step.Action}\" in {step.SceneBefore}";
        foreach (var (name, list) in rises)
            if (list.Count > 1) step.Fail(this, $"{what} paid {name} {list.Count} times (+{string.Join(", +", list)})");
        foreach (var (name, list) in falls)
            if (list.Count > 1) step.Fail(this, $"{what} took {name} {list.Count} times (-{string.Join(", -", list)})");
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
