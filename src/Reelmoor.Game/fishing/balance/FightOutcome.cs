namespace Reelmoor.Game.fishing.balance;

/// One simulated fight: how it ended and how long it took (real seconds from the fight's start).
public readonly record struct FightOutcome(FightEnd End, double Seconds, int Presses, int PowerUps, int Leaps);
