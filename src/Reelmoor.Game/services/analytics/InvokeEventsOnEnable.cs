/*
 * Passes the component's enable, start and disable callbacks on to designer events, with a switch
 * for the enable one only.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.analytics;

/// Runs the designer's actions when shown, before the first frame and when hidden.
public sealed class InvokeEventsOnEnable : Component
{
    public bool invokeOnEnable = true;
    public GameEvent eventsOnEnable = new();
    public GameEvent eventOnStart = new();
    public GameEvent eventsOnDisable = new();

    protected override void OnEnable()
    {
        if (invokeOnEnable) eventsOnEnable.Raise();
    }

    protected override void OnStart() => eventOnStart.Raise();
    protected override void OnDisable() => eventsOnDisable.Raise();

    /// <summary>
    /// Ignores invokeOnEnable, so the actions can be run on request while the automatic run is off.
    /// </summary>
    public void InvokeEventsManually() => eventsOnEnable.Raise();

    public void ReportDesignEvent(string eventSyntax) { }
}
