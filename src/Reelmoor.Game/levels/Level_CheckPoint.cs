/*
 * Tracks one check-point and reports its completion to the Level above it. Kills, arrests, the
 * player's entry or a direct call lead to CheckPointComplete, which lets only the first one
 * through and starts the delayed Report. CompleteOn decides which of these triggers counts.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// A check-point of a level: done on kills, captures, the player's arrival or by a call.
public sealed class Level_CheckPoint : Component
{
    public Reason CompleteOn;
    public int ArrestToComplete;
    public int KillsToComplete;
    public int WaitBeforeCompletion;
    public GameEvent OnCheckPointComplete { get; } = new();
    public GameEvent OnCheckPointSTART { get; } = new();
    public GameEvent OnCheckPointEND { get; } = new();

    public CheckPointStatus Status = CheckPointStatus.InCompleted;
    /// <summary>
    /// Counted apart from Level's own totals: a kill reported here doesn't raise currentKills
    /// there.
    /// </summary>
    public int kills;
    public int arrests;

    protected override void OnEnable() => OnCheckPointSTART.Raise();
    protected override void OnDisable() => OnCheckPointEND.Raise();

    public void KillInCheckPoint()
    {
        kills++;
        if ((CompleteOn == Reason.Kill && kills >= KillsToComplete) || (CompleteOn == Reason.Kill_Capture && BothMet()))
            CheckPointComplete();
    }

    public void ArrestInCheckPoint()
    {
        arrests++;
        if ((CompleteOn == Reason.Capture && arrests >= ArrestToComplete) || (CompleteOn == Reason.Kill_Capture && BothMet()))
            CheckPointComplete();
    }

    private bool BothMet() => kills >= KillsToComplete && arrests >= ArrestToComplete;

    protected override void OnTriggerEnter(Collider other)
    {
        // The tag only has to contain the player tag, so longer tags that include it count too.
        if (other.Owner.Tag.Contains(Tags.Player) && CompleteOn == Reason.CheckPointCompleted) CheckPointComplete();
    }

    public void CheckPointComplete()
    {
        // Further kills or a second entry during the wait would otherwise report twice and make
        // the level skip a check-point.
        if (Status != CheckPointStatus.InCompleted) return;
        Status = CheckPointStatus.Completed;
        // The level's object runs this, since hiding the check-point would end a routine of its own.
        var host = GetInParent<Level>() as Component ?? this;
        host.StartRoutine(Report(), "CheckPointReport");
    }

    private IEnumerator<Wait> Report()
    {
        yield return Wait.Seconds(WaitBeforeCompletion);
        // The level is told before this check-point's own listeners; nameof keeps the message in
        // step if the Level method is renamed.
        Owner.SendMessageUpwards(nameof(Level.OnCheckPointComplete));
        OnCheckPointComplete.Raise();
    }
}
