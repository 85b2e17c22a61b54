using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// The kite duel's match controller, on the player's kite root: holds the match's state and
/// wiring; its parts set the match up (`MatchSetup`), name the fliers in the sky (`SkyFliers`),
/// send enemies (`EnemySpawner`), size the player's kite (`PullAndRelease`), count kills and
/// decide completion (`MatchCompletion`), pay coins (`MatchRewards`) and run the screens
/// (`MatchScreens`).
public sealed class SnakeMovement : Component
{
    /// <summary>
    /// The stored coin total across matches, to which each payment is added; the field Score holds
    /// this match's coins only.
    /// </summary>
    public const string ScoreKey = "Score";
    public const string UnlockedLevelsKey = "UnlockedLevels";
    public const string CurrentLevelKey = "CurrentMiniGameLevel";
    /// Index of the open-world entry in `totalkill` and `objectiveText_Detail`.
    public const int OpenWorldEntry = 10;

    public static SnakeMovement? ins;

    /// <summary>
    /// Enemies added by the spawner and taken out by RemoveEnemyFish. Readers must allow for
    /// destroyed entries, as OtherPlayerNameChnage does.
    /// </summary>
    public List<SceneObject> Robots = new();
    public SceneObject[] Background = Array.Empty<SceneObject>();
    public SceneObject[] Bg_Code = Array.Empty<SceneObject>();
    public SceneObject? opponent;
    public SceneObject[] Kite_Background = Array.Empty<SceneObject>();
    public SceneObject? Pause_Panel, Fail_Panel, CompletePanel, RateUs;
    public SceneObject? Skip_Btn;
    public SceneObject? AdNot_Avalible;
    public SceneObject? OW_Coin;
    public Label? OW_CoinText;
    /// <summary>
    /// Once true, pausing, spawning and a second completion are refused.
    /// </summary>
    public bool GameFinish;
    public SpriteRenderer? Charkhi_Img, Door_Img;
    /// <summary>
    /// Indexed by Current_Reel, as is Current_Door, so the two lists must keep the same order.
    /// </summary>
    public string[] Current_Charkhi = Array.Empty<string>();
    public Colour[] Current_Door = Array.Empty<Colour>();
    /// The string whose colour follows the chosen reel.
    public LineRenderer? Door_Line;
    public Animator? Charkhi;
    public SceneObject? Charkhi_Basepoint;
    public SceneObject[] Players = Array.Empty<SceneObject>();
    public SceneObject? head;
    public float Player_Health = 1f;
    public float Maxhealth;
    public Slider? PlayerPower_value;
    public Label? healthValue;
    public Label[] Other_Player_NameText = Array.Empty<Label>();
    public List<string> Other_PlayerName = new();
    /// Each opponent's kite picture, by the name's place in Other_PlayerName (designer data).
    public List<string> Other_PlayerKite = new();
    public RobotAction? robotAction;
    public Animator? playerAnimator;
    public Animator? ScoreHighlight;
    /// <summary>
    /// The size at OnStart, which is the limit up to which pulling enlarges the kite.
    /// </summary>
    public Vector3 playerOriginalScale = Vector3.One;
    public int Current_Env, Current_Mode, Current_Kite, Current_Reel, Current_Level, LevelUnlock;
    public AudioSource? Horn_Sound, FlySound, KiteCut_Sound, Cherring_Sound;
    public AudioClip? KiteCut_Clip, Cherring_Clip;
    public Button? pull, Release;
    public SceneObject? PechaObj;
    public Label? TotalKillText, CountValue;
    /// <summary>
    /// Kills in this match. It is also the index into totalkill when the result is paid.
    /// </summary>
    public int count;
    public int totalkillcount;
    public int[] totalkill = Array.Empty<int>();
    public Label? levelNo;
    public SceneObject? ObjectivePanel;
    public Label? objectiveText;
    public SceneObject? OW_ObjectivePanel;
    public Label? OW_objectiveText;
    public List<string> objectiveText_Detail = new();
    public SceneObject? Loading;
    /// <summary>
    /// In open world 50 coins for each kill while the match runs; on completion PayResult replaces
    /// it with the value from the table.
    /// </summary>
    public int Score;
    public bool game_puased;
    public Label? TotalScore;
    public Label? countText;
    public int length;
    public string nickName = "";
    public int moveWay, skinID;
    /// The double-coins button of the complete screen (hidden once the bonus is paid).
    public SceneObject? DoubleCoins_Btn;

    // Pull and release (set by InputTrigger).
    public bool increase_scale, decrease_scale, Pull_Anim, Release_Anim;
    public Vector3 playersize;

    // Enemy spawning.
    public int curAmountOfRobot;
    public SceneObject[] robotGenerateTarget_RightSide = Array.Empty<SceneObject>();
    public SceneObject[] robotGenerateTarget_LeftSide = Array.Empty<SceneObject>();

    /// Coins of this match already added to "Score": a coin is paid once however often the
    /// match is paused or ended.
    public int PaidCoins { get; internal set; }
    internal bool doubled;

    protected override void OnCreate() => ins = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object, so a controller destroyed late
        // cannot wipe out its successor.
        if (ins == this) ins = null;
    }

    // ---- Set-up (MatchSetup) -------------------------------------------------------------

    protected override void OnEnable() => new MatchSetup(this).TakeChoices();

    public bool IsOpenWorld => Current_Mode == 1;

    protected override void OnStart() => new MatchSetup(this).Begin();

    /// The interstitial count-down of this object runs in open world only.
    internal void SetCountdownAd(bool on)
    {
        var countdown = Get<services.panels.CountdownAd>();
        if (countdown != null) countdown.Enabled = on;
    }

    /// <summary>
    /// Gives null for an index outside the list, such as -1 or Count, so callers can chain with ?.
    /// or supply a fallback.
    /// </summary>
    internal static T? Entry<T>(IReadOnlyList<T> items, int index) where T : class =>
        index >= 0 && index < items.Count ? items[index] : null;

    /// The kill target (or the score table) at an index; past the table's end its last entry.
    public int KillTarget(int index) =>
        totalkill.Length == 0 ? 0 : totalkill[Math.Clamp(index, 0, totalkill.Length - 1)];

    internal void LogEvent(string name)
    {
        Runtime.Log.Info(name);
        ServicesBridge.LogEvent(name);
    }

    // ---- The sky: fliers' names (SkyFliers), enemies (EnemySpawner), the player's kite ------

    public void OtherPlayerNameChnage() => new SkyFliers(this).Rename();

    /// Called every 8 s: a new enemy beside the player, at most two alive at a time.
    public void GenerateRobotBeforeBegin() => new EnemySpawner(this).Spawn();

    public void RemoveEnemyFish(SceneObject obj) => new EnemySpawner(this).Remove(obj);

    protected override void OnUpdate() => PullAndRelease.Step(this, Clock.DeltaSeconds);

    protected override void OnPhysicsStep()
    {
        var p = Transform.Position;
        // Holds the kite in the plane Z = 0, where the enemies also fly; RobotAction measures its
        // distance in three dimensions, so any depth would count towards it.
        if (p.Z != 0f) Transform.Position = p with { Z = 0f };
        if (countText != null)
            countText.Text = "G o o d  j o b  !  " + nickName + "\nY o u r  L e n g t h  :  " + length;
    }

    // ---- Kills and completion (MatchCompletion) --------------------------------------------

    public void DestroyObjFun() => new MatchCompletion(this).Kill();

    public void LevelCompleteFuntion() => new MatchCompletion(this).Complete();

    // ---- The match's coins and progress (MatchRewards) ---------------------------------------

    private MatchRewards Rewards => new(this);

    public void TotalScoreFun() => Rewards.PayResult();

    /// Adds to "Score" what of this match's result has not been paid yet.
    internal void PayMatchCoins(int matchTotal) => Rewards.Pay(matchTotal);

    /// <summary>
    /// Passes Total2xScoreFun to the advert as its reward. With no advert service nothing happens;
    /// with no video ready the notice is shown.
    /// </summary>
    public void Watch_Videofor2x() => Rewards.OfferDouble();

    /// The advert's bonus: the match's coins once more (one bonus per match).
    public void Total2xScoreFun() => Rewards.Double();

    public void UnlockAllFish() => Rewards.UnlockAllFish();

    // ---- Screens and ways out (MatchScreens) -----------------------------------------------

    private MatchScreens Screens => new(this);

    public void LevelPauseFun() => Screens.Pause();

    public void Resume() => Screens.Resume();

    public void Restart() => Screens.Restart();

    public void Home() => Screens.Home();

    public void Continue() => Screens.Continue();

    public void VideoforSkipLevel() => Screens.OfferSkip();

    public void Skip_Level() => Screens.Skip();

    // ---- The player's gauges and sounds ----------------------------------------------------

    public void HealthFun()
    {
        // Affects the text only: a health of -5 is shown as 0, while Player_Health keeps its
        // value.
        if (healthValue != null) healthValue.Text = Math.Clamp(Player_Health, 0f, 1000000f).ToString("0");
    }

    public void Door_Anim_On() { if (Charkhi != null) Charkhi.Enabled = true; }
    public void Door_Anim_Off() { if (Charkhi != null) Charkhi.Enabled = false; }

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

    internal static void ResetStatics() => ins = null;
}
