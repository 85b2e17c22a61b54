/*
 * Moves a biting fish to the bait, attaches it there, stores its figures in the preferences and
 * tells the manager. Nothing moves until bite() sets the flag, and reaching the bait clears it, so
 * the arrival steps run once per bite.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The older fish component, with its own figures instead of a species asset.
public sealed class fish : Component
{
    public string Name = "";
    public int hp;
    public float pullingForce;
    public int price;
    public int ModelIndex;
    public float legnth = 1.1f;
    public SceneObject? bait;
    public float speed = 4f;
    public bool biting;
    public bool caught;
    public bool oc = true;
    public fishingManager? man;

    private Animator? anim;

    protected override void OnStart()
    {
        anim = Get<Animator>();
        bait = Runtime.FindWithTag(Tags.Bait);
        man = Runtime.FindWithTag(Tags.Manager)?.Get<fishingManager>();
        string[] flags = ["one", "two", "three"];
        anim?.SetBool(flags[Runtime.Random.Range(0, flags.Length)], true);
    }

    protected override void OnUpdate()
    {
        if (!biting || bait == null) return;
        anim?.SetBool(AnimatorParams.Bite, true);
        var target = bait.Transform.Position;
        Transform.Position = Maths.MoveTowards(Transform.Position, target, speed * Clock.DeltaSeconds);
        if (Vector3.Distance(Transform.Position, target) < 0.1f)
        {
            // Keeping the world position stops the fish from jumping as it changes parent.
            Owner.SetParent(bait, keepWorldPosition: true);
            anim?.SetBool(AnimatorParams.Caught, true);
            caught = true;
            biting = false;
            // Saved before the manager is told, so the preferences already describe this fish when
            // caughtFish runs.
            save();
            // The flag is cleared after the first report, so a later bite saves again but does not
            // call the manager twice.
            if (oc)
            {
                man?.caughtFish();
                oc = false;
            }
        }
    }

    public void bite() => biting = true;

    /// <summary>
    /// ModelIndex is stored under both keys; the result panel reads Position as an index into the
    /// manager's activeFishes.
    /// </summary>
    public void save()
    {
        var prefs = Runtime.Prefs;
        prefs.SetInt(FightKeys.Position, ModelIndex);
        prefs.SetInt(FightKeys.Model, ModelIndex);
        prefs.SetFloat(FightKeys.Force, pullingForce);
        prefs.SetInt(FightKeys.HitPoints, hp);
        prefs.SetInt("price", price);
        prefs.SetFloat(FightKeys.Length, legnth);
        prefs.SetString("name", Name);
    }
}
