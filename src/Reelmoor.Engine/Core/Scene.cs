namespace Reelmoor.Engine.Core;

/// A loaded scene: its name, its build index and its root objects.
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly ReadOnlyItems<SceneObject> rootView;

    public string Name { get; }
    /// Position in the build list; -1 for the scene of objects that survive scene changes.
    public int BuildIndex { get; }
    public Runtime Runtime { get; }
    private bool isLoaded;

    public bool IsLoaded
    {
        get => isLoaded;
        internal set
        {
            isLoaded = value;
            Runtime.HierarchyChanged();
        }
    }
    /// True while the scene builder runs: hooks wait until every object has its fields set.
    public bool IsBuilding { get; internal set; }
    public ReadOnlyItems<SceneObject> Roots => rootView;

    internal Scene(Runtime runtime, string name, int buildIndex)
    {
        rootView = new ReadOnlyItems<SceneObject>(roots);
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
    }

    /// Creates an object, as a root or under a parent.
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var so = new SceneObject(parent?.Scene ?? this, name);
        if (parent != null) so.SetParent(parent); else so.Scene.AddRoot(so);
        return so;
    }

    internal void AddRoot(SceneObject so)
    {
        if (!roots.Contains(so)) roots.Add(so);
    }

    internal void RemoveRoot(SceneObject so) => roots.Remove(so);

    /// Every object of the scene, depth first.
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        for (int i = roots.Count - 1; i >= 0; i--) stack.Push(roots[i]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            var children = o.Children;
            for (int i = children.Count - 1; i >= 0; i--) stack.Push(children[i]);
        }
    }

    public SceneObject? Find(string name)
    {
        foreach (var o in AllObjects()) if (o.Name == name) return o;
        return null;
    }

    public override string ToString() => $"{Name} (#{BuildIndex})";
}
