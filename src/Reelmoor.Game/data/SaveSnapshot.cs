using System.Reflection;

namespace Reelmoor.Game.data;

/// The saved game's top-level figures (currencies and choices), for scripts and run reports.
public static class SaveSnapshot
{
    private static readonly FieldInfo[] Scalars = typeof(PlayerData)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => f.FieldType == typeof(uint) || f.FieldType == typeof(int))
        .ToArray();

    /// gold, fuel, gems, xp and the selected* indices of the shared saved game, in field order;
    /// empty when no saved game is loaded.
    public static IReadOnlyDictionary<string, long> TopLevel()
    {
        var result = new Dictionary<string, long>(StringComparer.Ordinal);
        var data = DataLoadSaveManager.data;
        if (data == null) return result;
        foreach (var f in Scalars)
            result[f.Name] = f.GetValue(data) switch { uint u => u, int i => i, _ => 0 };
        return result;
    }
}
