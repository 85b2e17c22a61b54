/*
 * Keeps the list of loaded scenes and changes it through a queue. The load and unload methods add
 * an Op and return a SceneLoad; ProcessPending later takes the ops in order, calls UnloadNow and
 * BuildNow, and completes each SceneLoad. A request that can be refused at once is never queued:
 * its SceneLoad comes back already done and not succeeded.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Scenes;

/// Loads and unloads scenes. Requests take effect at the start of the next frame, so a scene
/// never changes under a running hook; additive loads and unloads report when they are done.
public sealed class SceneManager
{
    private enum OpKind { ReplaceAll, Add, Unload }
    /// <summary>
    /// Target is the scene to unload; the two load kinds leave it null and go by Name.
    /// </summary>
    private sealed record Op(OpKind Kind, string Name, SceneLoad Load, Scene? Target);

    private readonly Runtime runtime;
    private readonly List<Scene> loaded = new();
    private readonly List<Op> pending = new();
    /// <summary>
    /// Objects whose activation waits for the end of a build; BuildNow refreshes and clears them
    /// after the scene's own roots.
    /// </summary>
    private readonly List<SceneObject> activateAfterBuild = new();

    public BuildList BuildList { get; }
    /// Objects kept across scene changes live here.
    public Scene Persistent { get; }
    public Scene? ActiveScene { get; private set; }
    public int SceneCount => loaded.Count;

    /// Raised after a scene has been built and its objects are live.
    public event Action<Scene>? SceneLoaded;

    internal SceneManager(Runtime runtime, BuildList buildList)
    {
        this.runtime = runtime;
        BuildList = buildList;
        // Never added to the loaded list, so ReplaceAll does not unload it, SceneCount does not
        // count it and SetActiveScene refuses it.
        Persistent = new Scene(runtime, "DontDestroyOnLoad", -1) { IsLoaded = true };
    }

    public Scene GetSceneAt(int index) => loaded[index];

    public Scene? GetLoaded(string name) => loaded.FirstOrDefault(s => s.Name == name);

    public int BuildIndexOf(string name) => BuildList.IndexOf(name);

    /// Replaces every loaded scene with this one (objects kept across scenes stay).
    public SceneLoad Load(string name) => Request(OpKind.ReplaceAll, name, null);

    /// <summary>
    /// An index outside the list is passed on as a name such as "#7", so Request refuses it like
    /// another unknown name.
    /// </summary>
    public SceneLoad Load(int buildIndex) =>
        buildIndex >= 0 && buildIndex < BuildList.Count ? Load(BuildList.NameAt(buildIndex)) : Request(OpKind.ReplaceAll, $"#{buildIndex}", null);

    /// Adds the scene beside the loaded ones without blocking.
    public SceneLoad LoadAdditive(string name) => Request(OpKind.Add, name, null);

    public SceneLoad Unload(Scene scene) => Request(OpKind.Unload, scene.Name, scene);

    public SceneLoad Unload(int buildIndex)
    {
        // The same scene can be loaded twice additively; the copy loaded first is the one picked.
        var scene = loaded.FirstOrDefault(s => s.BuildIndex == buildIndex);
        var op = new SceneLoad(scene?.Name ?? $"#{buildIndex}");
        if (scene == null)
        {
            runtime.Log.Error($"Cannot unload scene #{buildIndex}: it is not loaded");
            op.Complete(false, null);
            return op;
        }
        pending.Add(new Op(OpKind.Unload, scene.Name, op, scene));
        return op;
    }

    internal void ActivateAfterBuild(SceneObject root) => activateAfterBuild.Add(root);

    public bool SetActiveScene(Scene scene)
    {
        if (!loaded.Contains(scene)) return false;
        ActiveScene = scene;
        return true;
    }

    private SceneLoad Request(OpKind kind, string name, Scene? target)
    {
        var op = new SceneLoad(name);
        if (kind != OpKind.Unload && BuildList.IndexOf(name) < 0)
        {
            runtime.Log.Error($"Scene \"{name}\" is not in the build list; staying in \"{ActiveScene?.Name}\"");
            // Completed is raised before the caller holds the SceneLoad, so a handler added
            // afterwards does not run; check IsDone first.
            op.Complete(false, null);
            return op;
        }
        pending.Add(new Op(kind, name, op, target));
        return op;
    }

    /// Carries out the requests of the previous frame, in order.
    internal bool ProcessPending()
    {
        bool any = pending.Count > 0;
        // Runs until the queue is empty, so a request made by a builder or a Completed handler
        // meanwhile is carried out in this same call, after those already waiting.
        while (pending.Count > 0)
        {
            var op = pending[0];
            pending.RemoveAt(0);
            switch (op.Kind)
            {
                case OpKind.ReplaceAll:
                    // Loops over a copy because UnloadNow removes from the list.
                    foreach (var s in loaded.ToArray()) UnloadNow(s);
                    op.Load.Complete(true, BuildNow(op.Name, makeActive: true));
                    break;
                case OpKind.Add:
                    // An added scene becomes active only when no other scene is.
                    op.Load.Complete(true, BuildNow(op.Name, makeActive: ActiveScene == null));
                    break;
                case OpKind.Unload:
                    // Checked now, not when requested: if one scene is asked to unload twice, the
                    // first request succeeds and the second reports false.
                    bool ok = op.Target != null && loaded.Contains(op.Target);
                    if (ok) UnloadNow(op.Target!);
                    op.Load.Complete(ok, op.Target);
                    break;
            }
        }
        return any;
    }

    private Scene BuildNow(string name, bool makeActive)
    {
        int index = BuildList.IndexOf(name);
        var scene = new Scene(runtime, name, index) { IsBuilding = true };
        loaded.Add(scene);
        // Set before the builder runs, so code called from it already sees the new scene as
        // active.
        if (makeActive) ActiveScene = scene;
        try { BuildList.BuilderAt(index)(scene); }
        catch (Exception e)
        {
            // Unless errors are rethrown, the scene stays loaded with whatever the builder had
            // added before it failed.
            runtime.Log.Error($"Building scene \"{name}\" failed: {e.GetType().Name}: {e.Message}");
            if (runtime.Options.RethrowHookErrors) throw;
        }
        scene.IsBuilding = false;
        scene.IsLoaded = true;
        runtime.Log.Info($"Scene loaded: {name} (#{index})");
        // Comes after both flags are set, so activation meets a finished scene; the copy lets the
        // roots change meanwhile.
        foreach (var root in scene.Roots.ToArray()) root.RefreshActivation();
        if (activateAfterBuild.Count > 0)
        {
            var kept = activateAfterBuild.ToArray();
            // Cleared before the refresh, so an object registered during it is kept for the next
            // build.
            activateAfterBuild.Clear();
            foreach (var o in kept) o.RefreshActivation();
        }
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    private void UnloadNow(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) runtime.DestroyNow(root);
        scene.IsLoaded = false;
        loaded.Remove(scene);
        // The longest-loaded remaining scene takes over; with none left, the active scene is null.
        if (ActiveScene == scene) ActiveScene = loaded.Count > 0 ? loaded[0] : null;
        runtime.Log.Info($"Scene unloaded: {scene.Name}");
    }
}
