using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation.Exploring;

/// Any error line in the engine log (a hook that threw, a file that could not be written...).
public sealed class LogErrorCheck : ExplorerCheck
{
    private readonly List<string> errors = new();

    public override void Launched(Runtime runtime) =>
        runtime.Log.LineWritten += (line, error) => { if (error) lock (errors) errors.Add(line); };

    public override void AfterFrame(ExplorerStep step)
    {
        lock (errors)
        {
            foreach (var e in errors) step.Fail(this, $"engine log: {e}");
            errors.Clear();
        }
    }
}
