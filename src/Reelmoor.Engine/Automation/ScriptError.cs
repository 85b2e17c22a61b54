/*
 * Pairs a message with its script line; zero or below prints no prefix.
 */
using System.Numerics;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Automation;

public readonly record struct ScriptError(int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"line {Line}: {Message}" : Message;
}
