using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

[assembly: Reelmoor.Game.Tests.ParallelClassesLeaveStaticsAlone]

namespace Reelmoor.Game.Tests;

/// Test classes outside a serial collection run at the same time as each other, and all of them
/// before the serial ones (xunit runs the collections that disable parallelisation last). So
/// while any parallel class runs, the game's class-level fields must stay as the process found
/// them. Two looks catch a class that breaks this (starting the game does): after each of its
/// tests, and before the first serial test, everything the fields hold is compared with a picture
/// taken when the test assembly loaded; and until the serial tests start, a watcher glances at
/// the fields every millisecond, for a game started and stopped within one test. Either fails a
/// test with the fields named: such a class belongs in [Collection("GameStatics")].
/// With REELMOOR_STATICS_SURVEY=1 every class counts as parallel, so a run of one class alone
/// (--filter) tells whether it touches the fields.
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ParallelClassesLeaveStaticsAlone : BeforeAfterTestAttribute
{
    private static readonly object gate = new();
    private static readonly HashSet<string> serialCollections = SerialCollections();
    private static readonly FieldInfo[] watched = GameStaticFields.Resettable().ToArray();
    private static readonly Dictionary<string, int> running = new();
    private static Dictionary<string, string> start = new();
    private static string[] startGlance = [];
    private static readonly Dictionary<string, string> seen = new();
    private static volatile bool serialStarted;

#pragma warning disable CA2255 // a test assembly: the picture must be taken before any test code runs
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void TakeStartPicture()
    {
        start = GameStaticFields.Picture();
        startGlance = GameStaticFields.Glance(watched);
        new Thread(Watch) { IsBackground = true, Name = "statics watcher" }.Start();
    }

    public override void Before(MethodInfo methodUnderTest)
    {
        var testClass = TestClassOf(methodUnderTest);
        if (IsSerial(testClass))
        {
            bool first;
            lock (gate) { first = !serialStarted; serialStarted = true; }
            if (first) Check("by the test classes that ran in parallel (in a fixture's Dispose, or after a check)");
            return;
        }
        lock (gate) running[testClass.Name] = running.GetValueOrDefault(testClass.Name) + 1;
    }

    public override void After(MethodInfo methodUnderTest)
    {
        var testClass = TestClassOf(methodUnderTest);
        if (IsSerial(testClass)) return;
        lock (gate)
        {
            if (--running[testClass.Name] == 0) running.Remove(testClass.Name);
            if (serialStarted) return;
        }
        Check($"while {testClass.Name} ran in parallel (by it, or by a parallel class running at the same time)");
    }

    private static void Watch()
    {
        while (!serialStarted)
        {
            var glance = GameStaticFields.Glance(watched);
            lock (gate)
            {
                for (int i = 0; i < glance.Length; i++)
                    if (glance[i] != startGlance[i] && !seen.ContainsKey(GameStaticFields.Name(watched[i])))
                        seen[GameStaticFields.Name(watched[i])] = $"{startGlance[i]} -> {glance[i]}, while these ran: " +
                            string.Join(", ", running.Keys.Order());
            }
            Thread.Sleep(1);
        }
    }

    /// Fails once per change: the picture is retaken after a report, so one fault is not reported
    /// by every test after it.
    private static void Check(string when)
    {
        var now = GameStaticFields.Picture();
        List<string> changed;
        lock (gate)
        {
            changed = GameStaticFields.Differences(start, now);
            changed.InsertRange(0, seen.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"seen by the watcher: {kv.Key}: {kv.Value}"));
            if (changed.Count == 0) return;
            start = now;
            startGlance = GameStaticFields.Glance(watched);
            seen.Clear();
        }
        throw new XunitException(
            $"The game's class-level fields changed {when}:\n  " + string.Join("\n  ", changed) +
            "\nA test class that starts the game or uses these fields belongs in [Collection(\"GameStatics\")].");
    }

    private static Type TestClassOf(MethodInfo m) => m.ReflectedType ?? m.DeclaringType!;

    private static readonly bool survey = Environment.GetEnvironmentVariable("REELMOOR_STATICS_SURVEY") == "1";

    private static bool IsSerial(Type testClass)
    {
        if (survey) return false;
        var collection = testClass.GetCustomAttributesData()
            .FirstOrDefault(a => a.AttributeType == typeof(CollectionAttribute))?.ConstructorArguments[0].Value as string;
        return collection != null && serialCollections.Contains(collection);
    }

    private static HashSet<string> SerialCollections() =>
        typeof(ParallelClassesLeaveStaticsAlone).Assembly.GetTypes()
            .SelectMany(t => t.GetCustomAttributesData())
            .Where(a => a.AttributeType == typeof(CollectionDefinitionAttribute))
            .Where(a => a.NamedArguments.Any(n => n.MemberName == nameof(CollectionDefinitionAttribute.DisableParallelization) && n.TypedValue.Value is true))
            .Select(a => (string)a.ConstructorArguments[0].Value!)
            .ToHashSet();
}
