using System.Text.Json;

namespace Reelmoor.Game.data;

/// A moment stored as a file time: 100-nanosecond intervals since 1601-01-01 00:00 UTC.
/// Its JSON is {"value": N}; fish records keep that text inside a string.
public struct JsonDateTime
{
    public long value;

    private static readonly long MaxFileTime = DateTime.MaxValue.ToFileTimeUtc();

    /// The moment as a UTC time; a damaged value outside the calendar is clamped to it.
    public static implicit operator DateTime(JsonDateTime jdt) => DateTime.FromFileTimeUtc(Math.Clamp(jdt.value, 0, MaxFileTime));

    public static implicit operator JsonDateTime(DateTime dt) => new() { value = dt.ToUniversalTime().ToFileTimeUtc() };

    public readonly string ToJson() => JsonSerializer.Serialize(this, SaveJson.Options);

    /// The moment in a fish record's jsonDate text; null for "" or text that is not a date.
    public static JsonDateTime? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try { return JsonSerializer.Deserialize<JsonDateTime>(json, SaveJson.Options); }
        catch (JsonException) { return null; }
    }
}
