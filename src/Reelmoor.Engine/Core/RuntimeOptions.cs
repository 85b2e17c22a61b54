using Reelmoor.Engine.Scenes;

namespace Reelmoor.Engine.Core;

/// How a runtime is started: by the desktop host, the headless host or a test.
public sealed class RuntimeOptions
{
    /// The data folder (save, preferences, log, stand-in services). Created if missing.
    public required string DataDirectory { get; init; }
    /// Folder of the design content files (read-only).
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public long Seed { get; init; } = Environment.TickCount64;
    public BuildList BuildList { get; init; } = new();
    public bool Headless { get; init; } = true;
    /// Engine log lines are also written to the console.
    public bool Verbose { get; init; }
    /// Scene the game's loader starts with instead of its default (the --scene option).
    public string? StartSceneOverride { get; init; }
    /// Tests set this to see failures of hooks as exceptions instead of log lines.
    public bool RethrowHookErrors { get; init; }
    /// Design canvas size of the interface.
    public int CanvasWidth { get; init; } = 1280;
    public int CanvasHeight { get; init; } = 720;
}
