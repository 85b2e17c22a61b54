namespace Reelmoor.Game.fishing;

/// How a leap in the fight runs, shared by the fishing run and the balancing bench: the leap
/// slows time and starts the countdown; a swipe lands the critical hit; a missed countdown lets
/// the fish shake off some damage and the fight goes on.
public static class LeapWiring
{
    /// Wires the leap; returns what a swipe does.
    public static Action Wire(StringFish fish, QTEManager qte, jumpFish jump)
    {
        fish.onJumpCalls.Add(qte.stopTime);
        fish.onJumpCalls.Add(qte.QTEGameOver);
        qte.onMissed.Add(fish.leapMissed);
        qte.onMissed.Add(qte.resumeTime);
        return () =>
        {
            jump.crit();
            qte.resumeTime();
        };
    }
}
