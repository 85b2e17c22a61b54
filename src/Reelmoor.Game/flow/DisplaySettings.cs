using Reelmoor.Engine.Core;

namespace Reelmoor.Game.flow;

/// Full screen, window size and text size, kept in the preference store and applied at start:
/// "DisplayFullScreen" (1 or 0), "DisplayWidth" and "DisplayHeight" (pixels), "TextScale" (1, 1.15
/// or 1.3). Nothing is stored until the player chooses, so a new player gets the designed window.
public static class DisplaySettings
{
    public const string FullScreenKey = "DisplayFullScreen", WidthKey = "DisplayWidth", HeightKey = "DisplayHeight";
    public const string TextScaleKey = "TextScale";

    public static readonly (int width, int height)[] WindowSizes = { (1280, 720), (1600, 900), (1920, 1080) };
    public static readonly (float scale, string label)[] TextSizes = { (1f, "Normal"), (1.15f, "Large"), (1.3f, "Larger") };

    /// At start: the stored choices, if any, go to the window and the interface.
    public static void Apply(Runtime runtime)
    {
        var prefs = runtime.Prefs;
        runtime.Ui.TextScale = NearestTextScale(prefs.GetFloat(TextScaleKey, 1f));
        if (!prefs.HasKey(FullScreenKey) && !prefs.HasKey(WidthKey)) return;
        var (w, h) = StoredSize(runtime);
        runtime.Platform.RequestWindowMode(prefs.GetInt(FullScreenKey, 0) == 1, w, h);
    }

    public static bool FullScreen(Runtime runtime) =>
        runtime.Prefs.HasKey(FullScreenKey) ? runtime.Prefs.GetInt(FullScreenKey, 0) == 1 : runtime.Platform.IsFullScreen;

    /// The stored window size, or the designed one; an odd stored size falls back to the nearest offered.
    public static (int width, int height) StoredSize(Runtime runtime)
    {
        int w = runtime.Prefs.GetInt(WidthKey, runtime.Options.CanvasWidth);
        return WindowSizes.OrderBy(s => Math.Abs(s.width - w)).First();
    }

    public static void SetFullScreen(Runtime runtime, bool on)
    {
        runtime.Prefs.SetInt(FullScreenKey, on ? 1 : 0);
        var (w, h) = StoredSize(runtime);
        runtime.Platform.RequestWindowMode(on, w, h);
    }

    /// A window size also leaves full screen, so the player sees the choice take effect.
    public static void SetWindowSize(Runtime runtime, int width, int height)
    {
        runtime.Prefs.SetInt(WidthKey, width);
        runtime.Prefs.SetInt(HeightKey, height);
        runtime.Prefs.SetInt(FullScreenKey, 0);
        runtime.Platform.RequestWindowMode(false, width, height);
    }

    public static void SetTextScale(Runtime runtime, float scale)
    {
        scale = NearestTextScale(scale);
        runtime.Prefs.SetFloat(TextScaleKey, scale);
        runtime.Ui.TextScale = scale;
    }

    public static float NearestTextScale(float value) =>
        float.IsFinite(value) ? TextSizes.OrderBy(t => Math.Abs(t.scale - value)).First().scale : 1f;
}
