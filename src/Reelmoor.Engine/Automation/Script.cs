using System.Numerics;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Automation;

/// A parsed script: its commands in order, or the lines that could not be read.
public sealed class Script
{
    public IReadOnlyList<ScriptCommand> Commands { get; }
    public IReadOnlyList<ScriptError> Errors { get; }
    public bool IsValid => Errors.Count == 0;

    internal Script(List<ScriptCommand> commands, List<ScriptError> errors)
    {
        Commands = commands;
        Errors = errors;
    }
}
