namespace Reelmoor.Game.fishing;

/// The fight's designer figures in one place, read by the fishing run and by the balancing
/// bench, so the numbers the bench measures are the numbers players meet.
public static class FightTuning
{
    /// Hit points of one bar. A first catch has one bar; a species' "hp" adds bars from the fourth catch on.
    public const float HPperBar = 142000f;
    /// Tension rises by 0.9 of this a second while reeling and falls by 1.1 of it when released.
    public const float TensionFactor = 100f;
    /// From this share of the limit the line warns: with the starter rod about a second before a snap.
    public const float WarnShare = 0.7f;
    /// A fish on a slack line runs at this share of its pull.
    public const float RunSpeedShare = 0.45f;
    public const float JumpPercentage = 0.2f;
    public const float JumpEventsDelay = 0.5f;
    /// A missed leap lets the fish shake off this share of a bar (the fight goes on).
    public const float LeapMissHeal = 0.15f;
    /// The least time between two leaps, so a swipe's own hit never starts the next one.
    public const float LeapGapSeconds = 4f;
    public const float PowerCooldown = 6f;
    /// The damage zone around the pull point.
    public const float DamageZoneRadius = 3.2f;

    public static void Apply(StringFish fish)
    {
        fish.HPperBar = HPperBar;
        fish.tensionFactor = TensionFactor;
        fish.warnShare = WarnShare;
        fish.runSpeedShare = RunSpeedShare;
        fish.jumpPercentage = JumpPercentage;
        fish.jumpEventsDelay = JumpEventsDelay;
        fish.leapMissHeal = LeapMissHeal;
        fish.leapGapSeconds = LeapGapSeconds;
    }

    /// The rod's figures from its gear set: tension limit per pull strength, damage per gear damage.
    public const float TensionPerPullStrength = 0.6f, DamagePerGearDamage = 40f, CritPerGearCritical = 8000f;

    public static void Apply(Powerup power) => power.cooldown = PowerCooldown;

    public static void Apply(Rod rod)
    {
        rod.useGearSetFigures = true;
        rod.tensionPerPullStrength = TensionPerPullStrength;
        rod.damagePerGearDamage = DamagePerGearDamage;
        rod.critPerGearCritical = CritPerGearCritical;
    }
}
