using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.scenery;

namespace Reelmoor.Game.fishing;

/// Shows the line's load: the line warms from white to red, the rod bends down, and from the
/// warning on the line and the tension bar flash and the view shakes (an optional creak rises in
/// pitch), so a player sees a snap coming well before it happens.
public sealed class LineStrain : Component
{
    public StringFish? fish;
    public LineRenderer? line;
    public RodPose? rod;
    public AudioSource? creak;
    public CameraShaker? shaker;
    public Slider? tensionBar;
    public Colour calm = Colour.Hex(0xF4F1E6), loaded = Colour.Hex(0xFFC94D), danger = Colour.Hex(0xE8483F);
    public float bendDegrees = 16f;

    private float shakeIn;
    private float flash;

    public bool Warning => fish is { IsWarning: true };

    protected override void OnUpdate()
    {
        if (fish == null) return;
        float dt = Clock.DeltaSeconds;
        float share = fish.FightRunning ? fish.TensionShare : 0f;
        bool warn = fish.IsWarning;
        flash += Clock.RealDeltaSeconds;
        bool blink = warn && flash % 0.3f < 0.15f;

        var colour = share < fish.warnShare
            ? Colour.Lerp(calm, loaded, Math.Clamp(share / fish.warnShare, 0f, 1f))
            : blink ? Colour.White : danger;
        if (line != null) line.Colour = colour;
        if (tensionBar != null) tensionBar.FillColour = TensionBarColours.For(Runtime, share, warn, blink, loaded, danger);
        if (rod != null) rod.bend = bendDegrees * share + (warn ? 3f * MathF.Sin(flash * 40f) : 0f);

        if (creak != null)
        {
            if (warn)
            {
                float over = Math.Clamp((share - fish.warnShare) / MathF.Max(0.01f, 1f - fish.warnShare), 0f, 1f);
                creak.Pitch = 0.9f + 1.1f * over;
                creak.Volume = 0.45f + 0.55f * over;
                if (!creak.IsPlaying) creak.Play();
            }
            else if (creak.IsPlaying) creak.Stop();
        }

        shakeIn -= dt;
        if (warn && shakeIn <= 0f)
        {
            shakeIn = 0.25f;
            shaker?.ShakeOnce(0.25f + 0.6f * share, 3f, 0f, 0.25f);
        }
    }
}
