using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// The services' check-and-fix of their dependencies: answers after a short delay, from a worker
/// thread, and hands the answer to the frame loop.
public sealed class ServiceDependencies
{
    private readonly Runtime runtime;
    private readonly OffLoopScheduler scheduler;

    public double CheckSeconds { get; set; } = 0.5;
    /// What the check answers (a test or a developer can make the services unavailable).
    public DependencyStatus Answer { get; set; } = DependencyStatus.Available;

    internal ServiceDependencies(Runtime runtime, OffLoopScheduler scheduler)
    {
        this.runtime = runtime;
        this.scheduler = scheduler;
    }

    public void CheckAndFixDependenciesAsync(Action<DependencyStatus> onAnswer)
    {
        scheduler.After(CheckSeconds, () =>
        {
            var answer = Answer;
            runtime.Post(() => onAnswer(answer));
        });
    }
}
