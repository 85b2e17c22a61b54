using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.analytics;

/// Runs the designer's actions when shown (unless it is an advert check) and when hidden.
public sealed class mActionOnEnable : Component
{
    public GameEvent onEnableEvent = new();
    public GameEvent onDisableEvent = new();
    public bool isAdCheck;

    protected override void OnEnable()
    {
        if (!isAdCheck) onEnableEvent.Raise();
    }

    protected override void OnDisable() => onDisableEvent.Raise();
}
