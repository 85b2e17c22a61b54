using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Game.fishing.castline;

/// The hooked fish of the cast-line screen: plays the chosen angler's effect on the angler button.
public sealed class StringFishScript : Component
{
    public Transform[] fishPoints = Array.Empty<Transform>();
    /// One effect object per angler index.
    public SceneObject[] anglerParticels = Array.Empty<SceneObject>();
    public SceneObject[] splashParticles = Array.Empty<SceneObject>();

    protected override void OnEnable() => GameManagerFishGame.onAnglerButtonClick += PlayParticles;
    protected override void OnDisable() => GameManagerFishGame.onAnglerButtonClick -= PlayParticles;

    public void PlayParticles(int anglerIndex)
    {
        // An angler without an effect of its own shows nothing rather than breaking the screen.
        if (anglerIndex < 0 || anglerIndex >= anglerParticels.Length) return;
        StopRoutine("Particles");
        StartRoutine(Play(anglerIndex), "Particles");
    }

    private IEnumerator<Wait> Play(int index)
    {
        anglerParticels[index].SetActive(true);
        yield return Wait.RealSeconds(5);
        foreach (var p in anglerParticels) p.SetActive(false);
    }
}
