using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// The cutting contest: the player's string touches an enemy string, both kites stop, and the
/// player has five seconds to press; the enemy is cut five seconds after the press, or the
/// player's kite is cut when the five seconds run out.
#pragma warning disable CS8981 // the designers' lower-case class name is kept
public sealed class pecha : Component
#pragma warning restore CS8981
{
    public const string StringTag = data.Tags.Door;

    public static pecha? ___Ins;
    /// Set by the hub when an open-world match starts; cleared after the first won contest.
    public static bool OpenWorld;

    public bool pecha_Click;
    public bool playerKite_Cut;
    public SceneObject? Door;
    public SceneObject? PlayerMain;
    public int score;

    private float doorEnemySpeed;

    private static SnakeMovement? Match => SnakeMovement.ins;

    protected override void OnCreate() => ___Ins = this;

    protected override void OnDestroy()
    {
        if (___Ins == this) ___Ins = null;
    }

    protected override void OnStart() => pecha_Click = false;

    protected override void OnContactEnter(Contact contact) => StringTouched(contact.OtherObject);

    protected override void OnTriggerEnter(Collider other) => StringTouched(other.Owner);

    /// A body touched the player's string: an enemy string starts a contest.
    public void StringTouched(SceneObject other)
    {
        Runtime.Log.Info(other.Name + " " + other.Tag);
        if (other.Tag != StringTag) return;
        var match = Match;
        if (match == null || match.GameFinish || playerKite_Cut) return;
        Runtime.Platform.Vibrate();
        // A newer contact takes over the pending contest; the older enemy flies on.
        var older = EnemyOf(Door);
        if (older != null && Door != other) older.speed = doorEnemySpeed;
        Door = other;
        var enemy = EnemyOf(Door);
        if (enemy != null)
        {
            doorEnemySpeed = enemy.speed;
            enemy.speed = 0;
        }
        if (PlayerMove.__Ins != null) PlayerMove.__Ins.playerSpeed = 0;
        SetContestControls(true);
        Clock.TimeScale = 1f;
        Door.Tag = SceneObject.Untagged;
        Invoke(nameof(PechaFailed), 5);
    }

    private static RobotAction? EnemyOf(SceneObject? door) => door?.Parent?.Parent?.Get<RobotAction>();

    /// The button pair in most contests; the hint in level 1 and in the first open-world contest.
    private bool UsesButtonPair(SnakeMovement match) =>
        MainMenuManager.Selected_Level != 0 || (match.IsOpenWorld && !OpenWorld);

    private void SetContestControls(bool shown)
    {
        var match = Match;
        if (match == null) return;
        if (UsesButtonPair(match))
        {
            FirstChild(match.pull?.Owner)?.SetActive(shown);
            FirstChild(match.Release?.Owner)?.SetActive(shown);
        }
        else
        {
            // The hint names the pull's CUT! button, so that button shows with it (its hand pointing).
            match.PechaObj?.SetActive(shown);
            FirstChild(match.pull?.Owner)?.SetActive(shown);
            FirstChild(FirstChild(match.pull?.Owner))?.SetActive(shown);
        }
    }

    private static SceneObject? FirstChild(SceneObject? o) => o != null && o.Children.Count > 0 ? o.Children[0] : null;

    public void PechaClickFun()
    {
        if (pecha_Click || Door == null) return;
        pecha_Click = true;
        Invoke(nameof(PechaClickWin), 5);
    }

    public void PechaClickWin()
    {
        var match = Match;
        if (match == null || Door == null) return;
        var door = Door;
        // The contest is decided: a loss still pending from a string that joined it is void.
        CancelInvoke(nameof(PechaFailed));
        door.SetActive(false);
        match.KiteCut_Sound?.PlayOneShot(match.KiteCut_Clip);
        match.Cherring_Sound?.PlayOneShot(match.Cherring_Clip);
        bool firstOpenWorldHint = !UsesButtonPair(match) && match.IsOpenWorld;
        SetContestControls(false);
        if (firstOpenWorldHint) OpenWorld = false;

        var enemyRoot = door.Parent?.Parent;
        var enemy = enemyRoot?.Get<RobotAction>();
        if (enemy != null) enemy.speed = 50;
        if (PlayerMove.__Ins != null) PlayerMove.__Ins.playerSpeed = 250;
        if (enemyRoot != null)
        {
            var body = enemyRoot.Get<Body>() ?? enemyRoot.Add<Body>();
            body.Mass = 200000;
            body.UseGravity = true;
            body.GravityScale = FallGravityScale;
            FirstChild(enemyRoot)?.Get<Animator>()?.SetInteger(AnimatorParams.EnemyKiteState, 1);
        }
        Runtime.Log.Info("true");
        Clock.TimeScale = 1f;
        match.RemoveEnemyFish(door);
        match.DestroyObjFun();
        match.robotAction = door.Get<RobotAction>();
        Door = null;   // the contest is over: a stray press cannot cut the same string twice
    }

    /// World units are screen pixels here, so a cut kite needs a stronger pull to sink visibly.
    public float FallGravityScale = 30f;

    public void PechaFailed()
    {
        if (pecha_Click) return;
        var match = Match;
        if (match == null) return;
        SetContestControls(false);
        playerKite_Cut = true;
        var ownString = Get<KiteString>();
        if (ownString != null) ownString.Loose = true;
        if (PlayerMove.__Ins != null) PlayerMove.__Ins.playerSpeed = 150;
        match.Player_Health -= 1;
        if (match.PlayerPower_value != null) match.PlayerPower_value.Value = match.Player_Health;
        match.HealthFun();
        if (match.Charkhi_Basepoint != null)
        {
            match.Charkhi_Basepoint.Transform.LocalScale = System.Numerics.Vector3.Zero;
            var follow = match.Charkhi_Basepoint.Get<Follow>();
            if (follow != null) follow.Enabled = false;
        }
        var steering = PlayerMain?.Get<PlayerMove>();
        if (steering != null) steering.CameraFollow = null;
        match.KiteCut_Sound?.PlayOneShot(match.KiteCut_Clip);
        match.Cherring_Sound?.PlayOneShot(match.Cherring_Clip);
        Runtime.Platform.Vibrate();
        Clock.TimeScale = 1f;
        if (match.Player_Health > 0) return;
        Runtime.Log.Info("Enemy health " + (RobotAction._Ins?.Enemy_Health ?? 0));
        if (match.GameFinish) return;
        match.GameFinish = true;
        match.LogEvent("Level Failed");
        StartRoutine(Fail_panel_Wait(), nameof(Fail_panel_Wait));
    }

    private IEnumerator<Wait> Fail_panel_Wait()
    {
        yield return Wait.Seconds(3);
        var match = Match;
        if (match == null) yield break;
        match.Fail_Panel?.SetActive(true);
        match.KiteCut_Sound?.PlayOneShot(KiteSounds.Clip("fail"));
        if (MainMenuManager.Selected_Level == 9) match.Skip_Btn?.SetActive(false);
        if (match.IsOpenWorld)
        {
            match.Skip_Btn?.SetActive(false);
            match.OW_Coin?.SetActive(true);
            var countdown = PlayerMain?.Get<services.panels.CountdownAd>();
            if (countdown != null) countdown.Enabled = false;
            OpenWorldScore();
        }
        SnakeMovement.Entry(match.Players, MainMenuManager.Selected_kite)?.SetActive(false);
        playerKite_Cut = false;
        foreach (var b in match.Background.Concat(match.Bg_Code)) b.SetActive(false);
        foreach (var r in match.Robots.ToArray()) r.Destroy();
    }

    public void OpenWorldScore()
    {
        var match = Match;
        if (match == null) return;
        score = match.count * 50;
        if (match.OW_CoinText != null) match.OW_CoinText.Text = score.ToString();
        match.PayMatchCoins(score);
    }

    internal static void ResetStatics()
    {
        ___Ins = null;
        OpenWorld = false;
    }
}
