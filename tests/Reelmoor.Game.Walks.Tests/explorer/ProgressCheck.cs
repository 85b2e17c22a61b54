using System.Text.Json;
using Reelmoor.Engine.Automation.Exploring;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// A quit and a new start keep what the player had: the save file the next start reads holds
/// the saved game as the game held it after the last step before the quit (every change is
/// written at once), and every preference comes back with the value it had.
public sealed class ProgressCheck : ExplorerCheck
{
    private Dictionary<string, string>? saved, prefs;
    private string? quitAfter;
    private List<string>? lost;   // found at the launch, reported with its first frame

    public override void Launched(Runtime runtime)
    {
        if (prefs == null) return;
        var found = new List<string>();
        if (saved != null)
        {
            var file = Path.Combine(runtime.Data.Root, DataManager.FileName);
            try
            {
                Compare(saved, Flatten(SaveJson.ToText(SaveFileStore.Decode(File.ReadAllBytes(file)))), "", found);
            }
            catch (Exception e) when (e is IOException or JsonException or FormatException or InvalidDataException)
            {
                found.Add($"the save file could not be read back ({e.Message})");
            }
        }
        Compare(prefs, runtime.Prefs.Keys.ToDictionary(k => k, k => runtime.Prefs.Describe(k) ?? ""), "pref ", found);
        if (found.Count > 0) lost = found;
    }

    public override void AfterFrame(ExplorerStep step)
    {
        if (lost == null) return;
        step.Fail(this, $"a restart after \"{quitAfter}\" changed what the player had: {string.Join("; ", lost.Take(8))}" +
                        (lost.Count > 8 ? $" and {lost.Count - 8} more" : ""));
        lost = null;
    }

    public override void AfterStep(ExplorerStep step)
    {
        quitAfter = step.Action;
        prefs = step.Runtime.Prefs.Keys.ToDictionary(k => k, k => step.Runtime.Prefs.Describe(k) ?? "");
        // Until a screen that uses the saved game opens, the last one read stands.
        if (DataLoadSaveManager.data is { } d) saved = Flatten(SaveJson.ToText(d));
    }

    private static void Compare(Dictionary<string, string> before, Dictionary<string, string> after, string prefix, List<string> into)
    {
        foreach (var (path, value) in before)
            if (!after.TryGetValue(path, out var now)) into.Add($"{prefix}{path} {value} -> (gone)");
            else if (now != value) into.Add($"{prefix}{path} {value} -> {now}");
    }

    private static Dictionary<string, string> Flatten(string json)
    {
        var into = new Dictionary<string, string>();
        using var doc = JsonDocument.Parse(json);
        Walk(doc.RootElement, "", into);
        return into;
    }

    private static void Walk(JsonElement e, string path, Dictionary<string, string> into)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject()) Walk(p.Value, path.Length == 0 ? p.Name : path + "." + p.Name, into);
                break;
            case JsonValueKind.Array:
                int i = 0;
                foreach (var item in e.EnumerateArray()) Walk(item, $"{path}[{i++}]", into);
                into[path + ".Count"] = i.ToString();
                break;
            default:
                into[path] = e.GetRawText();
                break;
        }
    }
}
