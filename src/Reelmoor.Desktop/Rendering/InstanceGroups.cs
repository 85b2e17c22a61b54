using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// A frame's opaque meshes, grouped for instanced drawing: renderers that allow it and share a
/// mesh and a shading are drawn together, at the place of the first of them; every other
/// renderer, and a group of one, draws on its own. Reused from frame to frame.
internal sealed class InstanceGroups
{
    internal sealed class Group
    {
        public Mesh Mesh = null!;
        public int Shading;
        public int First;
        public readonly List<int> Members = new();   // indices into the frame's opaque list
    }

    private readonly List<Group> groups = new();
    private readonly List<Group> spare = new();
    private readonly List<int> groupOf = new();

    public IReadOnlyList<Group> Groups => groups;

    /// Groups the opaque list (in drawing order).
    public void Build(IReadOnlyList<MeshRenderer> opaque)
    {
        Clear();
        for (int i = 0; i < opaque.Count; i++)
        {
            var r = opaque[i];
            if (!r.AllowInstancing || r.Mesh == null) { groupOf.Add(-1); continue; }
            int mode = Shaders.ModeOf(r.Shading);
            int g = Find(r.Mesh, mode);
            if (g < 0)
            {
                var group = spare.Count > 0 ? Take() : new Group();
                group.Mesh = r.Mesh;
                group.Shading = mode;
                group.First = i;
                g = groups.Count;
                groups.Add(group);
            }
            groups[g].Members.Add(i);
            groupOf.Add(g);
        }
    }

    /// The group entry i draws with, or null when it draws on its own (or alone in its group).
    /// A group is handed out once, at its first member; its other members return null too.
    public Group? At(int i, out bool drawHere)
    {
        int g = groupOf[i];
        drawHere = true;
        if (g < 0) return null;
        var group = groups[g];
        if (group.Members.Count < 2) return null;
        drawHere = group.First == i;
        return group;
    }

    /// Lets go of the frame's renderers (nothing of a closed scene is kept).
    public void Clear()
    {
        foreach (var g in groups) { g.Members.Clear(); g.Mesh = null!; spare.Add(g); }
        groups.Clear();
        groupOf.Clear();
    }

    private Group Take()
    {
        var g = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        return g;
    }

    private int Find(Mesh mesh, int mode)
    {
        for (int g = 0; g < groups.Count; g++)
            if (ReferenceEquals(groups[g].Mesh, mesh) && groups[g].Shading == mode) return g;
        return -1;
    }
}
