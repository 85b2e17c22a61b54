using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// A hint shown after a delay that slows the game while it is up.
// Minimal for now: the fishing run starts it; the tip itself comes with the first-time guides.
public sealed class ftueTip : Component
{
    public bool stopTime = true;
    public bool completed, started;
    public SceneObject? tip;

    public void STARTED(float delay) { }
    public void COMPLETED(float delay) { }
}
