namespace Reelmoor.Engine.Audio;

/// Clips by name: the game's own registrations first, then the synthesiser's sounds.
public sealed class ClipLibrary
{
    private readonly Dictionary<string, AudioClip> clips = new();

    public void Register(string name, AudioClip clip) => clips[name] = clip;

    public bool Contains(string name) => clips.ContainsKey(name) || ClipSynth.Has(name);

    /// The clip of that name, or null (a missing sound stays silent rather than failing).
    public AudioClip? Get(string name) => clips.TryGetValue(name, out var c) ? c : ClipSynth.Get(name);
}
