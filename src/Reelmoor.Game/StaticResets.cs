namespace Reelmoor.Game;

/// One line per subsystem that keeps class-level fields: what to reset when a run starts.
internal static class StaticResets
{
    public static void RegisterAll(List<Action> resets)
    {
        // Subsystems add their reset actions here, e.g. resets.Add(data.DataStatics.Reset);
    }
}
