/*
 * Finds by reflection which hooks a component type overrides and caches the answer as flags. For
 * runs Compute on a type's first lookup, and Compute asks Overrides about each hook name. The
 * names are plain strings, so renaming a hook in Component without changing them here silently
 * clears its flag.
 */
using System.Reflection;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Core;

/// Which hooks a component type overrides, read once per type.
internal static class HookTable
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, ComponentHooks> cache = new();

    public static ComponentHooks For(Type type) => cache.GetOrAdd(type, Compute);

    private static ComponentHooks Compute(Type type)
    {
        var h = ComponentHooks.None;
        if (Overrides(type, "OnPhysicsStep")) h |= ComponentHooks.PhysicsStep;
        if (Overrides(type, "OnUpdate")) h |= ComponentHooks.Update;
        if (Overrides(type, "OnLateUpdate")) h |= ComponentHooks.LateUpdate;
        if (Overrides(type, "OnAppPause")) h |= ComponentHooks.AppPause;
        foreach (var n in new[] { "OnTriggerEnter", "OnTriggerStay", "OnTriggerExit", "OnContactEnter", "OnContactStay", "OnContactExit" })
            if (Overrides(type, n)) h |= ComponentHooks.Contacts;
        return h;
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override inherited from an intermediate class counts, because its declaring type is
        // not Component. A method that merely hides a hook with new does not, because its base
        // definition lies outside Component.
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
