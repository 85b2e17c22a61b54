using System.Text;
using System.Text.Json;
using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Storage;

/// Small values under string keys: integers, floats and strings. Reads take a default; a key of
/// another kind reads as the default. Kept in "prefs.json" in the data folder, written atomically
/// at the end of any frame in which a value changed, when Save is called, and at quit.
public sealed class PreferenceStore
{
    private enum Kind : byte { Int, Float, Text }
    private readonly record struct Value(Kind Kind, int Int, float Float, string? Text);

    public const string FileName = "prefs.json";

    private readonly Dictionary<string, Value> values = new(StringComparer.Ordinal);
    private readonly DurableFile file;
    private readonly EngineLog log;

    public bool IsDirty { get; private set; }
    public string FilePath => file.Path;

    public PreferenceStore(DataFolder folder, EngineLog log, Notices notices)
    {
        this.log = log;
        file = new DurableFile(folder.PathOf(FileName), log);
        var (loaded, source, problem) = file.Read(Parse);
        if (loaded != null) foreach (var kv in loaded) values[kv.Key] = kv.Value;
        if (problem != null)
            notices.Show(source == ReadSource.Backup
                ? "Your settings file was damaged; the last good copy was restored."
                : "Your settings file was damaged and has been set aside; settings start fresh.");
    }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == Kind.Text ? v.Text ?? "" : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, new Value(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Set(key, new Value(Kind.Float, 0, value, null));
    public void SetString(string key, string value) => Set(key, new Value(Kind.Text, 0, 0, value ?? ""));

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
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
    }

    public void FlushIfDirty()
    {
        if (IsDirty) Save();
    }

    /// Writes the store now.
    public void Save()
    {
        try
        {
            file.Write(Serialize());
            IsDirty = false;
        }
        catch (Exception e)
        {
            log.Error($"Preferences could not be written: {e.Message}");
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

    private static Dictionary<string, Value> Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
        var result = new Dictionary<string, Value>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"key \"{p.Name}\" has no typed value");
            if (p.Value.TryGetProperty("int", out var i)) result[p.Name] = new Value(Kind.Int, i.GetInt32(), 0, null);
            else if (p.Value.TryGetProperty("float", out var f)) result[p.Name] = new Value(Kind.Float, 0, f.GetSingle(), null);
            else if (p.Value.TryGetProperty("string", out var s)) result[p.Name] = new Value(Kind.Text, 0, 0, s.GetString() ?? "");
            else throw new FormatException($"key \"{p.Name}\" has no typed value");
        }
        return result;
    }
}
