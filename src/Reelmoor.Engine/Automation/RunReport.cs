/*
 * Builds the report of a finished run as JSON in memory and then puts it in place of the target
 * file in one step. Write prepares the folder, lets WriteReport emit the sections in a fixed
 * order, and touches the target only after that has succeeded. WriteValue handles the saved game,
 * whose shape is up to the game, by walking its values recursively. ProblemWith looks at the path
 * alone and changes nothing on disk, so it can run long before Write.
 */
using System.Collections;
using System.Text.Json;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation;

/// The JSON report written at exit (--report): where the run ended and what it left behind.
public static class RunReport
{
    public static void Write(string path, Runtime runtime, FrameStats stats, ScriptRunner? script,
        Func<IReadOnlyDictionary<string, object?>>? saveSnapshot, int exitCode)
    {
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full)) throw new IOException($"{path} is a folder");
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var json = new System.Buffers.ArrayBufferWriter<byte>();
        // The writer must be disposed before WrittenSpan is read: disposing flushes its last bytes
        // into the buffer, and without that the JSON would be cut short.
        using (var w = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
            WriteReport(w, runtime, stats, script, saveSnapshot, exitCode);
        Storage.DurableFile.ReplaceAtomically(full, json.WrittenSpan);
    }

    /// Why a report could not be written there, or null when it looks writable (checked at launch,
    /// so a run that cannot report stops before it plays).
    public static string? ProblemWith(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return e.Message; }
        if (Directory.Exists(full)) return $"\"{path}\" is a folder, not a file";
        var dir = Path.GetDirectoryName(full);
        // Looks only at the direct parent. A parent that does not exist is no problem, because
        // Write creates it.
        if (!string.IsNullOrEmpty(dir) && File.Exists(dir)) return $"\"{dir}\" is a file, not a folder";
        return null;
    }

    private static void WriteReport(Utf8JsonWriter w, Runtime runtime, FrameStats stats, ScriptRunner? script,
        Func<IReadOnlyDictionary<string, object?>>? saveSnapshot, int exitCode)
    {
        w.WriteStartObject();
        // With no active scene the name is null, which the writer stores as a JSON null.
        w.WriteString("activeScene", runtime.Scenes.ActiveScene?.Name);
        w.WriteNumber("gameSeconds", Math.Round(runtime.Clock.GameSeconds, 4));
        w.WriteNumber("realSeconds", Math.Round(runtime.Clock.RealSeconds, 4));
        w.WriteNumber("frames", stats.Count);
        w.WriteStartObject("frameTimeMs");
        w.WriteNumber("median", Math.Round(stats.Median, 4));
        w.WriteNumber("p95", Math.Round(stats.P95, 4));
        w.WriteEndObject();

        w.WriteStartObject("prefs");
        var keys = new List<string>(runtime.Prefs.Keys);
        // Sorted so that the same preferences give the same text whatever order the store lists
        // them in.
        keys.Sort(StringComparer.Ordinal);
        foreach (var k in keys) w.WriteString(k, runtime.Prefs.Describe(k));
        w.WriteEndObject();

        w.WritePropertyName("save");
        if (saveSnapshot == null) w.WriteNullValue();
        else
        {
            // If taking the snapshot throws, only the property name has been written so far, so
            // the message can stand as its value and the rest of the report still gets out.
            try { WriteValue(w, saveSnapshot(), 0); }
            catch (Exception e) { w.WriteStringValue("unreadable: " + e.Message); }
        }

        w.WriteStartArray("buttons");
        foreach (var b in ButtonLookup.ShownButtons(runtime))
        {
            w.WriteStartObject();
            w.WriteString("name", b.Name);
            w.WriteString("label", b.Label);
            w.WriteEndObject();
        }
        w.WriteEndArray();

        w.WriteStartArray("failedLines");
        // Without a script the array is still written, empty, so readers find the same fields in
        // each report.
        if (script != null)
            foreach (var f in script.Failures)
            {
                w.WriteStartObject();
                w.WriteNumber("line", f.Line);
                w.WriteString("command", f.Command);
                w.WriteString("found", f.Found);
                w.WriteEndObject();
            }
        w.WriteEndArray();
        w.WriteNumber("exitCode", exitCode);
        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, object? value, int depth)
    {
        // Bounds the recursion, so a structure that contains itself still ends. The save is depth
        // 0 and its fields depth 1; a value at depth 9 becomes "...".
        if (depth > 8) { w.WriteStringValue("..."); return; }
        // The order of cases matters. A string is also a sequence and would come out as a list of
        // characters, and a dictionary as a list of pairs, if IEnumerable were tried first.
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool b: w.WriteBooleanValue(b); break;
            case string s: w.WriteStringValue(s); break;
            case int or long or short or byte or sbyte or ushort or uint:
                w.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            // Kept apart from the other integers because a large ulong does not fit the Int64 they
            // are converted to.
            case ulong u: w.WriteNumberValue(u); break;
            // JSON has no NaN or infinity and the writer throws on them, so those values fall
            // through to the default case and are written as text.
            case float f when float.IsFinite(f): w.WriteNumberValue(f); break;
            case double d when double.IsFinite(d): w.WriteNumberValue(d); break;
            case decimal m: w.WriteNumberValue(m); break;
            case IEnumerable<KeyValuePair<string, object?>> map:
                w.WriteStartObject();
                foreach (var kv in map) { w.WritePropertyName(kv.Key); WriteValue(w, kv.Value, depth + 1); }
                w.WriteEndObject();
                break;
            // Catches dictionaries with other key or value types, such as Dictionary<string, int>,
            // which the case above does not match.
            case IDictionary dict:
                w.WriteStartObject();
                foreach (DictionaryEntry kv in dict) { w.WritePropertyName(kv.Key.ToString() ?? ""); WriteValue(w, kv.Value, depth + 1); }
                w.WriteEndObject();
                break;
            case IEnumerable list:
                w.WriteStartArray();
                foreach (var item in list) WriteValue(w, item, depth + 1);
                w.WriteEndArray();
                break;
            default: w.WriteStringValue(ScriptRunner.Describe(value)); break;
        }
    }
}
