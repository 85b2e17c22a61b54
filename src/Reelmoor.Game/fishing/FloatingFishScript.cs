using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// One species swimming in the fishing scene: back and forth until it bites, then to the bait.
public sealed class FloatingFishScript : DataLoadSaveManager
{
    public const float BiteSpeed = 15f;

    public FishScriptable? fishData;
    public float speed = 1f;
    public bool biting;
    public bool caught;
    public float pullingForce = 2.5f;
    public Transform? baitPoint;

    private fishingManager? man;
    private Wait? wait;
    private Transform? bait;
    private bool moveForward = true;
    private bool oc = true;
    private Vector3 dir = new(0, 0, 1);
    private float t;
    private Animator? anim;

    public bool MovingForward => moveForward;
    public float TurnSeconds => t;

    protected override void OnStart()
    {
        man = Runtime.FindWithTag(Tags.Manager)?.Get<fishingManager>();
        anim = Get<Animator>();
        t = Runtime.Random.RangeInclusive(3, 5);
        StartRoutine(Turning(), "Turning");
        _ = dir; _ = baitPoint;
    }

    // The interval stays the first one drawn, although a new t is drawn after each turn.
    private IEnumerator<Wait> Turning()
    {
        wait = Wait.Seconds(t);
        while (true)
        {
            yield return wait;
            moveForward = !moveForward;
            t = Runtime.Random.RangeInclusive(3, 5);
        }
    }

    protected override void OnUpdate()
    {
        float dt = Clock.DeltaSeconds;
        if (!biting && !caught)
        {
            Transform.Position += Transform.Forward * (speed * dt * (moveForward ? 1f : -1f));
            return;
        }
        if (!biting) return;
        bait ??= GameManager.instance?.baitPos;
        if (bait == null) return;
        var target = bait.Position;
        Transform.Position = Maths.MoveTowards(Transform.Position, target, BiteSpeed * dt);
        if (Vector3.Distance(Transform.Position, target) < 0.1f)
        {
            caught = true;
            Owner.SetParent(bait.Owner, keepWorldPosition: true);
            biting = false;
            anim?.SetBool(AnimatorParams.Caught, true);
            save();
            if (oc)
            {
                man?.caughtFish();
                oc = false;
            }
        }
    }

    /// Swim to the bait.
    public void Bite()
    {
        bait ??= GameManager.instance?.baitPos;
        biting = true;
        if (bait != null) Transform.LookAt(bait.Position);
    }

    /// Hands the hooked fish to the fight and the result screens through the preference store.
    public void save()
    {
        if (fishData == null) return;
        var prefs = Runtime.Prefs;
        Runtime.Log.Info("Fish Id = " + fishData.FishId);
        // The position of this fish among the scene's fish, so the result, the mission credit and
        // the kept fish all name the fish that bit.
        int position = man != null ? Array.IndexOf(man.activeFishes, this) : -1;
        prefs.SetInt(FightKeys.Position, position >= 0 ? position : fishData.FishId);
        prefs.SetFloat(FightKeys.Force, pullingForce);
        prefs.SetInt(FightKeys.HitPoints, prefs.GetInt("TotalFishCaught", 0) >= 3 ? (int)fishData.hp : 0);
        prefs.SetInt(FightKeys.Model, fishData.FishId);
        prefs.SetInt("minPrice", (int)fishData.fishMinimumSellCost);
        prefs.SetFloat(FightKeys.Length, fishData.minFishLength);
        prefs.SetString("name", fishData.name);
    }
}
