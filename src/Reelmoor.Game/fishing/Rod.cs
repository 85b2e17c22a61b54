/*
 * Runs the rod from the waiting meter to the drawn line. On start it settles the gear figures and
 * stores the tension limit in the preferences, where StringFish.activate picks it up. Until the
 * cast, OnUpdate swings counter up and down the slider; throwRod freezes it, judges the cast by
 * the radar and raises onThrowCalls after a delay. Once intiateRope has been called, OnUpdate also
 * redraws the line each frame.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// The player's rod: power meter and radar before the cast, the cast itself, the line through the
/// guide rings, the camera switches, and the figures the fight reads.
public sealed class Rod : DataLoadSaveManager
{
    public float throwDelay;
    public Slider? rodQTE;
    public float speed = 500f;
    public float tension = 270f;
    public SceneObject? Perfect, Good;
    public Colour[] rodMaterilas = [];
    public MeshRenderer? rodRenderer;
    public Transform? hole1, hole2, hole3, hole4, hole5, hole6;
    public SceneObject? rope;
    public float criticalDamage = 20000f, normalDamage = 8000f;
    public SceneObject? below, above;
    public SceneObject? Handle, Roter;
    public AudioSource? perfect;
    public GameEvent onThrowCalls = new();
    public RadarManager? radarManager;

    /// Take tension and damage from the selected gear set's catalog entry, so better gear helps.
    public bool useGearSetFigures;
    /// <summary>
    /// Scales from catalog units to fight units: a pull strength of 450 gives a tension of 270, a
    /// damage of 400 gives 8000 and a critical of 2.5 gives 20000.
    /// </summary>
    public float tensionPerPullStrength = 0.6f;
    public float damagePerGearDamage = 20f;
    public float critPerGearCritical = 8000f;

    private float counter = 1f;
    private bool rodQTEactive = true;
    /// <summary>
    /// True while the meter climbs, false while it falls.
    /// </summary>
    private bool rev = true;
    private Animator? anim;
    private fishingManager? man;
    private bool renderLine;
    private LineRenderer? lr;
    private SceneObject? fishi;
    private bool reel;
    private Transform? aboveCamPos, aboveCamLookAtPos;

    public float Counter => counter;
    public bool MeterRunning => rodQTEactive;
    public bool DrawingLine => renderLine;
    /// The cast was thrown while the radar hand was in the green.
    public bool PerfectCast { get; private set; }

    protected override void OnStart()
    {
        anim = Get<Animator>();
        man = Runtime.FindWithTag(Tags.Manager)?.Get<fishingManager>();
        // Has to come before the store below, or the fight would load the limit without the gear's
        // share.
        ApplyGearSet();
        Runtime.Prefs.SetFloat(FightKeys.Tension, tension);
        int gear = data?.selectedGearIndex ?? 0;
        // A gear index outside the palette leaves the renderer's colour as it is.
        if (rodRenderer != null && gear >= 0 && gear < rodMaterilas.Length) rodRenderer.Colour = rodMaterilas[gear];
        lr = Get<LineRenderer>();
        fishi = Runtime.FindWithTag(Tags.StringPoint);
        // Matches StringFish, which starts with escapePoint1 as its side and pairs that point with
        // right().
        right();
        _ = aboveCamPos; _ = aboveCamLookAtPos;
    }

    /// <summary>
    /// Without the option or a catalog entry, the values set on the fields stand.
    /// </summary>
    private void ApplyGearSet()
    {
        if (!useGearSetFigures) return;
        var gear = DataHandler.GetRodGearSetScriptable(data?.selectedGearIndex ?? 0);
        if (gear == null) return;
        tension = gear.pullStrength * tensionPerPullStrength;
        normalDamage = gear.normalDamage * damagePerGearDamage;
        criticalDamage = gear.criticalDamage * critPerGearCritical;
    }

    protected override void OnUpdate()
    {
        SetSpin(Handle, reel);
        SetSpin(Roter, reel);
        if (renderLine && lr != null)
        {
            // Six guide rings from hole1 to hole6, then the string point as the seventh and last
            // position.
            lr.PositionCount = 7;
            Transform?[] holes = [hole1, hole2, hole3, hole4, hole5, hole6];
            for (int i = 0; i < holes.Length; i++)
                if (holes[i] != null) lr.SetPosition(i, holes[i]!.Position);
            if (fishi != null) lr.SetPosition(6, fishi.Transform.Position);
        }
        // Comes before the return below, so the slider still shows the frozen value after the
        // cast.
        if (rodQTE != null) rodQTE.Value = counter;
        if (!rodQTEactive) return;
        float min = rodQTE?.Min ?? 0f, max = rodQTE?.Max ?? 500f;
        float step = speed * Clock.DeltaSeconds;
        if (rev)
        {
            // The counter may overshoot by up to one step and turns on the following frame. At
            // speed 500 and 60 frames a second a step is about 8.3: 497 becomes 505.3, then 499,
            // and the fall begins.
            if (counter < max) counter += step;
            else if (counter > max) { counter = 499; rev = false; }
        }
        else
        {
            if (counter > min) counter -= step;
            else if (counter < min) { counter = 1; rev = true; }
        }
    }

    private static void SetSpin(SceneObject? o, bool on)
    {
        var spin = o?.Get<SpinTween>();
        if (spin != null) spin.Enabled = on;
    }

    /// The cast.
    public void throwRod()
    {
        // Only the onThrowCalls event waits for throwDelay; the meter stop, the zone and the
        // verdict below happen within this call.
        StartRoutine(Throw(), "Throw");
        rodQTEactive = false;
        Runtime.Log.Info("Counter is : " + counter);
        man?.initZone(0);
        // Reads the flag as the radar's last update left it; with no radar wired the cast counts
        // as good.
        if (radarManager != null && radarManager.perfectShot)
        {
            PerfectCast = true;
            Perfect?.SetActive(true);
            perfect?.Play();
        }
        else Good?.SetActive(true);
    }

    private IEnumerator<Wait> Throw()
    {
        yield return Wait.Seconds(throwDelay);
        Runtime.Log.Info("Invoke On Throw");
        onThrowCalls.Raise();
    }

    public void reelDown() => anim?.SetBool(AnimatorParams.Reel, true);
    public void reelUp() => anim?.SetBool(AnimatorParams.Reel, false);

    /// <summary>
    /// Left and Right are kept opposite, so each method sets one and clears the other.
    /// StringFish.changeDestination calls them as the fish picks its side.
    /// </summary>
    public void left()
    {
        anim?.SetBool(AnimatorParams.Left, true);
        anim?.SetBool(AnimatorParams.Right, false);
    }

    public void right()
    {
        anim?.SetBool(AnimatorParams.Right, true);
        anim?.SetBool(AnimatorParams.Left, false);
    }

    public void tt() => anim?.SetTrigger(AnimatorParams.Throw);

    /// <summary>
    /// Hides the drawn line only; renderLine stays set, so DrawingLine still reports true.
    /// </summary>
    public void snap()
    {
        if (lr != null) lr.Enabled = false;
    }

    /// <summary>
    /// Swaps the rope object for the drawn line, which OnUpdate fills from its next run.
    /// </summary>
    public void intiateRope()
    {
        rope?.SetActive(false);
        renderLine = true;
    }

    /// Toggles between the surface and the under-water camera.
    public void underGroundCameraMove()
    {
        var gm = GameManager.instance;
        if (gm?.mainVCam == null || gm.vCam == null) return;
        // The main camera's Enabled is the only record of which view is on, so code that switches
        // cameras has to keep the two opposite.
        if (gm.mainVCam.Enabled)
        {
            // The under-water camera's object may still be inactive, and enabling the component
            // alone would not show it.
            gm.vCam.Owner.SetActive(true);
            gm.mainVCam.Enabled = false;
            gm.vCam.Enabled = true;
        }
        else
        {
            gm.mainVCam.Enabled = true;
            gm.vCam.Enabled = false;
        }
    }

    /// <summary>
    /// Unlike the toggle, this can be repeated without changing the view back, and it handles each
    /// camera even if the other is missing.
    /// </summary>
    public void surfaceCameraMove()
    {
        var gm = GameManager.instance;
        if (gm?.mainVCam != null) gm.mainVCam.Enabled = true;
        if (gm?.vCam != null) gm.vCam.Enabled = false;
    }
}
