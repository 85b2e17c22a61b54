/*
 * Holds the state of one kite match and runs it from setup to result. OnCreate publishes the
 * instance as ins, through which other components reach it; OnEnable copies the hub's choices, and
 * OnStart uses them to show the scenery, kite, reel and objective and to start the enemy spawner.
 * DestroyObjFun counts a kill and, at the target, schedules LevelCompleteFuntion, which removes
 * the steering, raises progress and pays. The coin rules sit in MatchRewards, which is created
 * anew for each use and therefore keeps its state in this class.
 */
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

/// The kite duel's match controller, on the player's kite root: sets the match up from the hub's
/// choices, counts kills, decides completion, pays coins and owns the match's screens.
public sealed partial class SnakeMovement : Component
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

    protected override void OnEnable()
    {
        Current_Env = MiniGame_Manager.Current_Environment;
        Current_Mode = MiniGame_Manager.KiteCurrent_Mode;
        Current_Kite = MainMenuManager.Selected_kite;
        Current_Reel = MainMenuManager.Selected_Reel;
        Current_Level = MainMenuManager.Selected_Level;
        LevelUnlock = MainMenuManager.Unlocklevel;
        // Each level gets its own clock; open world reads past the level table (its long clock).
        Runtime.Prefs.SetInt(CurrentLevelKey, IsOpenWorld ? OpenWorldEntry : Current_Level);
        // The first run comes after 1 second, ahead of the first spawn at 2, so the labels already
        // hold names for DressAsOpponent to pick from.
        InvokeRepeating(nameof(OtherPlayerNameChnage), 1, 10);
    }

    public bool IsOpenWorld => Current_Mode == 1;

    protected override void OnStart()
    {
        playerOriginalScale = Transform.LocalScale;
        // Scales the templates themselves, so the kites cloned from them later start at this size.
        foreach (var t in robotGenerateTarget_RightSide.Concat(robotGenerateTarget_LeftSide))
            t.Transform.LocalScale = new Vector3(2f);
        ShowEnvironment(Current_Env);

        var banner = IsOpenWorld ? OW_ObjectivePanel : ObjectivePanel;
        var bannerText = IsOpenWorld ? OW_objectiveText : objectiveText;
        banner?.SetActive(true);
        if (bannerText != null) bannerText.Text = Entry(objectiveText_Detail, IsOpenWorld ? OpenWorldEntry : Current_Level) ?? "";
        StartRoutine(ObjectiveBanner(banner), "Objective");

        var kite = Entry(Players, Current_Kite);
        // Hidden children are searched too, because the chosen kite may still be inactive; it is
        // switched on in the next step.
        playerAnimator = kite?.Get<Animator>() ?? kite?.GetInChildren<Animator>(includeHidden: true);
        kite?.SetActive(true);
        head = kite;
        // A reel index outside the list keeps the picture already set. The string's colour below
        // is likewise left alone.
        if (Charkhi_Img != null) Charkhi_Img.Sprite = Entry(Current_Charkhi, Current_Reel) ?? Charkhi_Img.Sprite;
        if (Door_Line != null && Current_Reel >= 0 && Current_Reel < Current_Door.Length) Door_Line.Colour = Current_Door[Current_Reel];

        // Open world has no level number or visible target, so those labels are hidden. Its target
        // is entry 10, or the table's last entry if the table is shorter.
        if (IsOpenWorld)
        {
            levelNo?.Owner.Parent?.SetActive(false);
            levelNo?.Owner.SetActive(false);
            totalkillcount = KillTarget(OpenWorldEntry);
            TotalKillText?.Owner.SetActive(false);
            var parent = TotalKillText?.Owner.Parent;
            if (parent != null && parent.Children.Count > 1) parent.Children[1].SetActive(false);
        }
        else
        {
            // Levels are stored from 0 and shown from 1, so index 4 reads "5".
            if (levelNo != null) levelNo.Text = (Current_Level + 1).ToString();
            totalkillcount = KillTarget(Current_Level);
            if (TotalKillText != null) TotalKillText.Text = totalkillcount.ToString();
        }
        if (CountValue != null) CountValue.Text = count.ToString();
        LogEvent("Level_" + (Current_Level + 1) + "_started");

        if (Charkhi != null) Charkhi.Enabled = false;
        Clock.TimeScale = 1f;
        InvokeRepeating(nameof(GenerateRobotBeforeBegin), 2, 8);
        Maxhealth = Player_Health;
        if (PlayerPower_value != null)
        {
            // The maximum is kept at 1 or more, so a starting health of 0 does not leave the
            // slider without a range.
            PlayerPower_value.Max = Math.Max(1f, Maxhealth);
            PlayerPower_value.Value = Player_Health;
        }
        HealthFun();
        ServicesBridge.ShowBottomBanner();
        moveWay = Runtime.Prefs.GetInt("moveWayID", 1);
        skinID = Runtime.Prefs.GetInt("skinID", 1);
        nickName = Runtime.Prefs.GetString("nickname", "");
    }

    private IEnumerator<Wait> ObjectiveBanner(SceneObject? banner)
    {
        yield return Wait.Seconds(3);
        banner?.SetActive(false);
        // Starts the countdown in open world once the banner is gone; in level play the same call
        // switches it off.
        SetCountdownAd(IsOpenWorld);
    }

    /// The interstitial count-down of this object runs in open world only.
    internal void SetCountdownAd(bool on)
    {
        var countdown = Get<services.panels.CountdownAd>();
        if (countdown != null) countdown.Enabled = on;
    }

    /// <summary>
    /// Everything is switched off before the one chosen entry is shown, so two environments never
    /// overlap. An index outside the lists leaves both empty.
    /// </summary>
    private void ShowEnvironment(int env)
    {
        foreach (var b in Background.Concat(Bg_Code)) b.SetActive(false);
        Entry(Background, env)?.SetActive(true);
        Entry(Bg_Code, env)?.SetActive(true);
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

    /// <summary>
    /// Refreshes the names on the opponent list. Names stored by the hub are used when there are
    /// enough for every label, and are then cleared, so later rounds go on to the draw below. The
    /// spawner picks its opponents from these labels, so a change here also changes who can appear.
    /// </summary>
    public void OtherPlayerNameChnage()
    {
        if (Other_PlayerName.Count == 0) return;
        // The opponents the hub found fly first.
        var found = Runtime.Prefs.GetString(MainMenuManager.FoundOpponentsKey, "").Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Where(Other_PlayerName.Contains).Distinct().ToList();
        if (found.Count >= Other_Player_NameText.Length && Other_Player_NameText.Length > 0)
        {
            for (int k = 0; k < Other_Player_NameText.Length; k++) Other_Player_NameText[k].Text = found[k];
            Runtime.Prefs.SetString(MainMenuManager.FoundOpponentsKey, "");
            return;
        }
        // Draws from the first 19 names at most, or from all of them if the list is shorter.
        int pool = Math.Min(19, Other_PlayerName.Count);
        // The kites flying now keep their place on the list; the rest are three different fliers,
        // a name drawn again only once the pool runs dry.
        var flying = Robots.Where(r => !r.IsDestroyed).Select(r => r.GetInChildren<WorldLabel>(includeHidden: true)?.Text ?? "")
            .Where(Other_PlayerName.Contains).Distinct().Take(Other_Player_NameText.Length).ToList();
        var left = new List<string>();
        for (int k = 0; k < Other_Player_NameText.Length; k++)
        {
            var l = Other_Player_NameText[k];
            if (k < flying.Count) { l.Text = flying[k]; continue; }
            // Each drawn name is removed from this list, which is refilled only when empty. With
            // three labels and one kite flying, the first label keeps that kite's name and the
            // other two draw from the rest of the pool.
            if (left.Count == 0) left.AddRange(Other_PlayerName.Take(pool).Distinct().Except(flying));
            // Still empty after a refill means that the whole pool is flying; the remaining labels
            // keep their text.
            if (left.Count == 0) break;
            int i = Runtime.Random.Range(0, left.Count);
            l.Text = left[i];
            left.RemoveAt(i);
        }
    }

    protected override void OnPhysicsStep()
    {
        var p = Transform.Position;
        // Holds the kite in the plane Z = 0, where the enemies also fly; RobotAction measures its
        // distance in three dimensions, so any depth would count towards it.
        if (p.Z != 0f) Transform.Position = p with { Z = 0f };
        if (countText != null)
            countText.Text = "G o o d  j o b  !  " + nickName + "\nY o u r  L e n g t h  :  " + length;
    }

    // ---- Kills and completion -------------------------------------------------------------

    public void DestroyObjFun()
    {
        // Raise the count first: the label, the open-world score and the completion test all read
        // the new value. The third kill in open world makes Score 150.
        count += 1;
        if (CountValue != null) CountValue.Text = count.ToString();
        if (IsOpenWorld)
        {
            if (ScoreHighlight != null)
            {
                ScoreHighlight.Owner.SetActive(true);
                ScoreHighlight.Enabled = true;
            }
            Score = count * 50;
            Runtime.Log.Info("Score_On_Kill_" + Score);
            StartRoutine(HideScoreHighlight(), "ScoreHighlight");
        }
        if (pecha.___Ins != null) pecha.___Ins.pecha_Click = false;
        // Tests for equality, so only the kill that reaches the target schedules completion. With
        // a target of 3, a fourth kill during the two-second wait starts nothing more.
        if (count == totalkillcount) StartRoutine(CompleteAfter(2), "Complete");
    }

    private IEnumerator<Wait> HideScoreHighlight()
    {
        yield return Wait.Seconds(2);
        if (ScoreHighlight == null) yield break;
        ScoreHighlight.Owner.SetActive(false);
        ScoreHighlight.Enabled = false;
    }

    private IEnumerator<Wait> CompleteAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        LevelCompleteFuntion();
    }

    public void LevelCompleteFuntion()
    {
        Runtime.Log.Info("complete");
        // Lets the completion run once per match, so progress and coins are not handled again by a
        // later call.
        if (GameFinish) return;
        opponent?.SetActive(false);
        // Removes body, collider and steering, so the player can no longer move the kite behind
        // the result screen.
        Get<Body>()?.Destroy();
        Get<BoxCollider>()?.Destroy();
        Get<PlayerMove>()?.Destroy();
        GameFinish = true;
        // Index 2, the third level, shows the RateUs panel instead of the complete panel. Continue
        // closes both.
        if (Current_Level == 2) RateUs?.SetActive(true);
        else CompletePanel?.SetActive(true);
        if (audioManager.ins?.mainmenubg != null) audioManager.ins.mainmenubg.Volume = 0f;
        RaiseProgress();
        // Pays before count is reset below, because PayResult uses count as its table index. If
        // the entry were 5, the result would be 500; with 150 already paid at a pause, 350 would
        // be added.
        TotalScoreFun();
        Cherring_Sound?.PlayOneShot(KiteSounds.Clip("win"));
        Fail_Panel?.SetActive(false);
        count = 0;
        head?.SetActive(false);
        foreach (var b in Background.Concat(Bg_Code)) b.SetActive(false);
    }

    // ---- The match's coins and progress (MatchRewards) ---------------------------------------

    private MatchRewards Rewards => new(this);

    private void RaiseProgress() => Rewards.RaiseProgress();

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

    public void HealthFun()
    {
        // Affects the text only: a health of -5 is shown as 0, while Player_Health keeps its
        // value.
        if (healthValue != null) healthValue.Text = Math.Clamp(Player_Health, 0f, 1000000f).ToString("0");
    }

    public void Door_Anim_On() { if (Charkhi != null) Charkhi.Enabled = true; }
    public void Door_Anim_Off() { if (Charkhi != null) Charkhi.Enabled = false; }

    internal static void ResetStatics() => ins = null;
}
