using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Platform;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.Storage;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Core;

/// One running game: its clock, scenes, services and the frame loop. Nothing in the engine is
/// static state, so every test builds its own Runtime and decides how time passes.
///
/// One frame: input; pending scene loads; commit (destroys, then "before first frame" hooks);
/// the clock; physics steps for the accumulated game time, each followed by its contact events
/// and physics-step waits; the interface (pointer and keys to the canvases: button actions run
/// here, before the updates); update hooks; routines and timed calls; tweens; late-update hooks;
/// commit; the renderer reads; end-of-frame waits; save flushes and the preference write when due
/// (preferences are also written at scene changes, at pause and at quit).
public sealed class Runtime : IDisposable
{
    private readonly HookList physicsHooks;
    private readonly HookList updateHooks;
    private readonly HookList lateHooks;
    private readonly HookList pauseHooks;
    private readonly List<Component> startQueue = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly List<(SceneObject obj, double due)> delayedDestroys = new();
    private readonly List<Action> endOfFrameActions = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> posted = new();
    private double physicsAccumulator;
    private long serial;
    private bool disposed;

    public RuntimeOptions Options { get; }
    public Clock Clock { get; } = new();
    public GameRandom Random { get; }
    public EngineLog Log { get; }
    public DataFolder Data { get; }
    public PreferenceStore Prefs { get; }
    public ResourceStore Resources { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; }
    public PlatformServices Platform { get; }
    public PhysicsWorld Physics { get; }
    public TweenRunner Tweens { get; }
    public AudioMixer Audio { get; }
    public Notices Notices { get; }
    public UiSystem Ui { get; }
    /// The game's named pictures and their colours, for the renderer.
    public Visuals.SpriteLooks SpriteLooks { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal TimedCallScheduler TimedCalls { get; }
    internal Visuals.CameraRegistry CameraRegistry { get; } = new();

    /// Raised when the game quits (window closed, app quit, dispose): last chance to flush.
    public event Action? Quitting;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        physicsHooks = new HookList(this);
        updateHooks = new HookList(this);
        lateHooks = new HookList(this);
        pauseHooks = new HookList(this);
        Data = new DataFolder(options.DataDirectory);
        Log = new EngineLog(Data, options.Verbose);
        Notices = new Notices(Log, Clock);
        Random = new GameRandom(options.Seed);
        Prefs = new PreferenceStore(Data, Log, Notices, () => Clock.RealSeconds);
        Resources = new ResourceStore(options.ContentDirectory, Log);
        Routines = new RoutineScheduler(Clock);
        TimedCalls = new TimedCallScheduler(Clock);
        Input = new InputState(this);
        Platform = new PlatformServices(this);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenRunner(this);
        Audio = new AudioMixer(this);
        Ui = new UiSystem(this);
        Scenes = new SceneManager(this, options.BuildList);
        Log.Info($"Runtime started (seed {options.Seed}, data folder {Data.Root})");
    }

    internal long NextSerial() => ++serial;

    private readonly Dictionary<Type, object> perRun = new();

    /// State of this run that belongs to no scene object (a game's stand-in services, a clock
    /// anchor): one per runtime, made on first use, gone with the runtime. The home for new
    /// per-run state, where a static field would leak from one run (or test) into the next.
    public T PerRun<T>(Func<Runtime, T> create) where T : class
    {
        lock (perRun)
        {
            if (perRun.TryGetValue(typeof(T), out var found)) return (T)found;
            var made = create(this);
            perRun[typeof(T)] = made;
            return made;
        }
    }

    /// Bumped whenever an object is shown, hidden, moved in the hierarchy or destroyed, or a
    /// scene is loaded or unloaded: cached "shown in hierarchy" answers older than it are stale.
    internal long HierarchyVersion { get; private set; }

    internal void HierarchyChanged() => HierarchyVersion++;

    // ---- The frame ------------------------------------------------------------------------

    /// Runs one frame of the given real length. The optional draw step runs where the renderer reads.
    public void RunFrame(float realDeltaSeconds, Action? draw = null)
    {
        Input.BeginFrame();
        RunPosted();
        if (Scenes.ProcessPending())
        {
            Routines.Resume(WaitKind.For);
            Prefs.FlushIfDirty();   // a scene change always leaves the settings on disk
        }
        Commit();
        Clock.Advance(realDeltaSeconds);
        Audio.Tick(Clock.RealDeltaSeconds);
        RunPhysics();
        Ui.Update();
        updateHooks.Run(HookPhase.Update);
        Routines.Resume(WaitKind.NextFrame);
        TimedCalls.Run();
        Tweens.Tick(Clock.FrameDeltaSeconds, Clock.RealDeltaSeconds);
        lateHooks.Run(HookPhase.LateUpdate);
        RunDelayedDestroys();
        Commit();
        draw?.Invoke();
        Routines.Resume(WaitKind.EndOfFrame);
        foreach (var a in endOfFrameActions) a();
        Prefs.FlushIfDue();
        Log.Flush();
        Input.EndFrame();
    }

    /// Runs frames of a fixed length until that much real time has passed (tests and scripts).
    public void RunFor(double realSeconds, float frameSeconds = 1f / 60f)
    {
        long frames = (long)Math.Round(realSeconds / frameSeconds);
        for (long i = 0; i < frames; i++) RunFrame(frameSeconds);
    }

    public void RunFrames(int frames, float frameSeconds = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) RunFrame(frameSeconds);
    }

    /// Hands work from another thread (a network callback, a stand-in service) to the frame loop;
    /// it runs at the start of the next frame.
    public void Post(Action action) => posted.Enqueue(action);

    private void RunPosted()
    {
        while (posted.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception e)
            {
                Log.Error($"Posted work failed: {e.GetType().Name}: {e.Message}");
                if (Options.RethrowHookErrors) throw;
            }
        }
    }

    /// Work that must happen once at the end of every frame (flushing the save file).
    public void AddEndOfFrameAction(Action action) => endOfFrameActions.Add(action);

    private void RunPhysics()
    {
        if (Clock.TimeScale <= 0f) return;
        physicsAccumulator += Clock.FrameDeltaSeconds;
        int steps = 0;
        float step = Clock.FixedStepSeconds;
        while (physicsAccumulator + Clock.Epsilon >= step && steps < 8)
        {
            physicsAccumulator -= step;
            steps++;
            Clock.InPhysicsStep = true;
            physicsHooks.Run(HookPhase.PhysicsStep);
            Physics.Step(step);
            Routines.Resume(WaitKind.PhysicsStep);
            Clock.InPhysicsStep = false;
        }
        if (steps == 8 && physicsAccumulator > step) physicsAccumulator = 0;  // too far behind: drop the rest
    }

    // ---- Registration, start and destruction ----------------------------------------------

    internal void Register(Component c)
    {
        c.Hooks = HookTable.For(c.GetType());
        if ((c.Hooks & ComponentHooks.PhysicsStep) != 0) physicsHooks.Add(c);
        if ((c.Hooks & ComponentHooks.Update) != 0) updateHooks.Add(c);
        if ((c.Hooks & ComponentHooks.LateUpdate) != 0) lateHooks.Add(c);
        if ((c.Hooks & ComponentHooks.AppPause) != 0) pauseHooks.Add(c);
    }

    internal void QueueStart(Component c)
    {
        c.StartQueued = true;
        startQueue.Add(c);
    }

    /// The frame's commit point: queued destroys happen, then queued "before first frame" hooks.
    public void Commit()
    {
        for (int guard = 0; guard < 16 && (startQueue.Count > 0 || destroyQueue.Count > 0 || componentDestroyQueue.Count > 0); guard++)
        {
            if (componentDestroyQueue.Count > 0)
            {
                var cs = componentDestroyQueue.ToArray();
                componentDestroyQueue.Clear();
                foreach (var c in cs) DestroyComponentNow(c);
            }
            if (destroyQueue.Count > 0)
            {
                var objs = destroyQueue.ToArray();
                destroyQueue.Clear();
                foreach (var o in objs) DestroyNow(o);
            }
            if (startQueue.Count > 0)
            {
                var starts = startQueue.ToArray();
                startQueue.Clear();
                foreach (var c in starts)
                {
                    c.StartQueued = false;
                    if (c.Started || !c.IsActiveAndEnabled) continue;
                    c.Started = true;
                    c.CallStart();
                }
            }
        }
    }

    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyQueued) return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    public void Destroy(SceneObject obj, double delaySeconds)
    {
        if (delaySeconds <= 0) { Destroy(obj); return; }
        delayedDestroys.Add((obj, Clock.GameSeconds + delaySeconds));
    }

    internal void DestroyComponent(Component c)
    {
        if (c.Destroyed) return;
        componentDestroyQueue.Add(c);
    }

    private void RunDelayedDestroys()
    {
        if (delayedDestroys.Count == 0) return;
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, due) = delayedDestroys[i];
            if (Clock.GameSeconds + Clock.Epsilon < due) continue;
            delayedDestroys.RemoveAt(i);
            Destroy(obj);
        }
    }

    /// Tears an object down at once (scene unloads, commit point).
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var child in obj.Children.ToArray()) DestroyNow(child);
        bool wasShown = obj.ActiveInHierarchy;
        foreach (var c in obj.Components.ToArray())
        {
            if (c.Destroyed) continue;
            if (wasShown && c.EnabledCalled) { c.EnabledCalled = false; c.CallDisable(); }
            if (c.Created) c.CallDestroy();
            MarkDestroyed(c);
        }
        Tweens.KillOwnedBy(obj);
        obj.IsDestroyed = true;
        HierarchyChanged();
        if (obj.Parent != null) obj.SetParentDetached();
        else obj.Scene.RemoveRoot(obj);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed || !c.IsAlive) return;
        if (c.EnabledCalled) { c.EnabledCalled = false; c.CallDisable(); }
        if (c.Created) c.CallDestroy();
        MarkDestroyed(c);
        c.Owner.RemoveComponent(c);
    }

    private void MarkDestroyed(Component c)
    {
        c.Destroyed = true;
        physicsHooks.Remove(c);
        updateHooks.Remove(c);
        lateHooks.Remove(c);
        pauseHooks.Remove(c);
        Routines.StopAll(c);
        TimedCalls.Cancel(c, null);
        Tweens.KillOwnedBy(c);
        Physics.Forget(c);
    }

    // ---- Copies of templates --------------------------------------------------------------

    /// A copy of a template object, with its children and components, under a parent or as a
    /// root of the active scene.
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null, Scene? scene = null)
    {
        var target = parent?.Scene ?? scene ?? Scenes.ActiveScene ?? template.Scene;
        return ObjectCloner.Clone(template, target, parent);
    }

    public T Instantiate<T>(T templateComponent, SceneObject? parent = null) where T : Component
    {
        var copy = Instantiate(templateComponent.Owner, parent);
        int index = templateComponent.Owner.Components.ToList().IndexOf(templateComponent);
        return (T)copy.Components[index];
    }

    /// Keeps a root object (and its children) alive across scene changes.
    public void KeepAcrossScenes(SceneObject obj)
    {
        var root = obj;
        while (root.Parent != null) root = root.Parent;
        if (root.Scene == Scenes.Persistent) return;
        bool building = root.Scene.IsBuilding;
        root.Scene.RemoveRoot(root);
        root.MoveToScene(Scenes.Persistent);
        Scenes.Persistent.AddRoot(root);
        // Kept while its scene is still being built: its hooks run when that build ends.
        if (building) Scenes.ActivateAfterBuild(root);
        else root.RefreshActivation();
    }

    // ---- Look-ups across loaded scenes ----------------------------------------------------

    public IEnumerable<Scene> LoadedScenes()
    {
        yield return Scenes.Persistent;
        for (int i = 0; i < Scenes.SceneCount; i++) yield return Scenes.GetSceneAt(i);
    }

    public IEnumerable<SceneObject> AllObjects(bool includeHidden = false)
    {
        foreach (var s in LoadedScenes())
            foreach (var o in s.AllObjects())
                if (!o.IsDestroyed && (includeHidden || o.ActiveInHierarchy)) yield return o;
    }

    /// The first shown object with that tag.
    public SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(o => o.Tag == tag);

    public List<SceneObject> FindAllWithTag(string tag) => AllObjects().Where(o => o.Tag == tag).ToList();

    /// The first shown object with that name.
    public SceneObject? Find(string name) => AllObjects().FirstOrDefault(o => o.Name == name);

    /// The first such component on a shown object.
    public T? FindObjectOfType<T>(bool includeHidden = false) where T : class
    {
        foreach (var o in AllObjects(includeHidden))
            foreach (var c in o.Components)
                if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects(includeHidden))
            foreach (var c in o.Components)
                if (c is T t && !c.Destroyed) list.Add(t);
        return list;
    }

    // ---- App focus ------------------------------------------------------------------------

    public bool IsAppPaused { get; private set; }

    /// The window lost (true) or regained (false) focus.
    public void SetAppPaused(bool paused)
    {
        if (IsAppPaused == paused) return;
        IsAppPaused = paused;
        Log.Info(paused ? "App paused" : "App resumed");
        pauseHooks.Run(c => c.CallAppPause(paused));
        if (paused) Prefs.FlushIfDirty();
    }

    // ---- Shutdown -------------------------------------------------------------------------

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try { Quitting?.Invoke(); }
        catch (Exception e) { Log.Error($"Quit handler failed: {e.Message}"); }
        foreach (var a in endOfFrameActions) a();
        Prefs.FlushIfDirty();
        Audio.Dispose();
        Log.Info("Runtime stopped");
        Log.Dispose();
    }
}
