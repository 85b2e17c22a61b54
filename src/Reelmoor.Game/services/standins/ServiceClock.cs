using System.Runtime.CompilerServices;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// "UTC now" for advert pacing and remote-config stamps: the wall clock when the run started plus
/// the runtime's real seconds, so a test that steps the clock moves this time exactly with it.
public static class ServiceClock
{
    private static readonly ConditionalWeakTable<Runtime, StrongBox<long>> anchors = new();

    public static DateTime UtcNow(Runtime runtime)
    {
        var anchor = anchors.GetValue(runtime,
            r => new StrongBox<long>(DateTime.UtcNow.Ticks - (long)Math.Round(r.Clock.RealSeconds * TimeSpan.TicksPerSecond)));
        return new DateTime(anchor.Value + (long)Math.Round(runtime.Clock.RealSeconds * TimeSpan.TicksPerSecond), DateTimeKind.Utc);
    }
}
