using Reelmoor.Engine.Time;

namespace Reelmoor.Game.fishing.balance;

/// A player at the controls of a fight: sees the screen a reaction time late, presses and
/// releases the reel no faster than their thumb allows, answers leaps and sometimes the power-up.
internal sealed class SimulatedAngler
{
    public readonly record struct Seen(double At, float Share, bool Warning, bool PowerReady, bool Leap, int LeapNumber);

    private readonly AnglerProfile profile;
    private readonly GameRandom random;
    private readonly Queue<Seen> seen = new();
    private Seen perceived;
    private bool held, powerDecided, usePower;
    private int leapsAnswered;
    private double lastPress = double.NegativeInfinity;

    public Action ReelDown = () => { }, ReelUp = () => { }, PowerUp = () => { }, Swipe = () => { };
    public int Presses { get; private set; }
    public int PowerUps { get; private set; }
    public bool Held => held;

    public SimulatedAngler(AnglerProfile profile, long seed)
    {
        this.profile = profile;
        random = new GameRandom(seed);
    }

    /// One frame: what is on screen now, at that moment of real time.
    public void Step(Seen now)
    {
        seen.Enqueue(now);
        while (seen.Count > 0 && seen.Peek().At <= now.At - profile.ReactionSeconds) perceived = seen.Dequeue();
        if (perceived.At == 0 && now.At < profile.ReactionSeconds) return;     // nothing seen yet

        // Each leap is answered once, as soon as it is seen.
        if (now.Leap && perceived.Leap && perceived.LeapNumber > leapsAnswered)
        {
            leapsAnswered = now.LeapNumber;
            Swipe();
        }

        if (!now.PowerReady) powerDecided = false;
        else if (perceived.PowerReady)
        {
            if (!powerDecided)
            {
                powerDecided = true;
                usePower = random.Range(0f, 1f) < profile.PowerUpChance;
            }
            if (usePower)
            {
                usePower = false;
                PowerUps++;
                PowerUp();
            }
        }

        if (held)
        {
            bool letGo = profile.ReleaseOnWarning ? perceived.Warning : perceived.Share >= profile.ReleaseShare;
            if (letGo)
            {
                held = false;
                ReelUp();
            }
        }
        else
        {
            bool safe = !perceived.Warning && perceived.Share < profile.HoldShare;
            if (safe && now.At - lastPress >= 1.0 / profile.MaxPressesPerSecond)
            {
                held = true;
                lastPress = now.At;
                Presses++;
                ReelDown();
            }
        }
    }
}
