/*
 * Copies an object tree in two passes. CopyTree first creates each object, duplicates its
 * components shallowly and records every template part with its counterpart in one map. Only when
 * the whole tree is in the map does RemapFields redirect the components' references, because a
 * field may point at a part copied later. Events, arrays, lists and the closures behind wired
 * actions get special handling, since the references they hold lie a level deeper. The scene stays
 * in building mode throughout, and activation is refreshed at the end.
 */
using System.Collections;
using System.Reflection;

namespace Reelmoor.Engine.Core;

/// Makes a copy of a template object with its children and components. References that point
/// inside the template point to the matching parts of the copy; outside references are shared.
internal static class ObjectCloner
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    public static SceneObject Clone(SceneObject template, Scene scene, SceneObject? parent)
    {
        // Keys compare by identity, so a component type that defines its own equality cannot be
        // mistaken for another part.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        bool wasBuilding = scene.IsBuilding;
        scene.IsBuilding = true;               // hooks wait until every field is copied
        var copy = CopyTree(template, scene, parent, map);
        // The loop runs over a snapshot because remapping an event can add closures to the map,
        // and a dictionary must not gain entries while it is enumerated.
        foreach (var (src, dst) in map.ToArray())
            if (src is Component && dst is Component c) RemapFields(c, map);
        scene.IsBuilding = wasBuilding;
        // If the scene was already being built when Clone was called, building mode stays on and
        // activation is left to whoever turned it on.
        if (!wasBuilding) copy.RefreshActivation();
        return copy;
    }

    private static SceneObject CopyTree(SceneObject src, Scene scene, SceneObject? parent, Dictionary<object, object> map)
    {
        var dst = scene.Create(src.Name, parent);
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        dst.Tag = src.Tag;
        dst.Layer = src.Layer;
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        if (!src.ActiveSelf) dst.SetActive(false);
        foreach (var c in src.Components)
        {
            if (c.Destroyed) continue;
            // No constructor runs. The copy starts with every field of the template, including its
            // enabled flag, and its reference fields still point at the template's objects until
            // RemapFields runs.
            var cc = (Component)MemberwiseCopy(c);
            // A template that has already run has flags such as Created and Started set; left in
            // place, they would make the fresh copy look as if it had been through those steps.
            ResetRuntimeState(cc);
            cc.Attach(dst);
            map[c] = cc;
            dst.AddComponent(cc, attached: true);
        }
        foreach (var child in src.Children.ToArray())
            if (!child.IsDestroyed) CopyTree(child, scene, dst, map);
        return dst;
    }

    private static readonly MethodInfo memberwise =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static object MemberwiseCopy(object o) => memberwise.Invoke(o, null)!;

    private static void ResetRuntimeState(Component c)
    {
        c.Created = false;
        c.EnabledCalled = false;
        c.Started = false;
        c.StartQueued = false;
        c.Destroyed = false;
    }

    private static FieldInfo[] FieldsOf(Type t) => fieldCache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        // GetFields does not return private fields of base classes, so each level is read on its
        // own. The walk stops before Component, whose owner and runtime Attach has already set.
        for (var x = type; x != null && x != typeof(Component); x = x.BaseType)
            list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        // Value-type fields are left out because the memberwise copy already gave the new
        // component its own values.
        return list.Where(f => !f.FieldType.IsValueType).ToArray();
    });

    private static void RemapFields(Component c, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            var v = f.GetValue(c);
            if (v == null) continue;
            // A field that refers directly to a template part is redirected here. Values that
            // match neither the map nor a case below, such as strings or number arrays, stay
            // shared with the template.
            if (map.TryGetValue(v, out var mapped)) { SetField(f, c, mapped); continue; }
            switch (v)
            {
                case IWiredEvent e:
                    // Each copy gets its own event; actions on the template's parts call the copy's.
                    SetField(f, c, e.CopyWiring(d => RemapDelegate(d, map)));
                    break;
                // The clone keeps length and order; only entries found in the map are replaced, so
                // outside objects and nulls stay where they were.
                case Array arr when IsObjectRefType(arr.GetType().GetElementType()!):
                    var copyArr = (Array)arr.Clone();
                    for (int i = 0; i < copyArr.Length; i++)
                    {
                        var e = copyArr.GetValue(i);
                        if (e != null && map.TryGetValue(e, out var m)) copyArr.SetValue(m, i);
                    }
                    SetField(f, c, copyArr);
                    break;
                case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>)
                                     && IsObjectRefType(v.GetType().GetGenericArguments()[0]):
                    var copyList = (IList)Activator.CreateInstance(v.GetType())!;
                    // A list of a template door, an outside lamp and null becomes the copied door,
                    // the same lamp and null.
                    foreach (var e in list) copyList.Add(e != null && map.TryGetValue(e, out var m) ? m : e);
                    SetField(f, c, copyList);
                    break;
                case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    // Plain value lists are copied so the copy can change its own.
                    var plain = (IList)Activator.CreateInstance(v.GetType())!;
                    // Elements are carried over as they are, so reference types such as strings
                    // are shared while the list itself is separate.
                    foreach (var e in list) plain.Add(e);
                    SetField(f, c, plain);
                    break;
            }
        }
    }

    /// A delegate bound to a part of the template is bound to the matching part of the copy.
    /// A lambda's captured variables live in a compiler-made closure: the copy gets its own
    /// closure (one per closure, shared by the lambdas that shared it) with the captures remapped.
    internal static Delegate RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        // Target on a combined delegate reports only its last handler, so each handler is remapped
        // alone and the results are joined in the same order.
        var calls = d.GetInvocationList();
        if (calls.Length > 1)
            return Delegate.Combine(calls.Select(x => RemapDelegate(x, map)).ToArray())!;
        var target = d.Target;
        // A static method has no target, so there is nothing to redirect.
        if (target == null) return d;
        if (map.TryGetValue(target, out var mapped))
            return ReferenceEquals(mapped, target) ? d : Delegate.CreateDelegate(d.GetType(), mapped, d.Method);
        // An action on an object outside the template keeps calling that same object.
        if (!IsClosure(target.GetType())) return d;
        var closure = CopyClosure(target, map);
        return ReferenceEquals(closure, target) ? d : Delegate.CreateDelegate(d.GetType(), closure, d.Method);
    }

    private static object CopyClosure(object closure, Dictionary<object, object> map)
    {
        var fields = closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        bool touches = false;
        var values = new object?[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            var v = fields[i].GetValue(closure);
            values[i] = v switch
            {
                null => null,
                _ when map.TryGetValue(v, out var m) => m,
                Delegate inner => RemapDelegate(inner, map),
                _ when IsClosure(v.GetType()) => CopyClosure(v, map),
                _ => v,
            };
            // Captured numbers do not count as touched, because the same boxed value is compared
            // with itself.
            if (!ReferenceEquals(values[i], v)) touches = true;
        }
        if (!touches) return closure;            // captures nothing of the template: keep sharing it
        // With a template door and a counter at 3 captured, the new closure holds the copied door
        // and its own counter, starting at 3.
        var copy = MemberwiseCopy(closure);
        for (int i = 0; i < fields.Length; i++) fields[i].SetValue(copy, values[i]);
        // Recording the pair lets the next lambda over the same closure find this copy in
        // RemapDelegate, so both keep sharing their captured variables.
        map[closure] = copy;
        return copy;
    }

    private static bool IsClosure(Type t) =>
        t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false);

    private static void SetField(FieldInfo f, object target, object value)
    {
        f.SetValue(target, value);
    }

    /// <summary>
    /// Plain object counts too, since such a collection may hold template parts; each entry is
    /// still looked up in the map individually.
    /// </summary>
    private static bool IsObjectRefType(Type t) =>
        typeof(Component).IsAssignableFrom(t) || t == typeof(SceneObject) || t == typeof(Transform) || t == typeof(object);
}
