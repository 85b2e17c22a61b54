namespace Reelmoor.Engine.Audio;

/// Clips by name: clips registered one by one first, then the recipe sets the game adds (in the
/// order added). Knows no clip until the game registers its sounds.
public sealed class ClipLibrary
{
    private readonly Dictionary<string, AudioClip> clips = new();
    private readonly List<ClipRecipes> recipeSets = new();

    public void Register(string name, AudioClip clip) => clips[name] = clip;

    /// Looks names up in a set of recipes too (the game's sounds and music).
    public void Use(ClipRecipes recipes)
    {
        if (!recipeSets.Contains(recipes)) recipeSets.Add(recipes);
    }

    public bool Contains(string name) => clips.ContainsKey(name) || recipeSets.Exists(r => r.Has(name));

    /// Every name this library answers.
    public IReadOnlyCollection<string> Names =>
        clips.Keys.Concat(recipeSets.SelectMany(r => r.Names)).Distinct().ToArray();

    /// The clip of that name, or null (a missing sound stays silent rather than failing).
    public AudioClip? Get(string name)
    {
        if (clips.TryGetValue(name, out var c)) return c;
        foreach (var set in recipeSets)
            if (set.Get(name) is { } made) return made;
        return null;
    }
}
