using Reelmoor.Game.data;

namespace Reelmoor.Desktop;

/// The saved game's top-level figures as scripts (expect save) and the run report read them.
internal static class SavedGameView
{
    public static IReadOnlyDictionary<string, object?> Snapshot()
    {
        var result = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (field, value) in SaveSnapshot.TopLevel()) result[field] = value;
        return result;
    }
}
