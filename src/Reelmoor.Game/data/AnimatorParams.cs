namespace Reelmoor.Game.data;

/// Animator parameter names the game sets and its visuals read.
public static class AnimatorParams
{
    /// Rod and bait: reeling in; the rod's lean to one side.
    public const string Reel = "reel";
    public const string Left = "left";
    public const string Right = "right";
    /// Rod: the cast.
    public const string Throw = "throw";
    /// Swimming fish: it bites; it is caught (no visual reads "caught" yet).
    public const string Bite = "bite";
    public const string Caught = "caught";
    /// The leaping fish.
    public const string Jump = "jump";
    /// Kite duel: the player's kite (0 flying, 1 pulled, 2 let out) and an enemy kite (1 cut).
    public const string KiteState = "State";
    public const string EnemyKiteState = "E_State";
}
