/*
 * Turns the fish's contact with the zone into damage, shake, particles and sound. Entering deals
 * one hit, staying deals more whenever the shared timer has run below zero, and leaving stops the
 * effects. OnStart looks up only the references that were not assigned, and a missing one is
 * skipped at each use.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The damage zone around the pull point: a hooked fish inside it loses hit points in random ticks.
public sealed class DamageTrigger : Component
{
    public const string EnemyTag = Tags.Enemy;

    public StringFish? fishi;
    public SceneObject? damageParticles;
    public AudioSource? dmg;
    public CameraShaker? cs;
    public float Magnitude = 0.2f, Roughness = 1f, FadeOutTime = 0.3f;
    public Rod? rod;

    private float timer;

    protected override void OnStart()
    {
        fishi ??= Runtime.FindWithTag(EnemyTag)?.Get<StringFish>();
        cs ??= CameraShaker.Find(Runtime);
        rod ??= Runtime.FindObjectOfType<Rod>();
    }

    /// <summary>
    /// Runs on outside the zone too, so a fish that returns after the pause has run out can be hit
    /// on its first stay call.
    /// </summary>
    protected override void OnUpdate() => timer -= Clock.DeltaSeconds;

    protected override void OnTriggerEnter(Collider other)
    {
        fishi?.changeDestination();
        if (other.Owner.Tag != EnemyTag) return;
        damageParticles?.SetActive(true);
        fishi?.damage(Runtime.Random.Range(15000f, NormalDamage));
        Shake();
        dmg?.Play();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != EnemyTag || timer >= 0) return;
        fishi?.cIn();
        Shake();
        fishi?.damage(Runtime.Random.Range(1000f, NormalDamage));
        // The next stay hit waits a fresh 0.1 to 1.5 seconds, so the ticks have no steady beat.
        timer = Runtime.Random.Range(0.1f, 1.5f);
        damageParticles?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != EnemyTag) return;
        fishi?.cOut();
        damageParticles?.SetActive(false);
        dmg?.Stop();
    }

    /// <summary>
    /// Read from the rod at each hit, so a later change of its damage counts at once.
    /// </summary>
    private float NormalDamage => rod?.normalDamage ?? 1000f;

    private void Shake() => cs?.ShakeOnce(Magnitude, Roughness, 0f, FadeOutTime);
}
