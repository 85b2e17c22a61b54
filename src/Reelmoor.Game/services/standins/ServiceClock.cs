using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// "UTC now" for advert pacing and remote-config stamps: the wall clock when the run started plus
/// the runtime's real seconds, so a test that steps the clock moves this time exactly with it.
public static class ServiceClock
{
    // The wall clock's ticks when the runtime's real clock was at zero.
    private sealed record Anchor(long Ticks);

    public static DateTime UtcNow(Runtime runtime)
    {
        var anchor = runtime.PerRun(r => new Anchor(DateTime.UtcNow.Ticks - (long)Math.Round(r.Clock.RealSeconds * TimeSpan.TicksPerSecond)));
        return new DateTime(anchor.Ticks + (long)Math.Round(runtime.Clock.RealSeconds * TimeSpan.TicksPerSecond), DateTimeKind.Utc);
    }
}
