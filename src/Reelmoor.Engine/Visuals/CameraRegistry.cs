using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Visuals;

/// The enabled cameras, rigs and shakers of one runtime, kept as they switch on and off, so the
/// view can be chosen every frame without walking the scenes.
internal sealed class CameraRegistry
{
    public readonly List<Camera> Cameras = new();
    public readonly List<CameraRig> Rigs = new();
    public readonly List<CameraShaker> Shakers = new();

    public static void Add<T>(List<T> list, T item) where T : class
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
