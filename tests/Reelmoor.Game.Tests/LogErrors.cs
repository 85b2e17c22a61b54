using Reelmoor.Engine.Platform;

namespace Reelmoor.Game.Tests;

/// A game test fails on an error line in the engine log unless it said it expects one: a broken
/// routine or hook is only logged in a released game, so the log is where a fault shows.
public sealed class LogErrors
{
    private readonly List<string> expected = new();

    /// Error lines containing this text are part of what the test checks.
    public void Expect(string fragment) => expected.Add(fragment);

    /// Any error line is expected (a test of the error path itself).
    public void ExpectAny() => expected.Add("");

    public void Check(EngineLog log)
    {
        var unexpected = log.Lines
            .Where(l => l.StartsWith("[error] ", StringComparison.Ordinal))
            .Where(l => !expected.Any(e => l.Contains(e, StringComparison.Ordinal)))
            .ToList();
        Assert.True(unexpected.Count == 0, "unexpected engine log errors:\n" + string.Join("\n", unexpected));
    }
}
