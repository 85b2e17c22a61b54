/*
 * Handles pausing and resuming the duel and leaving its scene. Pause and Resume mirror each other
 * over the time scale, kites and sound, while Restart, Home, Continue and Skip lead to a scene
 * switch. The next level travels in the static MainMenuManager.Selected_Level, which MatchSetup
 * reads when the following match comes alive.
 */
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// The duel's pause, complete and failed screens and the ways out of the scene.
internal sealed class MatchScreens
{
    private readonly SnakeMovement match;

    public MatchScreens(SnakeMovement match) => this.match = match;

    public void Pause()
    {
        var m = match;
        if (m.GameFinish || m.game_puased) return;
        m.Runtime.Log.Info("Score_On_Pause_" + m.Score);
        m.PayMatchCoins(m.Score);
        m.game_puased = true;
        m.Pause_Panel?.SetActive(true);
        // Each way out of a pause has to set this back to 1, as Resume, Restart, Home and
        // NextLevel do.
        m.Clock.TimeScale = 0f;
        m.head?.SetActive(false);
        if (m.IsOpenWorld) m.SetCountdownAd(false);
        foreach (var b in m.Kite_Background) b.SetActive(false);
        foreach (var r in m.Robots) r.SetActive(false);
        m.FlySound?.Pause();
    }

    public void Resume()
    {
        var m = match;
        m.game_puased = false;
        m.Clock.TimeScale = 1f;
        m.Pause_Panel?.SetActive(false);
        m.head?.SetActive(true);
        if (m.IsOpenWorld) m.SetCountdownAd(true);
        foreach (var r in m.Robots) r.SetActive(true);
        // Goes through ShowEnvironment so that just the chosen backdrop comes back, not one for
        // every environment.
        new MatchSetup(m).ShowEnvironment(m.Current_Env);
        m.FlySound?.UnPause();
    }

    public void Restart()
    {
        match.Clock.TimeScale = 1f;
        match.LogEvent(match.Current_Level + "__Level Restart");
        SceneSwitch.To(match.Runtime, SceneNames.VantorKite);
    }

    public void Home()
    {
        match.Clock.TimeScale = 1f;
        match.Loading?.SetActive(true);
        SceneSwitch.To(match.Runtime, SceneNames.MainMenuManager);
    }

    public void Continue()
    {
        match.LogEvent("Level__" + MainMenuManager.Selected_Level + "__play");
        // Levels count from 0, so 4 moves on to 5 and the last, 9, wraps to 0. The event above is
        // logged first and so names the level just played.
        MainMenuManager.Selected_Level = MainMenuManager.Selected_Level == 9 ? 0 : MainMenuManager.Selected_Level + 1;
        match.CompletePanel?.SetActive(false);
        match.RateUs?.SetActive(false);
        match.StartRoutine(NextLevel(), nameof(NextLevel));
    }

    public void OfferSkip()
    {
        if (!ServicesBridge.HasAds) return;
        if (ServicesBridge.IsRewardedVideoAvailable())
        {
            ServicesBridge.ShowRewardedVideo(match.Skip_Level);
            match.Runtime.Log.Info("game ad call");
        }
        else
        {
            match.AdNot_Avalible?.SetActive(true);
            match.Runtime.Log.Info(" ad not call");
        }
    }

    public void Skip()
    {
        if (MainMenuManager.Selected_Level >= 9) return;   // the skip button is hidden there
        // Must come before the increment, because RaiseProgress opens a level only when
        // Selected_Level equals the stored progress. With both at 3 it stores 4 and then 4 is
        // selected; the other way round 4 would not match 3 and nothing would open.
        new MatchRewards(match).RaiseProgress();
        MainMenuManager.Selected_Level += 1;
        match.Fail_Panel?.SetActive(false);
        match.StartRoutine(NextLevel(), nameof(NextLevel));
    }

    private IEnumerator<Wait> NextLevel()
    {
        // Set before the wait, so that neither it nor the next scene starts under a pause's zero
        // scale.
        match.Clock.TimeScale = 1f;
        match.Loading?.SetActive(true);
        yield return Wait.Seconds(3);
        SceneSwitch.To(match.Runtime, SceneNames.VantorKite);
    }
}
