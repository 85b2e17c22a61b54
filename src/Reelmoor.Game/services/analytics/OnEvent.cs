using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.analytics;

/// Runs the designer's actions before the first frame, on enable, on disable and on destroy.
public sealed class OnEvent : Component
{
    /// A pointer event addressed to this object (releases a held button).
    public sealed record PointerRecord(SceneObject Target);

    public GameEvent start = new();
    public GameEvent onEnable = new();
    public GameEvent onDisable = new();
    public GameEvent onDestroy = new();
    public PointerRecord? pointer;

    protected override void OnCreate() => pointer = new PointerRecord(Owner);
    protected override void OnStart() => start.Raise();
    protected override void OnEnable() => onEnable.Raise();
    protected override void OnDisable() => onDisable.Raise();
    protected override void OnDestroy() => onDestroy.Raise();

    /// Sends a pointer-up to its own object, so a button held down is let go.
    public void OnButtonDeactive() => Owner.SendMessage(nameof(tutorials.MissionQuickTouchManager.OnPointerUp));
}
