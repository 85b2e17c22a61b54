using System.Diagnostics;
using System.Globalization;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Game;

namespace Reelmoor.Durability;

public sealed record SoakResult(string Scene, string? EndScene, double GameHours, long Frames, double Seconds, long StartBytes, long HourOneBytes, long EndBytes, long StartWorkingSet, long EndWorkingSet)
{
    /// Growth from hour 1 to the end (from the start when the run is shorter than two hours).
    public double GrowthPercent => 100.0 * (EndBytes - (GameHours >= 2 ? HourOneBytes : StartBytes)) / Math.Max(1, GameHours >= 2 ? HourOneBytes : StartBytes);
}
