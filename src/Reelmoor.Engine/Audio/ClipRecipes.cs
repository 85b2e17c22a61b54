using System.Collections.Concurrent;

namespace Reelmoor.Engine.Audio;

/// Clips made by code, registered by name: each recipe runs once, the first time its clip is
/// asked for (from any thread), and the finished clip is kept. A recipe must be a pure function
/// of its name, so the kept clips hold no game state.
public sealed class ClipRecipes
{
    private readonly Dictionary<string, (bool Loops, Func<AudioClip> Make)> recipes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> made = new(StringComparer.Ordinal);

    /// Registers (or replaces, before its first use) the recipe of a clip.
    public void Add(string name, bool loops, Func<AudioClip> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        lock (recipes) recipes[name] = (loops, make);
    }

    public IReadOnlyCollection<string> Names
    {
        get { lock (recipes) return recipes.Keys.ToArray(); }
    }

    public bool Has(string name)
    {
        lock (recipes) return recipes.ContainsKey(name);
    }

    public bool IsLooping(string name)
    {
        lock (recipes) return recipes.TryGetValue(name, out var r) && r.Loops;
    }

    /// The clip of that name, made on first use; null for a name no recipe makes.
    public AudioClip? Get(string name)
    {
        if (made.TryGetValue(name, out var done)) return done.Value;
        Func<AudioClip> make;
        lock (recipes)
        {
            if (!recipes.TryGetValue(name, out var recipe)) return null;
            make = recipe.Make;
        }
        return made.GetOrAdd(name, _ => new Lazy<AudioClip>(make)).Value;
    }
}
