using Reelmoor.Engine.Core;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.levels;

/// The level events of the fishing run go to the analytics service itself (not the facade), as
/// do the engine's zero-value transaction records.
public static class ServiceCalls
{
    public static void LogEvent(Runtime runtime, string name) => StandInServices.Of(runtime).Analytics.LogEvent(name);

    public static void Transaction(Runtime runtime, string product) =>
        StandInServices.Of(runtime).Analytics.Transaction(product, 0m, "USD");
}
