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

/// Components visited in one phase. Additions made while the phase runs wait for the next one.
/// The shown-and-enabled ones are kept in an array, rebuilt only when the hierarchy, an enabled
/// flag or the membership changed; a change during the phase falls back to checking each one.
internal sealed class HookList
{
    private readonly Runtime runtime;
    private readonly List<Component> items = new();
    private Component[] active = Array.Empty<Component>();
    private int activeCount;
    private long builtVersion = -1;
    private bool membershipChanged;
    private int removed;

    public HookList(Runtime runtime) => this.runtime = runtime;

    public void Add(Component c)
    {
        items.Add(c);
        membershipChanged = true;
    }

    /// The component is already marked destroyed; it is dropped at the end of the next run.
    public void Remove(Component c)
    {
        removed++;
        membershipChanged = true;
    }

    private void Refresh()
    {
        if (!membershipChanged && builtVersion == runtime.HierarchyVersion) return;
        if (active.Length < items.Count) active = new Component[Math.Max(items.Count, active.Length * 2)];
        activeCount = 0;
        foreach (var c in items)
            if (c.IsActiveAndEnabled) active[activeCount++] = c;
        for (int i = activeCount; i < active.Length && active[i] != null; i++) active[i] = null!;
        builtVersion = runtime.HierarchyVersion;
        membershipChanged = false;
    }

    /// The per-frame phases call their hook directly: no delegate between the loop and the hook.
    public void Run(HookPhase phase)
    {
        Refresh();
        long version = builtVersion;
        int count = activeCount;
        var list = active;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (runtime.HierarchyVersion != version && !c.IsActiveAndEnabled) continue;
            switch (phase)
            {
                case HookPhase.PhysicsStep: c.CallPhysicsStep(); break;
                case HookPhase.Update: c.CallUpdate(); break;
                default: c.CallLateUpdate(); break;
            }
        }
        Compact();
    }

    public void Run(Action<Component> call)
    {
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            var c = items[i];
            if (c.IsActiveAndEnabled) call(c);
        }
        Compact();
    }

    private void Compact()
    {
        if (removed > 0)
        {
            items.RemoveAll(static c => c.Destroyed);
            removed = 0;
            membershipChanged = true;
        }
    }
}
