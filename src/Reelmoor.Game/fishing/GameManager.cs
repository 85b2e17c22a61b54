/*
 * Runs one visit to the fishing scene, from choosing the scenery to showing how the run ended.
 * OnCreate publishes the controller in the static instance; OnStart then resets the dialogs and
 * game flags and starts the clock. After that it reacts to calls: LevelFailed and LevelCompleted
 * each start a routine that waits, silences the sound, shows a dialog and raises an event.
 * GameConstants.isGameOver is the gate they share, so the first outcome shuts out the other.
 * Exits, prompts, fades and camera effects are handed to small helpers built around this
 * controller for each call.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;
using Reelmoor.Game.scenery;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.fishing;

/// The level controller of the fishing scene: the scenery variant, the dialogs, the fail and
/// complete sequences, pause, and the ways out of the scene.
public sealed class GameManager : DataLoadSaveManager
{
    public static GameManager? instance;

    public SceneObject? PlayerControls;
    public SceneObject? ObjectiveDLG;
    public SceneObject? PauseDLG;
    public SceneObject? LevelCompleteDLG;
    public SceneObject? LevelFailDLG;
    public SceneObject? MiniMap;
    public SceneObject? RateUSDLG;
    public SceneObject? Loading;
    public SceneObject? RevivePanel;
    public Label? headshotCount;
    public Image? FadePanel;
    public Label? ObjectiveText;
    /// <summary>
    /// Seconds between the end of the run and its dialog; DontRevive skips the wait by passing 0.
    /// </summary>
    public float WaitBeforeLF = 1.5f;
    public float WaitBeforeLC = 1.5f;
    public bool revived;
    public AudioSource? GamePlaySound;
    public FailReason DefaultFailReason;
    public AudioSource? ButtonClickAudioSource;
    public GameEvent onComplete = new(), onFail = new(), onStart = new(), onRevive = new();
    public string nextLevelName = SceneNames.GamePlay;
    /// <summary>
    /// While set, Pause opens nothing; LevelCompleted sets it.
    /// </summary>
    public bool dontPause;
    public int level;
    /// <summary>
    /// Marks that a failure was already handled; LevelFailed sets it and ReviveRoutine clears it.
    /// </summary>
    public bool executed;
    public Transform? envParent;
    public Transform? fishes;
    /// <summary>
    /// The surface view. CameraButtonLabel takes a disabled rig here to mean the player is looking
    /// from below.
    /// </summary>
    public CameraRig? mainVCam;
    /// <summary>
    /// Where a biting fish swims to; while this is null, the fish stays where it is.
    /// </summary>
    public Transform? baitPos;
    public SceneObject? water;
    /// <summary>
    /// Taken from the chosen scenery by ChooseVariant, like water and camLookAtPos, so a value
    /// assigned beforehand is replaced.
    /// </summary>
    public CameraRig? vCam;
    public Transform? camLookAtPos;
    public float Magnitude = 6f, Roughness = 6f, FadeOutTime = 0.8f;
    public CameraShaker? cs;
    public GameplayTutorialManager? tManager;

    /// <summary>
    /// Worked out at each use from the stored catch count: with 2 fish caught, the events read
    /// "Level_3_Started", "Level_3_Failed" and so on.
    /// </summary>
    private static int EventNumber => PlayerPrefs.GetInt("TotalFishCaught", 0) + 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Published at once: the fishing components look the controller up before their first frame.
        instance = this;
    }

    protected override void OnDestroy()
    {
        // Cleared only by its current holder, so a controller destroyed late does not wipe out a
        // newer one.
        if (instance == this) instance = null;
    }

    protected override void OnStart()
    {
        ServiceCalls.LogEvent(Runtime, "Level_" + EventNumber + "_Started");
        Runtime.Platform.Vibrate();
        ChooseVariant();
        instance = this;
        revived = false;
        onStart.Raise();
        if (GameConstants.LEVELNO == 0) Runtime.Platform.Movies.Play("BankIntro.mp4");
        // Replaces an assigned source with the one on this object.
        GamePlaySound = Get<AudioSource>();
        // Must come before StartGame: it hides the minimap, which StartGame shows again.
        ClearDialogs();
        GameConstants.isGameOver = false;
        GameConstants.isGameStarted = false;
        ServiceCalls.Transaction(Runtime, "Banner");
        StartGame();
        var prefs = Runtime.Prefs;
        int lvl = prefs.GetInt("lvl", 0);
        // Counts scene starts: a stored 0 becomes 1 and a stored 4 becomes 5, with level given the
        // same number. A negative value leaves both alone.
        if (lvl >= 1)
        {
            prefs.SetInt("lvl", lvl + 1);
            level = lvl + 1;
        }
        else if (lvl == 0)
        {
            prefs.SetInt("lvl", 1);
            level = 1;
        }
        GamePlaySound?.Play();
        cs = CameraShaker.Find(Runtime);
    }

    private void ChooseVariant()
    {
        if (envParent == null || envParent.Owner.Children.Count == 0)
        {
            Runtime.Log.Error("GameManager: no scenery variant to choose from");
            return;
        }
        var variants = envParent.Owner.Children;
        var chosen = variants[Runtime.Random.Range(0, variants.Count)];
        // Built before it is shown and searched, so the lookups below run on finished scenery.
        chosen.Get<SceneryOnDemand>()?.Build();
        chosen.SetActive(true);
        water = chosen.FindChild(Levels.WaterPlaneName);
        var levels = chosen.Get<Levels>();
        vCam = levels?.underCamPos;
        camLookAtPos = levels?.lookAtPos;
        if (fishes != null && camLookAtPos != null) fishes.Position = camLookAtPos.Position;
    }

    /// <summary>
    /// Also hides the minimap, so it disappears as soon as an outcome routine begins. The player
    /// controls and the objective are left alone.
    /// </summary>
    private void ClearDialogs()
    {
        LevelCompleteDLG?.SetActive(false);
        LevelFailDLG?.SetActive(false);
        PauseDLG?.SetActive(false);
        RateUSDLG?.SetActive(false);
        RevivePanel?.SetActive(false);
        FadePanel?.Owner.SetActive(false);
        MiniMap?.SetActive(false);
        Loading?.SetActive(false);
    }

    public void StartGame()
    {
        Clock.TimeScale = 1f;
        MiniMap?.SetActive(true);
        GameConstants.isGameStarted = true;
        ObjectiveDLG?.SetActive(false);
        PlayerControls?.SetActive(true);
    }

    // ---- Failing and completing -------------------------------------------------------------

    public void LevelFailed()
    {
        // A run reports one outcome: a second failure (the unattended fish of a missed leap swimming
        // out of the water) or a failure after the catch reports nothing more.
        if (executed) return;
        executed = true;
        if (GameConstants.isGameOver) return;
        GameConstants.isGameOver = true;
        ServiceCalls.LogEvent(Runtime, "Level_" + EventNumber + "_Failed");
        StartRoutine(FailRoutine(WaitBeforeLF), "LevelFailed");
    }

    /// <summary>
    /// The number is cast without a range check, and the reason is stored even when LevelFailed
    /// then ignores the call.
    /// </summary>
    public void LevelFailReciever(int val)
    {
        DefaultFailReason = (FailReason)val;
        LevelFailed();
    }

    /// <summary>
    /// Goes straight to the fail routine, past the checks in LevelFailed and without logging
    /// another event.
    /// </summary>
    public void DontRevive()
    {
        RevivePanel?.SetActive(false);
        GameConstants.isGameOver = true;
        StartRoutine(FailRoutine(0), "LevelFailed");
    }

    private IEnumerator<Wait> FailRoutine(float delay)
    {
        ClearDialogs();
        Runtime.Platform.Vibrate();
        yield return Wait.Seconds(delay);
        // Muted only after the delay, so the sounds of the ending can play out.
        MuteAll(true);
        GamePlaySound?.Stop();
        LevelFailDLG?.SetActive(true);
        onFail.Raise();
        ServiceCalls.Transaction(Runtime, "Interstatial");
        tManager?.activeLevelFailState(true);
    }

    public void LevelCompleted()
    {
        dontPause = true;
        if (GameConstants.isGameOver) return;
        GameConstants.isGameOver = true;
        int max = PlayerPrefs.GetInt(GameConstants.LevelNoPref, 1);
        // The stored level advances only when the level just finished equals it: finishing 3 with
        // 3 stored gives 4, while replaying 2 changes nothing. Level 8 is the last to advance it,
        // to 9.
        if (GameConstants.LEVELNO <= 8 && GameConstants.LEVELNO == max)
            PlayerPrefs.SetInt(GameConstants.LevelNoPref, GameConstants.LEVELNO + 1);
        StartRoutine(CompleteRoutine(WaitBeforeLC), "LevelCompleted");
    }

    private IEnumerator<Wait> CompleteRoutine(float delay)
    {
        ClearDialogs();
        yield return Wait.Seconds(delay);
        MuteAll(true);
        GamePlaySound?.Stop();
        if (headshotCount != null) headshotCount.Text = "";
        LevelCompleteDLG?.SetActive(true);
        onComplete.Raise();
        var prefs = Runtime.Prefs;
        int rt = prefs.GetInt("rt", 0);
        // Zero skips this step. An odd rt adds one to levelCount; an even one resets it to 0,
        // first waiting a second delay and showing the rating dialog unless "rateus" is -1.
        if (rt > 0)
        {
            if (rt % 2 == 1) prefs.SetInt("levelCount", prefs.GetInt("levelCount", 0) + 1);
            else if (prefs.GetInt("rateus", 0) != -1)
            {
                yield return Wait.Seconds(delay);
                RateUSDLG?.SetActive(true);
                prefs.SetInt("levelCount", 0);
            }
            else prefs.SetInt("levelCount", 0);
        }
        ServiceCalls.Transaction(Runtime, "Interstatial");
    }

    /// The revive step; nothing offers it yet.
    public void Revive() => StartRoutine(ReviveRoutine(), "Revive");

    private IEnumerator<Wait> ReviveRoutine()
    {
        Clock.TimeScale = 1f;
        revived = true;
        executed = false;
        RevivePanel?.SetActive(false);
        LevelFailDLG?.SetActive(false);
        yield return Wait.Seconds(1);
        // The flag is already up during the wait; listeners hear of the revival only afterwards.
        revived = true;
        onRevive.Raise();
    }

    // ---- Pause ------------------------------------------------------------------------------

    public void Pause()
    {
        ServiceCalls.LogEvent(Runtime, "Level_" + EventNumber + "_Paused");
        if (dontPause) return;
        Click();
        MuteAll(true);
        GamePlaySound?.Pause();
        // FishingKeys ignores casting, reeling and the power-up at time scale 0, but checks the
        // pause key before that, so the player can still resume.
        Clock.TimeScale = 0f;
        PauseDLG?.SetActive(true);
    }

    public void Resume()
    {
        PauseDLG?.SetActive(false);
        // Unmuted before the click and the music, so both can be heard.
        MuteAll(false);
        Click();
        GamePlaySound?.Play();
        Clock.TimeScale = 1f;
        AdsManagerWrapper.Instance?.HideRectBanner();
    }

    /// <summary>
    /// Read from the dialog, not the clock; FishingKeys uses it to choose between pausing and
    /// resuming. Without a pause dialog it stays false.
    /// </summary>
    public bool IsPaused => PauseDLG != null && PauseDLG.ActiveSelf;

    public void ComboScreenPress()
    {
        MuteAll(true);
        GamePlaySound?.Pause();
    }

    // Every shown source but the button clicks.
    internal void MuteAll(bool mute)
    {
        foreach (var source in Runtime.FindObjectsOfType<AudioSource>())
        {
            // The exemption goes by object name, so renaming that object would silence it.
            // Unmuting skips nothing.
            if (mute && source.Owner.Name == "ButtonPress") continue;
            source.Mute = mute;
        }
    }

    internal void Click() => ButtonClickAudioSource?.PlayOneShot();

    // ---- Leaving the scene (RunExits) ---------------------------------------------------------

    private RunExits Exits => new(this);

    /// <summary>
    /// Each use of Exits builds a new RunExits, so state that must outlast one call belongs on this
    /// controller.
    /// </summary>
    public void Restart() => Exits.Restart();
    public void RestartOnPause() => Restart();
    public void Home() => Exits.Home();
    public void ppHome() => Exits.ppHome();
    public void Next() => Exits.Next();
    public void newNext() => Exits.newNext();
    public void stringNext(string s) => Exits.stringNext(s);
    /// <summary>
    /// This exit is a routine, so it has to be started rather than just called.
    /// </summary>
    public void Go_to_MiniGame() => StartRoutine(Exits.ToMiniGame(), "Go_to_MiniGame");

    // ---- Prompts, objective, small operations -----------------------------------------------

    public void ShowRewaredVideo() => ServiceCalls.Transaction(Runtime, "Interstatial");

    private RunPrompts Prompts => new(this);

    public void RateUs() => Prompts.RateUs();
    public void RateUsLater() => Prompts.RateUsLater();
    public void SetObjectiveString(string obj) => StartRoutine(Prompts.TypeObjective(obj), "SetObjectiveString");
    public void HideObjective() => Prompts.HideObjective();

    public void ShowControlls() => PlayerControls?.SetActive(true);
    public void HideControlls() { }
    public void ShowAd(int id) { }
    public void ShowBanner(int id) { }
    public void startGamePlaySound() => GamePlaySound?.Play();

    // ---- Fades (RunFades) and camera effects (RunCameraEffects) -------------------------------

    public void Fade(float duration, FadeType fadeType) => StartRoutine(new RunFades(this).Fade(duration * 2f, fadeType), "Fade");

    /// <summary>
    /// The other overload doubles the duration before RunFades gets it: 0.5 arrives as 1.
    /// </summary>
    public void Fade(float duration) => Fade(duration, FadeType.Auto);

    public void throwEffectCamera() => new RunCameraEffects(this).Throw();

    public void caughtEffectCamera() => new RunCameraEffects(this).Caught();
}
