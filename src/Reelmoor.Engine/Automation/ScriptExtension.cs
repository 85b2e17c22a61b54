using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation;

/// A command the game adds to the script language (autoreel, push...).
public sealed class ScriptExtension
{
    public required string Verb { get; init; }
    public required string Usage { get; init; }
    /// Checks the arguments when the script is read: a problem, or null when they are fine.
    public Func<string, string?> Check { get; init; } = _ => null;
    /// Plays the command: every null item is one frame to run; a text item is a failure
    /// (reported with the line, and the script goes on).
    public required Func<Runtime, string, IEnumerable<string?>> Run { get; init; }
}
