using System.Numerics;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Automation;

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
