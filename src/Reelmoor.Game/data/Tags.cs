namespace Reelmoor.Game.data;

/// The tags objects carry so that components find each other.
public static class Tags
{
    /// The fishing scene manager's object.
    public const string Manager = "Manager";
    public const string Rod = "Rod";
    public const string Bait = "Bait";
    /// The hooked fish.
    public const string Enemy = "Enemy";
    /// Where the line meets the hooked fish.
    public const string StringPoint = "StringPoint";
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    /// The challenge levels' shown and removed props, and their door.
    public const string Show = "show";
    public const string Remove = "remove";
    public const string Door = "Door";
}
