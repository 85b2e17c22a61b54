/*
 * Counts a duel down and ends it as failed at zero. OnStart picks the length for the level held in
 * prefs, then OnUpdate subtracts frame time and redraws the label. The frame that reaches zero
 * only draws; a later update closes the match through SnakeMovement.ins, whose GameFinish flag is
 * shared with the string contest.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.kite;

/// The duel's level clock: when it runs out the level is failed.
public sealed class Timer : Component
{
    public float timeRemaining;
    public int[] Leveltime = Array.Empty<int>();
    public bool timerIsRunning;
    public Label? timeText;

    protected override void OnStart()
    {
        int n = Runtime.Prefs.GetInt(SnakeMovement.CurrentLevelKey, 0);
        // Levels outside 0 to 9, or past the end of Leveltime, get 1500 seconds: with three
        // entries, n = 3 does.
        timeRemaining = n >= 0 && n <= 9 && n < Leveltime.Length ? Leveltime[n] : 1500;
        timerIsRunning = true;
    }

    protected override void OnUpdate()
    {
        if (!timerIsRunning) return;
        // A duel already won or lost keeps its clock where it stopped behind the result screen.
        if (timeRemaining > 0 && SnakeMovement.ins is { GameFinish: true }) return;
        if (timeRemaining > 0)
        {
            timeRemaining -= Clock.DeltaSeconds;
            DisplayTime(timeRemaining);
            return;
        }
        var match = SnakeMovement.ins;
        if (match == null) return;
        if (!match.GameFinish)
        {
            match.LogEvent("Level_" + match.Current_Level + "fail");
            // PechaFailed checks this flag and then opens no fail panel of its own.
            match.GameFinish = true;
            match.Fail_Panel?.SetActive(true);
            match.Skip_Btn?.SetActive(!match.IsOpenWorld && match.Current_Level != 9);
            match.TotalScoreFun();
            Runtime.Log.Info("Time has run out!");
            timeRemaining = 0;
            timerIsRunning = false;
            SnakeMovement.Entry(match.Players, match.Current_Kite)?.SetActive(false);
            foreach (var b in match.Kite_Background) b.SetActive(false);
            match.KiteCut_Sound?.PlayOneShot(KiteSounds.Clip("fail"));
        }
        foreach (var r in match.Robots.ToArray()) r.Destroy();
    }

    private void DisplayTime(float t)
    {
        if (timeText == null) return;
        // The extra second counts the running one as whole: 59.5 left gives 60.5, shown as 01:00,
        // and 0.4 left shows 00:01.
        float shown = Math.Max(0f, t) + 1f;
        int minutes = (int)MathF.Floor(shown / 60f);
        int seconds = (int)MathF.Floor(shown % 60f);
        timeText.Text = $"{minutes:00}:{seconds:00}";
    }
}
