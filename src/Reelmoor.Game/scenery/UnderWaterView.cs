using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.scenery;

/// Swaps a scenery variant's sky, light and fog for its under-water look while the variant's
/// under-water camera is the live one, and shows the objects that only belong down there (the
/// ceiling of the water surface, light shafts, drifting specks) while hiding the ones that only
/// belong above (the shore, which would otherwise show through the water from below).
public sealed class UnderWaterView : Component
{
    public CameraRig? underRig;
    public SceneEnvironment? environment;
    public SceneObject? belowOnly;
    public SceneObject? aboveOnly;

    public Colour skyTop = Colour.Hex(0x2B8C9E), skyBottom = Colour.Hex(0x0C3A4A);
    public Colour fog = Colour.Hex(0x145A66), ambient = Colour.Hex(0x7FC4C8), sun = Colour.Hex(0xBFEDE6);
    public float fogStart = 4f, fogEnd = 30f;
    /// Filled with a first cloud of particles on the way down, so the water is not empty at first.
    public ParticleEmitter? prewarm;
    public int prewarmCount = 60;

    private Colour aboveSkyTop, aboveSkyBottom, aboveFog, aboveAmbient, aboveSun;
    private float aboveFogStart, aboveFogEnd;
    private bool captured;

    /// True while the under-water look is on.
    public bool IsUnder { get; private set; }

    protected override void OnStart()
    {
        Capture();
        belowOnly?.SetActive(false);
        Apply(Live());
    }

    // Late, so a camera switch made by this frame's clicks shows in this frame's look.
    protected override void OnLateUpdate() => Apply(Live());

    protected override void OnDisable()
    {
        if (IsUnder) Apply(false);
    }

    private bool Live() => underRig != null && CameraBrain.LiveRig(Runtime) == underRig;

    private void Capture()
    {
        if (captured || environment == null) return;
        captured = true;
        aboveSkyTop = environment.SkyTop;
        aboveSkyBottom = environment.SkyBottom;
        aboveFog = environment.FogColour;
        aboveAmbient = environment.Ambient;
        aboveSun = environment.SunColour;
        aboveFogStart = environment.FogStart;
        aboveFogEnd = environment.FogEnd;
    }

    private void Apply(bool under)
    {
        if (under == IsUnder) return;
        IsUnder = under;
        belowOnly?.SetActive(under);
        aboveOnly?.SetActive(!under);
        if (under && prewarm != null && prewarm.IsActiveAndEnabled && prewarm.Live.Count == 0) prewarm.Emit(prewarmCount);
        if (environment == null || !captured) return;
        environment.SkyTop = under ? skyTop : aboveSkyTop;
        environment.SkyBottom = under ? skyBottom : aboveSkyBottom;
        environment.FogColour = under ? fog : aboveFog;
        environment.Ambient = under ? ambient : aboveAmbient;
        environment.SunColour = under ? sun : aboveSun;
        environment.FogStart = under ? fogStart : aboveFogStart;
        environment.FogEnd = under ? fogEnd : aboveFogEnd;
    }
}
