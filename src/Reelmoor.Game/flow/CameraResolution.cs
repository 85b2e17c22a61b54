using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.flow;

/// Asks for a 1280 x 720 full screen and letterboxes the camera to a 3:2 picture.
public sealed class CameraResolution : Component
{
    protected override void OnStart()
    {
        var platform = Runtime.Platform;
        platform.RequestResolution(1280, 720, fullScreen: true);
        var camera = Get<Camera>();
        if (camera == null || platform.ScreenHeight <= 0) return;
        camera.Viewport = Letterbox(platform.ScreenWidth, platform.ScreenHeight);
    }

    /// The viewport (x, y, width, height) that shows a 3:2 picture centred on a screen.
    public static Vector4 Letterbox(int screenWidth, int screenHeight)
    {
        float a = (screenWidth / (float)screenHeight) / 1.5f;
        return a < 1f
            ? new Vector4(0f, (1f - a) / 2f, 1f, a)
            : new Vector4((1f - 1f / a) / 2f, 0f, 1f / a, 1f);
    }
}
