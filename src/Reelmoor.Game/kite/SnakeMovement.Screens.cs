/*
 * Moves the match between its screens and out of the scene. Pausing pays the coins earned so far,
 * stops the clock through TimeScale and hides the kites; Resume starts the clock and brings back
 * the kites and the chosen environment. Restart, Home and NextLevel set TimeScale to 1 before they
 * switch scene, since a pause leaves it at 0.
 */
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// The duel's pause, complete and failed screens and the ways out of the scene.
public sealed partial class SnakeMovement
{
    public void LevelPauseFun()
    {
        if (GameFinish || game_puased) return;
        Runtime.Log.Info("Score_On_Pause_" + Score);
        // Pays only what exceeds PaidCoins: pausing at 100 and again at 150 adds 100, then 50.
        // DestroyObjFun raises Score in open world only.
        PayMatchCoins(Score);
        game_puased = true;
        Pause_Panel?.SetActive(true);
        Clock.TimeScale = 0f;
        head?.SetActive(false);
        if (IsOpenWorld) SetCountdownAd(false);
        foreach (var b in Kite_Background) b.SetActive(false);
        foreach (var r in Robots) r.SetActive(false);
        FlySound?.Pause();
    }

    public void Resume()
    {
        game_puased = false;
        Clock.TimeScale = 1f;
        Pause_Panel?.SetActive(false);
        head?.SetActive(true);
        if (IsOpenWorld) SetCountdownAd(true);
        foreach (var r in Robots) r.SetActive(true);
        ShowEnvironment(Current_Env);
        FlySound?.UnPause();
    }

    public void Restart()
    {
        Clock.TimeScale = 1f;
        LogEvent(Current_Level + "__Level Restart");
        SceneSwitch.To(Runtime, SceneNames.VantorKite);
    }

    public void Home()
    {
        Clock.TimeScale = 1f;
        Loading?.SetActive(true);
        SceneSwitch.To(Runtime, SceneNames.MainMenuManager);
    }

    public void Continue()
    {
        LogEvent("Level__" + MainMenuManager.Selected_Level + "__play");
        // Levels count from 0 to 9, so 3 leads to 4 and 9 returns to 0. The reloaded scene reads
        // the new value in OnEnable.
        MainMenuManager.Selected_Level = MainMenuManager.Selected_Level == 9 ? 0 : MainMenuManager.Selected_Level + 1;
        CompletePanel?.SetActive(false);
        RateUs?.SetActive(false);
        StartRoutine(NextLevel(), nameof(NextLevel));
    }

    public void VideoforSkipLevel()
    {
        if (!ServicesBridge.HasAds) return;
        if (ServicesBridge.IsRewardedVideoAvailable())
        {
            // Skip_Level is handed over as the reward callback, not called here.
            ServicesBridge.ShowRewardedVideo(Skip_Level);
            Runtime.Log.Info("game ad call");
        }
        else
        {
            AdNot_Avalible?.SetActive(true);
            Runtime.Log.Info(" ad not call");
        }
    }

    public void Skip_Level()
    {
        if (MainMenuManager.Selected_Level >= 9) return;   // the skip button is hidden there
        // Must come before the level is raised, because it compares Selected_Level with the stored
        // progress. With both at 3 it opens 4; after the increase, 4 would not match 3 and nothing
        // would open.
        RaiseProgress();
        MainMenuManager.Selected_Level += 1;
        Fail_Panel?.SetActive(false);
        StartRoutine(NextLevel(), nameof(NextLevel));
    }

    private IEnumerator<Wait> NextLevel()
    {
        Clock.TimeScale = 1f;
        Loading?.SetActive(true);
        yield return Wait.Seconds(3);
        SceneSwitch.To(Runtime, SceneNames.VantorKite);
    }

    public void HornPlay() => Horn_Sound?.Play();
    public void HornStop() => Horn_Sound?.Stop();

    public void FlyHornPlay()
    {
        Runtime.Platform.Vibrate();
        FlySound?.Play();
    }

    public void FlyHornStop()
    {
        Runtime.Platform.Vibrate();
        FlySound?.Stop();
    }
}
