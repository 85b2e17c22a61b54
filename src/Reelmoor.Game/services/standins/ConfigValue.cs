/*
 * Turns a value into culture-independent text and parses it again on each typed read; text that
 * does not parse reads as false or 0 instead of throwing.
 */
using System.Globalization;

namespace Reelmoor.Game.services.standins;

/// A remote-configuration value, kept as text and read as the kind the caller asks for.
public readonly record struct ConfigValue(string Raw)
{
    public bool BooleanValue => Raw.Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    /// <summary>
    /// Whole numbers parse directly, keeping digits a double would lose; otherwise the fraction is
    /// cut towards zero, so "2.9" gives 2 and "abc" gives 0.
    /// </summary>
    public long LongValue => long.TryParse(Raw.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l
        : double.TryParse(Raw.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d) ? (long)d : 0;

    public double DoubleValue => double.TryParse(Raw.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : 0;

    public string StringValue => Raw;

    public override string ToString() => Raw;

    public static ConfigValue Of(object? value) => new(value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    });
}
