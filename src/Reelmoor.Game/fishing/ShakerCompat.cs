using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.fishing;

// Until the engine's shaker has its one-shot call; removed when it lands.
internal static class ShakerCompat
{
    public static void ShakeOnce(this CameraShaker shaker, float magnitude, float roughness, float fadeInSeconds, float fadeOutSeconds) { }
    public static CameraShaker? FindShaker(Runtime runtime) => runtime.Find("Shaker")?.Get<CameraShaker>();
}
