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
