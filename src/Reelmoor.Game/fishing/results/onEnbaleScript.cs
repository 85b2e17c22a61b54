using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.results;

/// Fires its event every time it is enabled.
public sealed class onEnbaleScript : Component
{
    public GameEvent calls = new();

    protected override void OnEnable() => calls.Raise();
}
