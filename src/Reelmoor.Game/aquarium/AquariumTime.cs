namespace Reelmoor.Game.aquarium;

/// The wall clock the aquarium counts growth by (UTC). Tests set their own to play a closed game.
public static class AquariumTime
{
    public static Func<DateTime> UtcNow = () => DateTime.UtcNow;

    internal static void Reset() => UtcNow = () => DateTime.UtcNow;
}
