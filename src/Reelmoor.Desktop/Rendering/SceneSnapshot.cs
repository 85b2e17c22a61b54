/*
 * Collects what the renderer needs for one frame by walking scene hierarchies depth first and
 * sorting live components by type into lists. Gather empties the previous result, visits the
 * persistent scene and then the others in index order, and finally sorts the canvases. Visit
 * applies the rules for what counts as shown, so readers of the lists need not repeat them. The
 * contents hold until the next Gather, which refills the same lists.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// What one frame draws, gathered in one walk over the loaded scenes' shown objects. The lists
/// are reused from frame to frame.
internal sealed class SceneSnapshot
{
    public readonly List<MeshRenderer> Meshes = new();
    public readonly List<LineRenderer> Lines = new();
    public readonly List<ParticleEmitter> Particles = new();
    public readonly List<SpriteRenderer> Sprites = new();
    public readonly List<WorldLabel> WorldLabels = new();
    public readonly List<Canvas> Canvases = new();
    public readonly List<Camera> Cameras = new();
    public readonly List<CameraRig> Rigs = new();
    public SceneEnvironment? Environment;
    public CameraShaker? Shaker;
    /// A shown opaque mesh fills the whole view (MeshRenderer.CoversView).
    public bool ViewCovered;

    private static readonly Comparison<Canvas> BySortOrder = (a, b) => a.SortOrder.CompareTo(b.SortOrder);

    public void Gather(Runtime runtime)
    {
        // Clear keeps each list's capacity, so a later frame of similar size fills them without
        // growing. The single fields need resetting too, because Visit only fills Environment and
        // Shaker while they are null.
        Meshes.Clear(); Lines.Clear(); Particles.Clear(); Sprites.Clear(); WorldLabels.Clear();
        Canvases.Clear(); Cameras.Clear(); Rigs.Clear();
        Environment = null;
        Shaker = null;
        ViewCovered = false;
        Walk(runtime.Scenes.Persistent);
        for (int i = 0; i < runtime.Scenes.SceneCount; i++) Walk(runtime.Scenes.GetSceneAt(i));
        StableSort(Canvases);
    }

    private void Walk(Scene scene)
    {
        if (!scene.IsLoaded) return;
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
    }

    private void Visit(SceneObject o)
    {
        // Returning here drops the whole subtree, whereas a disabled component further down is
        // skipped alone and its object's children are still visited.
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || !c.IsAlive) continue;
            switch (c)
            {
                case MeshRenderer m:
                    if (m.Mesh == null) break;
                    Meshes.Add(m);
                    // Water and glass never count, as the shader lets what lies behind them show
                    // through.
                    if (m.CoversView && m.Colour.A >= 0.99f && m.Shading is Shading.Lit or Shading.Unlit) ViewCovered = true;
                    break;
                case LineRenderer l: if (l.Points.Count > 1) Lines.Add(l); break;
                case ParticleEmitter p: if (p.Live.Count > 0) Particles.Add(p); break;
                case SpriteRenderer s: Sprites.Add(s); break;
                case WorldLabel w: if (w.Text.Length > 0) WorldLabels.Add(w); break;
                case Canvas cv: Canvases.Add(cv); break;
                case Camera cam: Cameras.Add(cam); break;
                case CameraRig rig: Rigs.Add(rig); break;
                // The first one met wins, so an environment in the persistent scene takes
                // precedence over those in other scenes.
                case SceneEnvironment env: Environment ??= env; break;
                case CameraShaker shaker: if (o.Name == "Shaker") Shaker ??= shaker; break;
            }
        }
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }

    /// Insertion sort: stable (equal sort orders keep hierarchy order) and allocation-free.
    private static void StableSort(List<Canvas> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            // Only strictly greater entries shift. Orders 5, 0, 5 become 0, 5, 5 with the first 5
            // still ahead.
            while (j >= 0 && BySortOrder(list[j], item) > 0) { list[j + 1] = list[j]; j--; }
            list[j + 1] = item;
        }
    }
}
