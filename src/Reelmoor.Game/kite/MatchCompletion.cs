/*
 * Counts kills and ends a won match. Kill raises the count and, on reaching the target, starts a
 * two-second wait that calls the match's LevelCompleteFuntion. Complete freezes the player, shows
 * the result screen, opens the next level and settles the score, working on fields of
 * SnakeMovement throughout.
 */
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.kite;

/// Kills counted against the target, the open world's score, and the match won.
internal sealed class MatchCompletion
{
    private readonly SnakeMovement match;

    public MatchCompletion(SnakeMovement match) => this.match = match;

    public void Kill()
    {
        var m = match;
        m.count += 1;
        if (m.CountValue != null) m.CountValue.Text = m.count.ToString();
        if (m.IsOpenWorld)
        {
            if (m.ScoreHighlight != null)
            {
                m.ScoreHighlight.Owner.SetActive(true);
                m.ScoreHighlight.Enabled = true;
            }
            // Score is rebuilt as a running total, not a gain per kill, which is what
            // MatchRewards.Pay expects: three kills give 150, and with 100 already paid it adds
            // 50.
            m.Score = m.count * 50;
            m.Runtime.Log.Info("Score_On_Kill_" + m.Score);
            m.StartRoutine(HideScoreHighlight(), "ScoreHighlight");
        }
        if (pecha.___Ins != null) pecha.___Ins.pecha_Click = false;
        // Equality, not "at least", so a further kill during the two-second wait does not start a
        // second completion.
        if (m.count == m.totalkillcount) m.StartRoutine(CompleteAfter(2), "Complete");
    }

    private IEnumerator<Wait> HideScoreHighlight()
    {
        yield return Wait.Seconds(2);
        if (match.ScoreHighlight == null) yield break;
        match.ScoreHighlight.Owner.SetActive(false);
        match.ScoreHighlight.Enabled = false;
    }

    private IEnumerator<Wait> CompleteAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        match.LevelCompleteFuntion();
    }

    public void Complete()
    {
        var m = match;
        m.Runtime.Log.Info("complete");
        if (m.GameFinish) return;
        m.opponent?.SetActive(false);
        m.Get<Body>()?.Destroy();
        m.Get<BoxCollider>()?.Destroy();
        m.Get<PlayerMove>()?.Destroy();
        // From here Pause and EnemySpawner.Spawn return early, and a repeated Complete stops at
        // the check above.
        m.GameFinish = true;
        if (m.Current_Level == 2) m.RateUs?.SetActive(true);
        else m.CompletePanel?.SetActive(true);
        if (audioManager.ins?.mainmenubg != null) audioManager.ins.mainmenubg.Volume = 0f;
        var rewards = new MatchRewards(m);
        rewards.RaiseProgress();
        m.TotalScoreFun();
        m.Cherring_Sound?.PlayOneShot(KiteSounds.Clip("win"));
        m.Fail_Panel?.SetActive(false);
        // Cleared only after the scoring above, because MatchRewards.PayResult works the score out
        // from count.
        m.count = 0;
        m.head?.SetActive(false);
        foreach (var b in m.Background.Concat(m.Bg_Code)) b.SetActive(false);
    }
}
