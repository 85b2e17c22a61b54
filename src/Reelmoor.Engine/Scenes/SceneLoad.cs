using Reelmoor.Engine.Time;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Scenes;

/// A scene load or unload that completes at a later frame. Routines can wait for it.
public sealed class SceneLoad : IWaitable
{
    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    /// False when the scene was not in the build list or not loaded.
    public bool Succeeded { get; internal set; }
    public Scene? Scene { get; internal set; }
    public event Action<SceneLoad>? Completed;

    internal SceneLoad(string name) => SceneName = name;

    internal void Complete(bool ok, Scene? scene)
    {
        Succeeded = ok;
        Scene = scene;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
