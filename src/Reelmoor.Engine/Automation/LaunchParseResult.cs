using System.Globalization;

namespace Reelmoor.Engine.Automation;

/// The outcome of reading the command line.
public sealed class LaunchParseResult
{
    public LaunchOptions? Options { get; }
    public string? Error { get; }
    public bool IsValid => Options != null;

    /// Exit code for a bad option or value.
    public const int BadUsageExitCode = 2;

    private LaunchParseResult(LaunchOptions? options, string? error)
    {
        Options = options;
        Error = error;
    }

    internal static LaunchParseResult Ok(LaunchOptions o) => new(o, null);
    internal static LaunchParseResult Fail(string error) => new(null, error);
}
