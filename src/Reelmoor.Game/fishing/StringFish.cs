using System.Globalization;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.tutorials;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The hooked fish of the fight: pulled towards the pull point while the reel is held, back to an
/// escape point while it is released; line tension, hit-point bars, jumps, death and snap.
public sealed class StringFish : Component
{
    public float HPperBar = 60000f;
    public float tensionFactor = 300f;
    public bool powerUpInProgress;
    public Slider? hpSlider, hpSliderSilhoute;
    public Slider? tensionSlider, tensionSliderSilhoute;
    public SceneObject? tensionOutline;
    public Image? fill, fillSilhoute;
    public Label? hpMultiplyerText, dmgText;
    public SceneObject? fishOutline;
    public Slider? logoHP;
    public Image? logoFill;
    public float jumpPercentage = 0.2f;
    public float jumpEventsDelay;
    public GameEvent onJumpCalls = new(), onDeathCalls = new(), onSnapCalls = new();
    public float speed = 25f;
    public Transform? escapePoint1, escapePoint2, pullPoint;
    public Label? critText;
    public SceneObject? crit;
    public AudioSource? snapsound;
    public bool isfreezed;
    public GameplayTutorialManager? tManager;
    /// Share of the tension limit from which the line warns (colour, bend, sound, shake).
    public float warnShare = 0.85f;
    /// The fish's run on a slack line, as a share of its pull while reeled: below 1 a careful
    /// hold-and-release makes headway.
    public float runSpeedShare = 1f;
    /// Share of one bar a fish shakes off (heals) when a leap's swipe is missed.
    public float leapMissHeal = 0.15f;
    /// The least time between two leaps.
    public float leapGapSeconds;

    private int mIndex;
    private int hpBars;
    private float currentHPperBar;
    private float hp, totalHp, hpcp;
    private float tension, totalTension;
    private bool frz = true;
    private bool cage;
    private bool dead, snap;
    private Body? rb;
    private Animator? anim;
    private bool reel;
    private bool actv;
    private Rod? rod;
    private Transform? destination, lastDestination;
    private float timer;
    private bool g;
    private double lastLeapAt = double.NegativeInfinity;

    public float Tension => tension;
    public float TotalTension => totalTension;
    public float Hp => hp;
    public float TotalHp => totalHp;
    public int HpBars => hpBars;
    public float CurrentHPperBar => currentHPperBar;
    public bool IsDead => dead;
    public bool IsSnapped => snap;
    public bool IsFrozen => !frz;
    public bool IsReeling => reel;
    public bool IsActive => actv;
    public bool InCage => cage;
    public Transform? Destination => destination;
    public Transform? LastDestination => lastDestination;
    public int MIndex => mIndex;
    /// Tension as a share of the limit, 0 before the figures are loaded.
    public float TensionShare => totalTension > 0 ? Math.Clamp(tension / totalTension, 0f, 1f) : 0f;
    /// The line is in the warning band of a running fight.
    public bool IsWarning => actv && timer >= 1.5f && !dead && !snap && tension != 0 && TensionShare >= warnShare;
    public bool FightRunning => actv && !dead && !snap;

    protected override void OnStart()
    {
        anim = Get<Animator>();
        rb = Get<Body>();
        rod = Runtime.FindWithTag(Tags.Rod)?.Get<Rod>();
        timer = 0;
        destination = Transform;
        lastDestination = escapePoint1;
        _ = rb; _ = anim;
    }

    /// Loads the hooked fish's figures from the preference store.
    public void activate()
    {
        var prefs = Runtime.Prefs;
        mIndex = prefs.GetInt(FightKeys.Position, 0);
        speed = prefs.GetFloat(FightKeys.Force, speed);
        hpBars = prefs.GetInt(FightKeys.HitPoints, 0);
        hp = totalHp = hpcp = HPperBar * hpBars;
        if (logoHP != null) { logoHP.Max = HPperBar; logoHP.Value = HPperBar; }
        if (hpSlider != null) { hpSlider.Max = HPperBar; hpSlider.SetValueSilently(HPperBar); }
        if (hpSliderSilhoute != null) { hpSliderSilhoute.Max = HPperBar; hpSliderSilhoute.SetValueSilently(HPperBar); }
        currentHPperBar = HPperBar;
        totalTension = prefs.GetFloat(FightKeys.Tension, 270f);
        if (tensionSlider != null) { tensionSlider.Max = totalTension; tensionSlider.Value = 0; }
        if (tensionSliderSilhoute != null) tensionSliderSilhoute.Max = totalTension;
        tension = 0;
    }

    /// The fight begins.
    public void StartFishingQue()
    {
        actv = true;
        reelUp();
        if (!g)
        {
            g = true;
            tManager?.activeReelCatchState(true);
        }
    }

    protected override void OnUpdate()
    {
        float dt = Clock.DeltaSeconds;
        if (actv)
        {
            if (timer < 1.5f) timer += dt;
            else Fight(dt);
        }
        // A jump every time the fish has lost a share of its hit points inside the damage zone, but
        // not straight after the last one (a swipe's own hit would otherwise start the next leap).
        if (hp < hpcp && cage && hpcp - hp > totalHp * jumpPercentage)
        {
            hpcp = hp;
            bool rested = Clock.RealSeconds - lastLeapAt >= leapGapSeconds;
            if (onJumpCalls.IsWired && !powerUpInProgress && !FightOver && rested)
            {
                lastLeapAt = Clock.RealSeconds;
                onJumpCalls.Raise();
            }
        }
    }

    // No more leaps once the fish is landed or the line has gone.
    private bool FightOver => dead || snap;

    private void Fight(float dt)
    {
        // Bars left, this one included (each emptied bar is refilled while hpBars lasts); a last bar needs no count.
        if (hpMultiplyerText != null) hpMultiplyerText.Text = hpBars >= 1 ? "x" + (hpBars + 1).ToString(CultureInfo.InvariantCulture) : "";
        hpSlider?.SetValueSilently(currentHPperBar);
        hpSliderSilhoute?.SetValueSilently(currentHPperBar);
        logoHP?.SetValueSilently(currentHPperBar);
        tensionSlider?.SetValueSilently(tension);
        tensionSliderSilhoute?.SetValueSilently(tension);
        tensionOutline?.SetActive(tension != 0 && tension / totalTension >= warnShare);

        // On a slack line the fish runs slower than the reel brings it in.
        bool running = frz && !reel && destination == lastDestination;
        float pace = running ? speed * runSpeedShare : speed;
        if (destination != null)
            Transform.Position = Maths.MoveTowards(Transform.Position, destination.Position, pace * dt);

        // A frozen fish is carried to the pull point: holding the reel does not load the line.
        if (reel && frz)
        {
            if (tension < totalTension) tension += dt * tensionFactor * 0.9f * flow.Assists.TensionRiseScale(Runtime);
            else
            {
                tension = totalTension;
                if (!snap && !dead && onSnapCalls.IsWired)
                {
                    onSnapCalls.Raise();
                    snapsound?.Play();
                    snap = true;
                }
            }
        }
        else
        {
            if (tension > 0) tension -= dt * tensionFactor * 1.1f;
            else tension = 0;
        }
    }

    public void reelDown()
    {
        isfreezed = true;
        if (frz)
        {
            reel = true;
            destination = pullPoint;
        }
    }

    public void reelUp()
    {
        if (isfreezed)
        {
            isfreezed = false;
            unFreeze();
        }
        if (frz)
        {
            reel = false;
            destination = lastDestination;
        }
        else destination = pullPoint;
    }

    public void freeze()
    {
        Runtime.Log.Info("freeze");
        frz = false;
        destination = pullPoint;
    }

    public void unFreeze()
    {
        Runtime.Log.Info("melted");
        frz = true;
        destination = lastDestination;
    }

    public void cIn() => cage = true;
    public void cOut() => cage = false;

    /// Picks the side the fish runs to on the next release.
    public void changeDestination()
    {
        if (!frz) return;
        if (Runtime.Random.RangeInclusive(1, 2) == 2)
        {
            lastDestination = escapePoint2;
            if (fishOutline != null) fishOutline.Transform.LocalEulerDegrees = new(0, 0, 0);
            rod?.left();
        }
        else
        {
            lastDestination = escapePoint1;
            if (fishOutline != null) fishOutline.Transform.LocalEulerDegrees = new(0, 180, 0);
            rod?.right();
        }
    }

    public void damage(float i)
    {
        fillSilhoute?.Owner.SetActive(true);
        if (dmgText != null)
        {
            dmgText.Owner.SetActive(false);
            dmgText.Text = DamageFigure(i);
            dmgText.Owner.SetActive(true);
        }
        TakeHit(i);
    }

    /// A hit as the player reads it: a whole number with thousands separated ("6,656").
    public static string DamageFigure(float i) =>
        float.IsFinite(i) ? MathF.Round(MathF.Abs(i)).ToString("#,0", CultureInfo.InvariantCulture) : "0";

    public void critDamage(float i)
    {
        fillSilhoute?.Owner.SetActive(true);
        if (critText != null) critText.Text = DamageFigure(i);
        if (crit != null)
        {
            crit.SetActive(false);
            crit.SetActive(true);
        }
        TakeHit(i);
    }

    // Surplus damage past an emptied bar is lost; the next bar comes in a new colour.
    private void TakeHit(float i)
    {
        currentHPperBar -= i;
        hp = MathF.Max(hp - i, 0);
        if (currentHPperBar <= 0 && hpBars > 0)
        {
            currentHPperBar = HPperBar;
            var r = Runtime.Random;
            var colour = new Colour(r.Range(0f, 1f), r.Range(0f, 1f), r.Range(0f, 1f), 1f);
            if (fill != null) fill.Colour = colour;
            if (logoFill != null) logoFill.Colour = colour;
            if (fillSilhoute != null) fillSilhoute.Colour = colour;
            hpBars--;
        }
        if (hpBars == 0 && currentHPperBar <= 0 && !dead && !snap)
        {
            onDeathCalls.Raise();
            dead = true;
        }
    }

    public void resetTension() => tension = 1;

    /// A leap's swipe was missed: the fish shakes off part of the last damage and fights on.
    public void leapMissed()
    {
        if (dead || snap) return;
        float heal = HPperBar * leapMissHeal;
        float before = currentHPperBar;
        currentHPperBar = MathF.Min(HPperBar, currentHPperBar + heal);
        hp = MathF.Min(totalHp, hp + (currentHPperBar - before));
        hpcp = hp;
    }

    public void divideTension(float f) => tension /= f;

    public void onJumpCo() => StartRoutine(JumpLater(), "onJumpCo");

    private IEnumerator<Wait> JumpLater()
    {
        yield return Wait.Seconds(jumpEventsDelay);
        if (!powerUpInProgress && !FightOver) onJumpCalls.Raise();
    }
}
