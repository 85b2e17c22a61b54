using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The leaping model of the hooked fish: the scripted first leap into the fight, the leaps of the
/// fight, and the critical hit of a successful swipe.
public sealed class jumpFish : Component
{
    public const float LeapSeconds = 2.3f;

    public SceneObject[] Models = [];
    public SceneObject? fishIcon;
    public SceneObject? Swipe, SwipeGraphic;
    public SceneObject? Explosion1, Explosion2, Explosion3, Explosion4;
    public SceneObject? Spine;
    public AudioSource? outaWater, intoWater;
    public float Magnitude = 5f, Roughness = 5f, FadeOutTime = 1f;
    public SceneObject? ReelButton;
    public SceneObject? offerButton;
    public GameEvent onCaughtEnds = new();

    private Animator? anim;
    private SceneObject? fishi;
    private SceneObject? tempExplosion;
    private CameraShaker? cs;
    private SceneObject? red;

    protected override void OnStart()
    {
        anim = Get<Animator>();
        fishi = Runtime.FindWithTag(Tags.Enemy);
        cs = CameraShaker.Find(Runtime);
        red = Runtime.FindWithTag(Tags.Rod);
        _ = tempExplosion;
    }

    /// Shows the model of the hooked species ("model").
    public void loadModel()
    {
        int model = Runtime.Prefs.GetInt(FightKeys.Model, 0);
        if (model >= 0 && model < Models.Length) Models[model]?.SetActive(true);
    }

    /// The first leap, straight after the hook-up; the fight starts when it ends.
    public void FakeJump() => StartRoutine(FirstLeap(), "FakeJump");

    private IEnumerator<Wait> FirstLeap()
    {
        loadModel();
        outaWater?.Play();
        anim?.SetTrigger(AnimatorParams.Jump);
        fishIcon?.SetActive(false);
        yield return Wait.Seconds(LeapSeconds);
        Clock.TimeScale = 1f;
        fishIcon?.SetActive(true);
        fishi?.Get<StringFish>()?.StartFishingQue();
        red?.Get<Rod>()?.intiateRope();
        intoWater?.Play();
        ReelButton?.SetActive(true);
        onCaughtEnds.Raise();
    }

    // No key calls this: Space used to, and brought up an advert offer in the middle of a fight.
    public void Jump() => StartRoutine(OfferLater(), "Jump");

    private IEnumerator<Wait> OfferLater()
    {
        yield return Wait.RealSeconds(LeapSeconds);
        offerButton?.SetActive(true);
    }

    /// A successful swipe: a critical hit that also halves the line tension.
    public void crit() => StartRoutine(Crit(), "crit");

    private IEnumerator<Wait> Crit()
    {
        Clock.TimeScale = 1f;
        var fight = fishi?.Get<StringFish>();
        var rod = red?.Get<Rod>();
        fight?.critDamage(rod?.criticalDamage ?? 0f);
        fight?.divideTension(2f);
        foreach (var template in new[] { Explosion1, Explosion2, Explosion3, Explosion4 })
        {
            if (template != null && Spine != null)
            {
                var copy = Runtime.Instantiate(template, Spine);
                copy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                copy.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
                copy.SetActive(true);
                copy.Destroy(1.5);
            }
            yield return Wait.RealSeconds(0.1);
        }
    }

    public void SlapShake() => cs?.ShakeOnce(5f, 5f, 0f, 1f);
}
