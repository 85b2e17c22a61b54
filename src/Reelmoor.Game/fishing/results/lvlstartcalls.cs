using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.results;

/// Fires its event once, on its first frame.
public sealed class lvlstartcalls : Component
{
    public GameEvent calls = new();
    public float counter = 0.8f;
    public bool done;

    protected override void OnUpdate()
    {
        if (done) return;
        done = true;
        calls.Raise();
    }
}
