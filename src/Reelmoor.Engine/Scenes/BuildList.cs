using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Scenes;

/// The scenes the game can load, in build order: a name, its index and the builder that fills it.
public sealed class BuildList
{
    private readonly List<(string Name, Action<Scene> Build)> entries = new();

    public int Count => entries.Count;

    public BuildList Add(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"Scene \"{name}\" is already in the build list");
        entries.Add((name, build));
        return this;
    }

    /// Build index of a scene name, or -1.
    public int IndexOf(string name) => entries.FindIndex(e => e.Name == name);

    public string NameAt(int index) => entries[index].Name;

    internal Action<Scene> BuilderAt(int index) => entries[index].Build;

    public IEnumerable<string> Names => entries.Select(e => e.Name);
}
