namespace Reelmoor.Game.menus;

/// The named events the menus raise and listen to.
internal static class MenuEvents
{
    public const string SetDataOnNextScreen = "SetDataOnNextScreen";

    private static readonly Dictionary<string, List<Action>> listeners = new();

    public static void StartListening(string name, Action listener)
    {
        if (!listeners.TryGetValue(name, out var list)) listeners[name] = list = new List<Action>();
        list.Add(listener);
    }

    public static void StopListening(string name, Action listener)
    {
        if (listeners.TryGetValue(name, out var list)) list.Remove(listener);
    }

    public static void TriggerEvent(string name)
    {
        if (listeners.TryGetValue(name, out var list))
            foreach (var l in list.ToArray()) l();
    }

    internal static void Reset() => listeners.Clear();
}
