using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.analytics;

/// Runs the designer's actions when shown if a preference flag is 1, and hides its object while
/// that flag is 1.
public sealed class InvokeEvents : Component
{
    /// Name of a preference-store integer flag.
    public string prefString = "";
    public GameEvent eventsOnEnable = new();
    public GameEvent eventsOnDisable = new();

    private bool FlagSet => Runtime.Prefs.GetInt(prefString ?? "", 0) == 1;

    protected override void OnEnable() => InvokeEventsManually();

    protected override void OnUpdate()
    {
        if (FlagSet) Owner.SetActive(false);
    }

    protected override void OnDisable() => eventsOnDisable.Raise();

    public void InvokeEventsManually()
    {
        if (FlagSet) eventsOnEnable.Raise();
    }
}
