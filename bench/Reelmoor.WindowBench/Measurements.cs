using System.Diagnostics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Game;
using Reelmoor.Game.automation;

namespace Reelmoor.WindowBench;

/// Times per measured frame (milliseconds) and what the game frame spent where.
internal sealed class Measurements
{
    public readonly List<double> Game = new(), Plain = new(), Reference = new();
    public readonly List<double> GameCpu = new(), PlainCpu = new(), ReferenceCpu = new();
    public readonly List<double> GameThread = new(), PlainThread = new(), ReferenceThread = new();
    public readonly List<double> Update = new(), Snapshot = new(), World = new(), Interface = new(), EndDrawing = new();
    public readonly List<double> UpdateBytes = new(), RendererBytes = new();
    /// Garbage collections (any generation) that happened during each game frame.
    public readonly List<int> GameCollections = new();
    /// Collections by generation over all the measured rounds (game, replay and reference frames).
    public int Gen0, Gen1, Gen2;
    public DrawCounts Counts;
    public string ActiveScene = "";
    public int Errors;
    public string Holdings = "";
}
