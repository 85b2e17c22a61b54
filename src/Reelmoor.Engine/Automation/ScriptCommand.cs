using System.Numerics;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Automation;

public enum ScriptVerb
{
    Wait, Frames, Click, Hold, Release, Tap, Drag, Swipe, Key, KeyDown, KeyUp,
    ExpectScene, ExpectShown, ExpectHidden, ExpectPref, ExpectSave, ExpectLog, Screenshot,
    /// A command the game added (Text: its verb, Value: its arguments).
    Extension,
}

/// One parsed script line. Text holds the name/label/path/expected text; Value the expected value
/// of pref and save checks; Points the pointer positions of tap and drag.
public sealed record ScriptCommand(int Line, ScriptVerb Verb, string Source)
{
    public string Text { get; init; } = "";
    public string Value { get; init; } = "";
    public double Seconds { get; init; }
    public int Count { get; init; }
    public Vector2 From { get; init; }
    public Vector2 To { get; init; }
    public Key Key { get; init; }
    public SwipeDirection Direction { get; init; }
}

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

public readonly record struct ScriptError(int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"line {Line}: {Message}" : Message;
}
