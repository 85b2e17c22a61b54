/*
 * Carries the tallies of a fuzz run from FuzzHarness.Run to the command line, which prints them
 * and derives the exit code.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;
using Reelmoor.Game.services;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Durability;

/// <summary>
/// Failures holds one line per crash, hang or silent acceptance.
/// </summary>
public sealed record FuzzResult(int Cases, int Crashes, int Hangs, int SilentAcceptances, int Rejected, int UndetectableChanges,
    IReadOnlyDictionary<string, int> CasesByTarget, IReadOnlyList<string> Failures);
