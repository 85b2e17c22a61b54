using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game.automation;
using Reelmoor.Game.data;

namespace Reelmoor.Durability;

/// What a crash-consistency run found.
/// MidWrite: kills that left a temporary file (a write in flight); BetweenRenames: kills that left
/// no main file, only the complete new one in the temporary file.
public sealed record CrashResult(int Kills, int DamagedSaves, int WentBack, int Restarts, long HighestGold, int MidWrite, int BetweenRenames, IReadOnlyList<string> Problems)
{
    public bool Clean => DamagedSaves == 0 && WentBack == 0 && Problems.Count == 0;
}
