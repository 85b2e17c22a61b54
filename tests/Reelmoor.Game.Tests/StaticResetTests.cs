/*
 * Checks that GameStatics.ResetAll undoes changes to the class-level fields that
 * GameStaticFields.Resettable lists. The test resets once, notes each field's description, dirties
 * what it can by reflection, resets again and names the fields whose description differs. Dirty
 * picks a change by field type, with Make and NoOp supplying the values; a field it can't change
 * is left out of the comparison. The fields are shared by the whole process, so the class sits in
 * the serial collection.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Reelmoor.Game.Tests;

/// Every class-level field of the game that a run can change goes back to its start value when
/// the next run starts; otherwise one test (or one launch) leaks into the next.
[Collection("GameStatics")]
public class StaticResetTests
{
    [Fact]
    public void No_class_level_field_survives_a_reset()
    {
        // Without this first reset, leftovers of an earlier test would be noted as start values.
        GameStatics.ResetAll();
        var fields = GameStaticFields.Resettable().ToList();
        // Collections are compared by count but other objects by identity, so a reset must bring
        // back null or the same instance.
        var baseline = fields.ToDictionary(f => f, f => Describe(f.GetValue(null)));
        var dirtied = new List<FieldInfo>();
        foreach (var f in fields)
            if (Dirty(f)) dirtied.Add(f);

        GameStatics.ResetAll();

        var survivors = dirtied.Where(f => Describe(f.GetValue(null)) != baseline[f]).Select(GameStaticFields.Name).ToList();
        Assert.True(survivors.Count == 0, "not reset when a run starts:\n" + string.Join("\n", survivors));
        // If Dirty changed nothing, the survivor check would pass without having tested anything.
        Assert.NotEmpty(dirtied);
    }

    /// What a reset must bring back: the value, or for objects whether one is there and how many
    /// items a collection holds.
    private static string Describe(object? v) => v switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        ICollection c => $"{v.GetType().Name}[{c.Count}]",
        Delegate d => "delegate x" + d.GetInvocationList().Length,
        _ when v.GetType().IsValueType => v.ToString() ?? "",
        _ => "object " + v.GetType().Name + "#" + RuntimeHelpers.GetHashCode(v),
    };

    /// Puts a value into the field that no reset would put there.
    private static bool Dirty(FieldInfo f)
    {
        var t = f.FieldType;
        var v = f.GetValue(null);
        // A readonly field keeps its object, so its contents are changed instead.
        if (f.IsInitOnly)
        {
            if (v is IList list && ElementOf(t) is { } e && Make(e, out var item)) { list.Add(item); return true; }
            if (v is IDictionary dict && t.GetGenericArguments() is [var k, var val] && Make(k, out var key) && Make(val, out var value))
            {
                dict[key!] = value; return true;
            }
            return false;
        }
        // Order matters: bool is also a primitive, and adding 3 to true converts back to true,
        // leaving the field unchanged. An int of 0 becomes 3, and an enum of 0 becomes 7, named or
        // not.
        object? dirty;
        if (t == typeof(string)) dirty = (v as string) + "~dirty";
        else if (t == typeof(bool)) dirty = !(bool)v!;
        else if (t.IsEnum) dirty = Enum.ToObject(t, Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture) + 7);
        else if (t.IsPrimitive) dirty = Convert.ChangeType(Convert.ToDouble(v, System.Globalization.CultureInfo.InvariantCulture) + 3, t, System.Globalization.CultureInfo.InvariantCulture);
        else if (typeof(Delegate).IsAssignableFrom(t)) dirty = NoOp(t);
        else if (t.IsValueType) return false;
        else if (!Make(v?.GetType() ?? t, out dirty)) return false;
        if (dirty == null) return false;
        f.SetValue(null, dirty);
        return true;
    }

    private static Type? ElementOf(Type t) => t.IsGenericType ? t.GetGenericArguments()[0] : null;

    private static bool Make(Type t, out object? value)
    {
        value = null;
        if (t == typeof(string)) { value = "~dirty"; return true; }
        if (t.IsValueType) { value = Activator.CreateInstance(t); return true; }
        if (t.IsAbstract || t.IsInterface || typeof(Delegate).IsAssignableFrom(t) || t.IsArray) return false;
        // No constructor runs, so a type needs no parameterless one and creating it has no side
        // effects; its fields stay zero or null.
        value = RuntimeHelpers.GetUninitializedObject(t);
        return true;
    }

    /// <summary>
    /// Compiles a lambda matching the delegate's signature, so a Func&lt;int, bool&gt; gets one
    /// that returns false.
    /// </summary>
    private static Delegate? NoOp(Type delegateType)
    {
        var invoke = delegateType.GetMethod("Invoke")!;
        var ps = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        Expression body = invoke.ReturnType == typeof(void) ? Expression.Empty() : Expression.Default(invoke.ReturnType);
        return Expression.Lambda(delegateType, body, ps).Compile();
    }
}
