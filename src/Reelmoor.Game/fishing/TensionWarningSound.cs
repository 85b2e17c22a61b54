using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing;

/// The line's strain, heard: from `fromShare` of the line's limit up, a whine that rises in pitch
/// and loudness as the tension climbs towards a snap, and stops when the line eases, snaps or the
/// fish is landed. It starts well before the snap, so letting go in time is a lesson the ear can learn.
public sealed class TensionWarningSound : Component
{
    public StringFish? fight;
    public AudioSource? source;
    public float fromShare = 0.45f;
    public float quietVolume = 0.35f, loudVolume = 0.9f;
    public float topPitch = 1.8f;

    protected override void OnUpdate()
    {
        if (source == null) return;
        float share = fight == null || fight.TotalTension <= 0f ? 0f : fight.Tension / fight.TotalTension;
        bool strained = fight != null && fight.IsActive && !fight.IsDead && !fight.IsSnapped && share >= fromShare;
        if (!strained)
        {
            if (source.IsPlaying) source.Stop();
            return;
        }
        float k = Math.Clamp((share - fromShare) / (1f - fromShare), 0f, 1f);
        source.Pitch = 1f + (topPitch - 1f) * k;
        source.Volume = quietVolume + (loudVolume - quietVolume) * k;
        if (!source.IsPlaying) source.Play();
    }
}
