using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// The outside services of a running game, played by our own stand-ins: the advertising network,
/// the analytics service, remote configuration, push messaging and their common dependency check.
/// One set per runtime, made on first use.
public sealed class StandInServices
{
    public Runtime Runtime { get; }
    public OffLoopScheduler Scheduler { get; }
    public AdNetwork Ads { get; }
    public AnalyticsService Analytics { get; }
    public RemoteConfigService RemoteConfig { get; }
    public PushMessaging Push { get; }
    public ServiceDependencies Dependencies { get; }

    private StandInServices(Runtime runtime)
    {
        Runtime = runtime;
        Scheduler = new OffLoopScheduler(runtime);
        Ads = new AdNetwork(runtime, Scheduler);
        Analytics = new AnalyticsService(runtime);
        RemoteConfig = new RemoteConfigService(runtime, Scheduler);
        Push = new PushMessaging(runtime, Scheduler);
        Dependencies = new ServiceDependencies(runtime, Scheduler);
    }

    public static StandInServices Of(Runtime runtime) => runtime.PerRun(r => new StandInServices(r));
}
