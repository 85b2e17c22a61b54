using Reelmoor.Engine.Core;

namespace Reelmoor.Desktop;

/// Where the game's saved game is read for scripts and reports. The game exposes it as a public
/// static "SaveSnapshot(Runtime)" on ReelmoorGame once its saved game exists; until then there is none.
internal static class SaveSnapshot
{
    public static Func<IReadOnlyDictionary<string, object?>>? For(Runtime runtime)
    {
        var method = typeof(Reelmoor.Game.ReelmoorGame).GetMethod("SaveSnapshot", [typeof(Runtime)]);
        if (method == null || !typeof(IReadOnlyDictionary<string, object?>).IsAssignableFrom(method.ReturnType)) return null;
        return () => (IReadOnlyDictionary<string, object?>)method.Invoke(null, [runtime])!;
    }
}
