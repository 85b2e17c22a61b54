using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Reelmoor.Game.Tests;

/// The game's class-level fields that hold per-run state, and a picture of what they hold.
public static class GameStaticFields
{
    // Fields that hold no per-run state: the reset registry itself and caches of immutable data.
    public static readonly IReadOnlySet<string> Allowed = new HashSet<string>
    {
        "GameStatics.resets",
        "GameStatics.registered",
        // generated once and never changed: the same meshes serve every run
        "ArenaMeshes.quad", "ArenaMeshes.ring", "ArenaMeshes.arenaFloor",
        // finished clips, each a pure function of its name, made once per process
        "GameClips.recipes",
    };

    private static IEnumerable<FieldInfo> All() =>
        typeof(GameStatics).Assembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute), false) && !t.IsGenericTypeDefinition)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !Allowed.Contains(Name(f)));

    /// Writable fields, and read-only ones holding a collection a run can fill.
    public static IEnumerable<FieldInfo> Resettable() =>
        All().Where(f => !f.IsInitOnly || IsMutableCollection(f.FieldType));

    public static string Name(FieldInfo f) => $"{f.DeclaringType!.Name}.{f.Name}";

    public static bool IsMutableCollection(Type t) =>
        !t.IsArray && t != typeof(string) && typeof(ICollection).IsAssignableFrom(t)
        && !(t.Namespace ?? "").StartsWith("System.Collections.Immutable", StringComparison.Ordinal)
        && !(t.Namespace ?? "").StartsWith("System.Collections.Frozen", StringComparison.Ordinal);

    /// Every field of the game that can hold state (read-only ones too: the object behind one
    /// can change), each with what it holds, followed into the game's and the engine's own objects
    /// and into collections. Two pictures differ when a field or anything behind it was written.
    public static Dictionary<string, string> Picture()
    {
        var picture = new Dictionary<string, string>();
        foreach (var f in All())
        {
            var sb = new StringBuilder();
            var walk = new Walk(sb);
            try { walk.Value(f.GetValue(null), 0); }
            catch (InvalidOperationException) { sb.Append("<changing while read>"); }
            picture[Name(f)] = sb.ToString();
        }
        return picture;
    }

    /// A quick look at the resettable fields (which object, what value, how many items), cheap
    /// enough to take every millisecond.
    public static string[] Glance(FieldInfo[] fields)
    {
        var glance = new string[fields.Length];
        for (int i = 0; i < fields.Length; i++)
            glance[i] = fields[i].GetValue(null) switch
            {
                null => "null",
                ICollection c => $"{c.GetType().Name}#{RuntimeHelpers.GetHashCode(c)}[{c.Count}]",
                var v when v.GetType().IsValueType || v is string => Convert.ToString(v, CultureInfo.InvariantCulture) ?? "",
                var v => $"{v.GetType().Name}#{RuntimeHelpers.GetHashCode(v)}",
            };
        return glance;
    }

    /// The fields whose pictures differ, with both values (shortened).
    public static List<string> Differences(Dictionary<string, string> before, Dictionary<string, string> after) =>
        after.Where(kv => !before.TryGetValue(kv.Key, out var b) || b != kv.Value)
            .Select(kv => $"{kv.Key}: {Short(before.GetValueOrDefault(kv.Key, "?"))} -> {Short(kv.Value)}")
            .ToList();

    private static string Short(string s) => s.Length <= 120 ? s : s[..117] + "...";

    private sealed class Walk(StringBuilder sb)
    {
        private const int MaxDepth = 8;
        private int budget = 20_000;
        private readonly Dictionary<object, int> seen = new(ReferenceEqualityComparer.Instance);
        private static readonly Assembly game = typeof(GameStatics).Assembly;
        private static readonly Assembly engine = typeof(Reelmoor.Engine.Core.Runtime).Assembly;

        public void Value(object? v, int depth)
        {
            if (--budget < 0) { sb.Append('~'); return; }
            switch (v)
            {
                case null: sb.Append("null"); return;
                case string s: sb.Append('"').Append(s).Append('"'); return;
                case IFormattable fmt when v.GetType().IsPrimitive || v is Enum or decimal or DateTime or DateTimeOffset or TimeSpan or Guid:
                    sb.Append(fmt.ToString(null, CultureInfo.InvariantCulture)); return;
                case bool b: sb.Append(b ? "true" : "false"); return;
                case char c: sb.Append('\'').Append(c).Append('\''); return;
                case Delegate d:
                    foreach (var one in d.GetInvocationList()) sb.Append(one.Method.DeclaringType?.Name).Append('.').Append(one.Method.Name).Append(';');
                    return;
                case Type t: sb.Append("typeof(").Append(t.Name).Append(')'); return;
            }
            var type = v.GetType();
            if (!type.IsValueType)
            {
                if (seen.TryGetValue(v, out int at)) { sb.Append('@').Append(at); return; }
                seen[v] = seen.Count;
            }
            if (depth >= MaxDepth) { sb.Append(type.Name).Append("{..}"); return; }
            if (v is IDictionary dict)
            {
                sb.Append(type.Name).Append('{');
                foreach (DictionaryEntry e in dict) { Value(e.Key, depth + 1); sb.Append('='); Value(e.Value, depth + 1); sb.Append(','); }
                sb.Append('}');
                return;
            }
            if (v is IEnumerable items && (type.IsArray || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true))
            {
                sb.Append(type.Name).Append('[');
                foreach (var item in items) { Value(item, depth + 1); sb.Append(','); }
                sb.Append(']');
                return;
            }
            // Objects of other libraries (serializer options, expressions...) keep caches of their
            // own: only which one is held counts.
            if (type.Assembly != game && type.Assembly != engine && !type.IsValueType)
            {
                sb.Append(type.Name);
                return;
            }
            sb.Append(type.Name).Append('{');
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    sb.Append(f.Name).Append(':');
                    Value(f.GetValue(v), depth + 1);
                    sb.Append(',');
                }
            sb.Append('}');
        }
    }
}
