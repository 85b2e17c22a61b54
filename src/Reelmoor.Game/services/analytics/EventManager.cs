/*
 * Lets code signal by name without knowing who listens. The static calls reach the current
 * component's dictionary through Bus, and do nothing when no live component exists. The latest
 * component created becomes the bus; listeners stay in the dictionary of the one they were added
 * to.
 */
namespace Reelmoor.Game.services.analytics;

/// The named event bus: listeners by event name, run in the order they were added.
public sealed class EventManager : Engine.Core.Component
{
    public static EventManager? eventManager;
    public static EventManager? Instance;

    public Dictionary<string, List<Action>>? eventDictionary;

    internal static void Reset()
    {
        eventManager = null;
        Instance = null;
    }

    protected override void OnCreate()
    {
        Runtime.KeepAcrossScenes(Owner);
        eventManager = this;
        Instance = this;
        eventDictionary ??= new Dictionary<string, List<Action>>(StringComparer.Ordinal);
    }

    protected override void OnDestroy()
    {
        if (eventManager == this) eventManager = null;
        if (Instance == this) Instance = null;
    }

    private static Dictionary<string, List<Action>>? Bus =>
        Instance is { IsAlive: true } bus ? bus.eventDictionary ??= new(StringComparer.Ordinal) : null;

    public static void StartListening(string eventName, Action listener)
    {
        var bus = Bus;
        if (bus == null) return;
        // Names match by exact case; the list is made on the first listener.
        if (!bus.TryGetValue(eventName, out var list)) bus[eventName] = list = new List<Action>();
        list.Add(listener);
    }

    public static void StopListening(string eventName, Action listener)
    {
        var bus = Bus;
        if (bus == null || !bus.TryGetValue(eventName, out var list)) return;
        // Removes one entry, so a listener added twice still runs once per event.
        list.Remove(listener);
    }

    /// <summary>
    /// Runs listeners before returning; one removed during the run is still called from the copy,
    /// and an exception skips the rest.
    /// </summary>
    public static void TriggerEvent(string eventName)
    {
        var bus = Bus;
        if (bus == null || !bus.TryGetValue(eventName, out var list)) return;
        // A copy: a listener may stop listening while the event runs.
        foreach (var listener in list.ToArray()) listener();
    }
}
