using Reelmoor.Engine.Audio;

namespace Reelmoor.Engine.Tests.Audio;

/// Sounds for the mixer's tests, made with the engine's synthesiser (the game's own sounds live
/// in the game): a short one-shot, a loud knock, a ratchet loop, a soft hum and a tune-length
/// pad that renders on a worker thread as music does.
internal static class TestClips
{
    public static readonly ClipRecipes Recipes = Make();

    public static AudioClip Get(string name) => Recipes.Get(name) ?? throw new ArgumentException($"no test clip \"{name}\"");

    private static readonly float[] Sine = { 1f };
    private static readonly float[] Rich = { 1f, 0.4f, 0.2f, 0.1f };

    private static ClipRecipes Make()
    {
        var r = new ClipRecipes();
        r.Add("tone", false, () => SynthClip.Render("tone", 0.45, false, 1, b =>
        {
            b.Tone(0, 0.45, 660, 1f, Rich, 0.005f, 5f);
            b.NoiseBand(0, 0.3, 800, 3000, 0.3f, 0.05f, 6f);
        }, 0.7f));
        r.Add("knock", false, () => SynthClip.Render("knock", 0.3, false, 2, b => b.Tone(0, 0.3, 170, 1f, Rich, 0.002f, 14f, 0.45f), 0.85f));
        r.Add("ratchet", true, () => SynthClip.Render("ratchet", 0.48, true, 3, b =>
        {
            for (int i = 0; i < 8; i++) b.NoiseBand(i * 0.06, 0.025, 3400, 2200, 0.9f, 0.001f, 160f, 2.5f);
        }, 0.6f));
        r.Add("hum", true, () => SynthClip.Render("hum", 1.0, true, 4, b => b.Tone(0, 1.0, 220, 0.5f, Sine, 0.3f, 0.1f), 0.5f));
        r.Add("pad", true, () => SynthClip.RenderOnWorker("pad", 4.0, true, 5, b =>
        {
            for (int bar = 0; bar < 4; bar++)
                b.Tone(bar, 1.6, SynthBuffer.Midi(60 + 2 * bar), 0.3f, Rich, 0.2f, 1f);
        }, 0.55f));
        return r;
    }
}
