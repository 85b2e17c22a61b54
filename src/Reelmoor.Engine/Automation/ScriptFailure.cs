using System.Globalization;
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation;

/// A script line that did not hold, with what was found instead.
public readonly record struct ScriptFailure(int Line, string Command, string Found)
{
    public override string ToString() => $"line {Line}: {Command}: {Found}";
}
