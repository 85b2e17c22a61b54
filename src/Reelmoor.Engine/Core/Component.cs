using System.Reflection;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Core;

/// Base of everything that lives on a scene object.
///
/// Hooks, in the order a component meets them (override only what you need; a component is
/// visited in a phase only if it overrides that phase's hook):
///   1. OnCreate       once, when its object is first active (after the scene builder has set the fields)
///   2. OnEnable       each time it becomes enabled and its object active
///   3. OnStart        once, at the frame's commit point, before its first OnUpdate
///   4. OnPhysicsStep  every fixed physics step (none while the time scale is 0)
///   5. OnUpdate       every frame
///   6. OnLateUpdate   every frame, after all updates, routines, timed calls and tweens
///   7. OnDisable      each time it stops being enabled or its object is hidden
///   8. OnDestroy      once, when it or its object is destroyed (at the commit point)
/// plus OnTriggerEnter/Stay/Exit and OnContactEnter/Stay/Exit after each physics step, and
/// OnAppPause when the app loses or regains focus.
/// Routines, timed calls and tweens belong to the component: they run in its object's frames and
/// die with it; routines also stop when its object is hidden.
public abstract class Component
{
    private SceneObject? owner;
    private Runtime? runtime;          // every scene of a game shares one runtime
    private bool enabled = true;

    internal bool Created;
    internal bool EnabledCalled;
    internal bool Started;
    internal bool StartQueued;
    internal bool Destroyed;
    internal ComponentHooks Hooks = ComponentHooks.None;

    /// The object this component lives on.
    public SceneObject Owner => owner ?? throw new InvalidOperationException("Component is not attached");
    public Transform Transform => Owner.Transform;
    public Runtime Runtime => runtime ?? throw new InvalidOperationException("Component is not attached");
    public Scene Scene => Owner.Scene;
    public Clock Clock => Runtime.Clock;

    public bool IsAlive => owner != null && !Destroyed;

    /// Shown and enabled: its per-frame hooks run.
    public bool IsActiveAndEnabled => enabled && !Destroyed && owner != null && owner.ActiveInHierarchy;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            runtime?.HierarchyChanged();
            if (owner != null) owner.RefreshComponent(this);
        }
    }

    internal void Attach(SceneObject so)
    {
        owner = so;
        runtime = so.Runtime;
    }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnContactEnter(Contact contact) { }
    protected internal virtual void OnContactStay(Contact contact) { }
    protected internal virtual void OnContactExit(Contact contact) { }

    // Hooks are called directly (no delegate per call), so a frame allocates nothing.
    internal void CallCreate() { try { OnCreate(); } catch (Exception e) { Report(e, nameof(OnCreate)); } }
    internal void CallEnable() { try { OnEnable(); } catch (Exception e) { Report(e, nameof(OnEnable)); } }
    internal void CallStart() { try { OnStart(); } catch (Exception e) { Report(e, nameof(OnStart)); } }
    internal void CallPhysicsStep() { try { OnPhysicsStep(); } catch (Exception e) { Report(e, nameof(OnPhysicsStep)); } }
    internal void CallUpdate() { try { OnUpdate(); } catch (Exception e) { Report(e, nameof(OnUpdate)); } }
    internal void CallLateUpdate() { try { OnLateUpdate(); } catch (Exception e) { Report(e, nameof(OnLateUpdate)); } }
    internal void CallDisable() { try { OnDisable(); } catch (Exception e) { Report(e, nameof(OnDisable)); } }
    internal void CallDestroy() { try { OnDestroy(); } catch (Exception e) { Report(e, nameof(OnDestroy)); } }
    internal void CallAppPause(bool paused) { try { OnAppPause(paused); } catch (Exception e) { Report(e, nameof(OnAppPause)); } }

    /// A failing hook is logged and the game goes on, as players expect of a released game.
    internal void Guard(Action hook, string hookName)
    {
        try { hook(); }
        catch (Exception e) { Report(e, hookName); }
    }

    /// The same with the hook's argument passed along, so a static lambda can be the hook (no
    /// closure made per call).
    internal void Guard<T>(T argument, Action<Component, T> hook, string hookName)
    {
        try { hook(this, argument); }
        catch (Exception e) { Report(e, hookName); }
    }

    private void Report(Exception e, string hookName)
    {
        owner?.Runtime.Log.Error($"{GetType().Name}.{hookName} on \"{owner?.Name}\" failed: {e.GetType().Name}: {e.Message}");
        if (owner?.Runtime.Options.RethrowHookErrors == true) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
    }

    // ---- Routines -------------------------------------------------------------------------

    public RoutineHandle StartRoutine(IEnumerator<Wait> routine, string? name = null) =>
        Runtime.Routines.Start(this, routine, name);

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    /// Stops every routine of this component started under that name.
    public void StopRoutine(string name) => Runtime.Routines.StopAll(this, name);

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    // ---- Timed calls of an operation by name ----------------------------------------------

    public void Invoke(string operation, double delaySeconds) =>
        Runtime.TimedCalls.Schedule(this, operation, delaySeconds, 0);

    public void InvokeRepeating(string operation, double delaySeconds, double repeatSeconds) =>
        Runtime.TimedCalls.Schedule(this, operation, delaySeconds, repeatSeconds <= 0 ? 0.0001 : repeatSeconds);

    public void CancelInvoke(string? operation = null) => Runtime.TimedCalls.Cancel(this, operation);

    public bool IsInvoking(string? operation = null) => Runtime.TimedCalls.IsPending(this, operation);

    // ---- Shortcuts ------------------------------------------------------------------------

    public T? Get<T>() where T : class => Owner.Get<T>();
    public T? GetInChildren<T>(bool includeHidden = false) where T : class => Owner.GetInChildren<T>(includeHidden);
    public T? GetInParent<T>() where T : class => Owner.GetInParent<T>();

    public void Destroy() => Runtime.DestroyComponent(this);

    public override string ToString() => $"{GetType().Name} on {owner?.Name}";
}
