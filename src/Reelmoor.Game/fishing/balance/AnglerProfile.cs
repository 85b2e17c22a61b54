namespace Reelmoor.Game.fishing.balance;

/// How a simulated player fights: how late they see the line, how fast their thumb is, when they
/// hold and let go, and how often they use the power-up.
public sealed record AnglerProfile(
    string Name,
    float ReactionSeconds,
    float MaxPressesPerSecond,
    /// Lets go once the line shows its warning (the novice) or at this share of the limit (the skilled).
    float ReleaseShare,
    bool ReleaseOnWarning,
    /// Holds again once the line is below this share (and out of the warning).
    float HoldShare,
    /// The chance of using the power-up each time it glows.
    float PowerUpChance)
{
    /// 0.3 s reaction, at most two presses a second, holds while the line is safe and lets go when
    /// it warns, ignores the power-up half the time.
    public static readonly AnglerProfile Novice = new("novice", 0.3f, 2f, 1f, true, 1f, 0.5f);

    /// Quick, watches the bar itself, keeps the line high without letting it warn for long, always
    /// fires the power-up.
    public static readonly AnglerProfile Skilled = new("skilled", 0.15f, 4f, 0.9f, false, 0.6f, 1f);
}
