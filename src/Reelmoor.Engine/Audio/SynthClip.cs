namespace Reelmoor.Engine.Audio;

/// A clip from a render function writing into a SynthBuffer, now or on a worker thread.
public static class SynthClip
{
    public static AudioClip Render(string name, double seconds, bool loops, uint seed, Action<SynthBuffer> render, float peak)
    {
        var b = new SynthBuffer(seconds, AudioMixer.SampleRate, loops, seed);
        render(b);
        return new AudioClip(name, b.Finish(peak), AudioMixer.SampleRate) { Loops = loops };
    }

    /// Music takes a few hundred milliseconds to render: a worker thread does it from the moment
    /// the clip is first wanted (its scene starts it), so no frame waits for it. The length is known at once.
    public static AudioClip RenderOnWorker(string name, double seconds, bool loops, uint seed, Action<SynthBuffer> render, float peak) =>
        new(name, SynthBuffer.LengthOf(seconds, AudioMixer.SampleRate), () =>
        {
            var b = new SynthBuffer(seconds, AudioMixer.SampleRate, loops, seed);
            render(b);
            return b.Finish(peak);
        }, AudioMixer.SampleRate) { Loops = loops };
}
