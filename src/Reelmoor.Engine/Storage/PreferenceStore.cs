using System.Text;
using System.Text.Json;
using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Storage;

/// Small values under string keys: integers, floats and strings. Reads take a default; a key of
/// another kind reads as the default. Kept in "prefs.json" in the data folder, written atomically.
/// Writes are coalesced: a change is written at the end of its frame unless the file was written
/// less than half a second ago, in which case it follows when that half second is over (a slider
/// dragged for seconds costs two writes a second, not sixty); scene changes, a pause, Save and
/// quitting write at once. A failing write is reported once and tried again after a growing pause.
public sealed class PreferenceStore
{
    private enum Kind : byte { Int, Float, Text }
    private readonly record struct Value(Kind Kind, int Int, float Float, string? Text);

    public const string FileName = "prefs.json";
    /// At most one write per this many real seconds while values keep changing.
    public const double QuietSeconds = 0.5;

    private readonly Dictionary<string, Value> values = new(StringComparer.Ordinal);
    private readonly DurableFile file;
    private readonly EngineLog log;
    private readonly Notices notices;
    private readonly Func<double> nowSeconds;
    private readonly RetryBackoff retry = new();
    private readonly HashSet<string> refusedFloats = new(StringComparer.Ordinal);
    private double lastWriteSeconds = double.NegativeInfinity;

    public bool IsDirty { get; private set; }
    /// Goes up whenever a value changes, so what shows a setting knows when to look again.
    public long Version { get; private set; }
    public string FilePath => file.Path;
    /// Durable writes made in this run (benchmarks and tests count them).
    public int Writes { get; private set; }
    public bool WriteFailing => retry.Failing;

    public PreferenceStore(DataFolder folder, EngineLog log, Notices notices, Func<double>? nowSeconds = null)
    {
        this.log = log;
        this.notices = notices;
        this.nowSeconds = nowSeconds ?? (() => Environment.TickCount64 / 1000.0);
        file = new DurableFile(folder.PathOf(FileName), log, bytes => TryParse(bytes) != null);
        var badKeys = new List<string>();
        var read = file.Read(bytes => Parse(bytes, badKeys));
        if (read.Value != null) foreach (var kv in read.Value) values[kv.Key] = kv.Value;
        if (badKeys.Count > 0)
            log.Error($"{FileName}: values out of range or of the wrong kind read as their defaults: {string.Join(", ", badKeys.Distinct())}");
        if (read.SetAsideFailed || read.RestoreFailed)
        {
            retry.MarkReported(this.nowSeconds());
            notices.ShowOnce(Notices.UnwritableFolder, "Settings damaged and the data folder cannot be written: they start fresh, unsaved.");
        }
        else if (read.Problem != null)
            notices.Show(read.Source == ReadSource.Missing
                ? "Your settings file was damaged and has been set aside; settings start fresh."
                : "Your settings file was damaged; the last good copy was restored.");
    }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Text ? v.Text ?? "" : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, new Value(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value)
    {
        // Infinity or NaN cannot be written as JSON: keep the last good value.
        if (!float.IsFinite(value))
        {
            if (refusedFloats.Add(key)) log.Error($"Preference \"{key}\" was not set to {value}: not a finite number");
            return;
        }
        Set(key, new Value(Kind.Float, 0, value, null));
    }
    public void SetString(string key, string value) => Set(key, new Value(Kind.Text, 0, 0, value ?? ""));

    public void DeleteKey(string key)
    {
        if (!values.Remove(key)) return;
        IsDirty = true;
        Version++;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
        Version++;
    }

    /// The stored value as text, whatever its kind (reports and scripts), or null.
    public string? Describe(string key)
    {
        if (!values.TryGetValue(key, out var v)) return null;
        return v.Kind switch
        {
            Kind.Int => v.Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Kind.Float => v.Float.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
            _ => v.Text ?? "",
        };
    }

    public IEnumerable<string> Keys => values.Keys;

    private void Set(string key, Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        IsDirty = true;
        Version++;
    }

    /// Writes now if anything changed (scene changes, pause, quit).
    public void FlushIfDirty()
    {
        if (IsDirty) Write(nowSeconds());
    }

    /// The end-of-frame write: only when half a second has passed since the last one, and when a
    /// failing disk is due for another try.
    public void FlushIfDue()
    {
        if (!IsDirty) return;
        double now = nowSeconds();
        if (now - lastWriteSeconds < QuietSeconds || !retry.IsDue(now)) return;
        Write(now);
    }

    /// Writes the store now.
    public void Save() => Write(nowSeconds());

    private void Write(double now)
    {
        try
        {
            file.Write(Serialize());
            IsDirty = false;
            Writes++;
            lastWriteSeconds = now;
            if (retry.Succeeded()) log.Info("Preferences are written again");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!retry.Failed(now)) return;
            log.Error($"Preferences could not be written: {e.Message}");
            notices.ShowOnce(Notices.UnwritableFolder, "Settings could not be saved (the data folder cannot be written); still trying.");
        }
    }

    private byte[] Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (key, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject(key);
                switch (v.Kind)
                {
                    case Kind.Int: w.WriteNumber("int", v.Int); break;
                    case Kind.Float: w.WriteNumber("float", v.Float); break;
                    default: w.WriteString("string", v.Text); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    private static Dictionary<string, Value>? TryParse(byte[] bytes)
    {
        try { return Parse(bytes, new List<string>()); }
        catch (Exception e) when (e is FormatException or JsonException) { return null; }
    }

    // A file that is not an object of typed entries is damaged; a single entry whose number is out
    // of range (1e39 as a float, 3e9 as an int) or of the wrong kind is a bad value: it reads as
    // its default and the rest of the file is kept.
    private static Dictionary<string, Value> Parse(byte[] bytes, List<string> badKeys)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(bytes); }
        catch (JsonException e) { throw new FormatException("not valid JSON: " + e.Message, e); }
        using var _ = doc;
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
        var result = new Dictionary<string, Value>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"key \"{p.Name}\" has no typed value");
            Value? v = null;
            if (p.Value.TryGetProperty("int", out var i))
                v = i.ValueKind == JsonValueKind.Number && i.TryGetInt32(out var n) ? new Value(Kind.Int, n, 0, null) : null;
            else if (p.Value.TryGetProperty("float", out var f))
                v = f.ValueKind == JsonValueKind.Number && f.TryGetSingle(out var x) && float.IsFinite(x) ? new Value(Kind.Float, 0, x, null) : null;
            else if (p.Value.TryGetProperty("string", out var s))
                v = s.ValueKind == JsonValueKind.String ? new Value(Kind.Text, 0, 0, s.GetString() ?? "") : null;
            else throw new FormatException($"key \"{p.Name}\" has no typed value");
            if (v is { } good) result[p.Name] = good;
            else badKeys.Add(p.Name);
        }
        return result;
    }
}
