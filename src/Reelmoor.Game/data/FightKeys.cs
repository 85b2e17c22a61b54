namespace Reelmoor.Game.data;

/// Preference keys the fishing components hand the hooked fish's figures over by.
public static class FightKeys
{
    /// Position of the fish that bit among the scene's shown fish.
    public const string Position = "mIndex";
    /// Species number (FishId) of the hooked fish: which model and picture to show.
    public const string Model = "model";
    /// Hit-point bars of the fight.
    public const string HitPoints = "hp";
    /// How hard the fish pulls.
    public const string Force = "force";
    /// The line's tension limit, from the rod.
    public const string Tension = "tension";
    /// Length of the hooked fish; written for the result screens, which read the catalog instead.
    public const string Length = "len";
}
