using System.Globalization;
using System.Text;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing.balance;

/// One cell of the balancing table: a player against a species with a gear set.
public sealed record BalanceRow(string Angler, int Species, string SpeciesName, int Gear, string GearName, bool FirstCatches,
    bool Suitable, int Fights, double Land, double Snap, double Escape, double TimedOut, double Median, double P90);
