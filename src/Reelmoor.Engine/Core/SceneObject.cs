/*
 * Builds the tree that scenes are made of, and decides when the hooks of attached components run.
 * A change to the own switch, parent or scene first bumps the runtime's hierarchy version, which
 * makes cached visibility stale, and then RefreshActivation walks down the tree and brings each
 * component into line. RefreshComponent does that per component: create once, enable or disable on
 * a change, and queue the start hook for the runtime's next commit. While the scene is being built
 * those hooks are held back. Destruction is queued with the runtime, which tears the object down
 * and detaches it here.
 */
using System.Reflection;

namespace Reelmoor.Engine.Core;

/// An object in a scene: a name, a tag, a place in the hierarchy, a transform and components.
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private readonly List<SceneObject> children = new();
    /// <summary>
    /// A live view over the private list, not a copy, so callers see later changes but must go
    /// through this class to make them.
    /// </summary>
    private readonly ReadOnlyItems<Component> componentView;
    private readonly ReadOnlyItems<SceneObject> childView;
    private bool activeSelf = true;

    public string Name { get; set; }
    /// The tag of an object nobody tagged.
    public const string Untagged = "Untagged";
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public Runtime Runtime => Scene.Runtime;
    public SceneObject? Parent { get; private set; }
    public ReadOnlyItems<SceneObject> Children => childView;
    public ReadOnlyItems<Component> Components => componentView;
    public bool IsDestroyed { get; internal set; }
    /// <summary>
    /// Set by Runtime.Destroy so that a second request before the commit is ignored.
    /// </summary>
    internal bool DestroyQueued;
    internal long Serial;

    /// <summary>
    /// Leaves the object outside both the scene's roots and any parent; Scene.Create places it.
    /// </summary>
    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        componentView = new ReadOnlyItems<Component>(components);
        childView = new ReadOnlyItems<SceneObject>(children);
        Transform = new Transform(this);
        Serial = scene.Runtime.NextSerial();
    }

    // ---- Shown and hidden -----------------------------------------------------------------

    /// The object's own switch.
    public bool ActiveSelf => activeSelf;

    /// Shown: its own switch and every ancestor's are on, and it is not destroyed.
    public bool ActiveInHierarchy
    {
        get
        {
            // Cached until anything in the hierarchy changes: checked for every hook every frame.
            long version = Scene.Runtime.HierarchyVersion;
            // The answer rests on the own switch, the destroyed flag, the ancestors and the
            // scene's loaded flag, so code that changes one of these must call HierarchyChanged
            // afterwards. A miss climbs through the parents, each caching its own answer; a root
            // asks whether its scene is loaded.
            if (shownVersion == version) return shownCache;
            shownCache = activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene.IsLoaded);
            shownVersion = version;
            return shownCache;
        }
    }

    /// <summary>
    /// Versions count up from 0, so -1 forces the first read to compute.
    /// </summary>
    private long shownVersion = -1;
    private bool shownCache;

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        // Must come before the refresh, which would otherwise read the old cached answer and run
        // no hooks.
        Runtime.HierarchyChanged();
        RefreshActivation();
    }

    /// Runs the create, enable and disable hooks that the current state calls for, down the tree.
    /// Hiding an object also ends the routines of its components.
    internal void RefreshActivation()
    {
        if (Scene.IsBuilding) return;
        bool shown = ActiveInHierarchy;
        // Walks a copy, because hooks may add or remove components on the way.
        foreach (var c in components.ToArray())
        {
            RefreshComponent(c);
            if (!shown) Runtime.Routines.StopAll(c);
        }
        foreach (var child in children.ToArray()) child.RefreshActivation();
    }

    internal void RefreshComponent(Component c)
    {
        if (Scene.IsBuilding || c.Destroyed) return;
        bool shown = ActiveInHierarchy;
        if (shown && !c.Created)
        {
            // Set before the call, so a refresh triggered from inside the create hook does not
            // create twice. Creation needs a shown object but not an enabled component.
            c.Created = true;
            c.CallCreate();
            // The create hook may have destroyed the component or hidden the object, which makes
            // the local answer out of date.
            if (c.Destroyed || !ActiveInHierarchy) return;
        }
        // Enabled is read after the create hook, so a component that switches itself off there
        // gets no enable call.
        bool on = shown && c.Enabled && c.Created;
        if (on && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            c.CallEnable();
            // The start hook waits for Commit, which skips components that are inactive by then
            // and clears StartQueued, so a later enable queues them again.
            if (!c.Started && !c.StartQueued) Runtime.QueueStart(c);
        }
        else if (!on && c.EnabledCalled)
        {
            c.EnabledCalled = false;
            c.CallDisable();
        }
    }

    // ---- Components -----------------------------------------------------------------------

    public T Add<T>() where T : Component, new() => (T)AddComponent(new T());

    public T Add<T>(Action<T> configure) where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        // Runs before the component is listed and before its create hook, so that hook sees the
        // configured fields but Get cannot find the component yet.
        configure(c);
        return (T)AddComponent(c, attached: true);
    }

    public Component AddComponent(Component c, bool attached = false)
    {
        if (!attached) c.Attach(this);
        // Listed and registered before the refresh, so the create hook can already find its
        // component through Get.
        components.Add(c);
        Runtime.Register(c);
        RefreshComponent(c);
        return c;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T value) where T : class
    {
        value = Get<T>()!;
        return value != null;
    }

    /// <summary>
    /// Evaluated lazily over the live list: adding or removing components during the loop makes the
    /// enumerator throw, so copy the result first if the body does that.
    /// </summary>
    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.Destroyed) yield return t;
    }

    /// The first such component on this object or below it (shown objects only unless asked).
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        // A hidden object ends the search for its whole branch, since nothing below it can be
        // shown.
        if (!includeHidden && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetInChildren<T>(includeHidden);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeHidden);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeHidden) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return;
        list.AddRange(GetAll<T>());
        foreach (var child in children) child.CollectInChildren(list, includeHidden);
    }

    /// <summary>
    /// Starts with this object itself and ignores whether objects are shown.
    /// </summary>
    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var found = o.Get<T>();
            if (found != null) return found;
        }
        return null;
    }

    // ---- Hierarchy ------------------------------------------------------------------------

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        // Checked before anything changes, so a refused move leaves the tree intact. With A above
        // B above C, moving A under C walks C, B, A and throws.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot be its own ancestor");
        // Read while the old parent still applies; after the move the same properties would be
        // worked out under the new one.
        var worldPos = Transform.Position;
        var worldRot = Transform.Rotation;
        if (Parent != null) Parent.children.Remove(this); else Scene.RemoveRoot(this);
        Parent = parent;
        Runtime.HierarchyChanged();
        if (parent != null)
        {
            parent.children.Add(this);
            if (parent.Scene != Scene) MoveToScene(parent.Scene);
        }
        else Scene.AddRoot(this);
        if (keepWorldPosition)
        {
            Transform.Position = worldPos;
            Transform.Rotation = worldRot;
        }
        RefreshActivation();
    }

    /// <summary>
    /// Used in teardown: the object is not added to the scene's roots and no hooks are refreshed.
    /// </summary>
    internal void SetParentDetached()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Runtime.HierarchyChanged();
    }

    /// <summary>
    /// Leaves the root lists alone; callers take the object out of the old scene and place it in
    /// the new one.
    /// </summary>
    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        scene.Runtime.HierarchyChanged();
        foreach (var c in children) c.MoveToScene(scene);
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var c in children) if (c.Name == name) return c;
        return null;
    }

    /// A descendant by name, searched depth first (hidden ones included).
    public SceneObject? FindDescendant(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var d = c.FindDescendant(name);
            if (d != null) return d;
        }
        return null;
    }

    /// This object and everything below it, depth first, parents before children.
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        // One explicit stack instead of an iterator per level: look-ups walk whole scenes.
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            // Pushed in reverse so the first child is popped first: for children A and B, B goes
            // in before A. Children are read after the yield, so changes the caller makes to them
            // meanwhile are followed.
            for (int i = o.children.Count - 1; i >= 0; i--) stack.Push(o.children[i]);
        }
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene.Roots.ToList().IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        // The limit is the count after removal: with three siblings, int.MaxValue becomes 2, the
        // last place. Roots keep their order, as the method returns early for them.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    // ---- Messages -------------------------------------------------------------------------

    /// Calls the parameterless operation of that name on every component of this object.
    public bool SendMessage(string operation)
    {
        bool any = false;
        foreach (var c in components.ToArray())
        {
            var m = Time.TimedCallScheduler.FindOperation(c.GetType(), operation);
            if (m == null || c.Destroyed) continue;
            // Set before the call, so the result says that an operation was found, not that it
            // succeeded. Hidden objects and disabled components are called too.
            any = true;
            c.Guard(() => m.Invoke(c, null), operation);
        }
        return any;
    }

    /// Calls the operation on this object and on every ancestor, nearest first.
    public void SendMessageUpwards(string operation)
    {
        for (var o = this; o != null; o = o.Parent) o.SendMessage(operation);
    }

    // ---- Lifetime -------------------------------------------------------------------------

    /// Destroys the object (and its children) at the frame's next commit point.
    public void Destroy() => Runtime.Destroy(this);

    /// <summary>
    /// The delay runs in game time; zero or less queues the object at once, like the plain Destroy.
    /// </summary>
    public void Destroy(double delaySeconds) => Runtime.Destroy(this, delaySeconds);

    public override string ToString() => Name;
}
