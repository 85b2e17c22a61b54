using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenery;

/// The float on the water while the line waits for a bite: it bobs gently once the bait has
/// landed and plunges under when a fish takes the bait.
public sealed class FloatBob : Component
{
    public BaitFlight? bait;
    public Vector3 rest = new(0, 0.05f, 17);
    public float bobHeight = 0.06f, bobPerSecond = 1.4f;
    public SceneObject? model, bubbles;

    private double t;
    private float dip = -1f;

    protected override void OnUpdate()
    {
        bool shown = bait is { Landed: true } || dip >= 0f;
        model?.SetActive(shown);
        bubbles?.SetActive(shown && dip < 0f);
        if (!shown) return;
        t += Clock.DeltaSeconds;
        float y = bobHeight * MathF.Sin((float)(t * MathF.Tau * bobPerSecond * 0.5));
        if (dip >= 0f)
        {
            dip += Clock.DeltaSeconds;
            // Down and under fast, as a bite pulls it.
            y -= MathF.Min(1f, dip / 0.25f) * 0.7f;
            if (dip > 1.2f) { dip = -1f; Owner.SetActive(false); return; }
        }
        Transform.Position = rest + new Vector3(0, y, 0);
    }

    /// A fish took the bait.
    public void Bite() => dip = 0f;
}
