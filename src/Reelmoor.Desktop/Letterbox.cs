/*
 * Converts points between window pixels and canvas units: Fit works out the scale and offset, and
 * ToCanvas and ToWindow apply them in opposite directions.
 */
using System.Numerics;

namespace Reelmoor.Desktop;

/// The design canvas scaled to fit the window, centred, with bars on the spare sides.
internal readonly record struct Letterbox(float Scale, Vector2 Offset, float CanvasWidth, float CanvasHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int canvasWidth, int canvasHeight)
    {
        // The smaller ratio fits both ways: a 1000 x 600 window with an 800 x 600 canvas gives
        // min(1.25, 1) = 1 and an offset of (100, 0).
        float scale = MathF.Min(windowWidth / (float)canvasWidth, windowHeight / (float)canvasHeight);
        // Written as a negation to catch NaN too; a zero scale would make ToCanvas divide by zero.
        if (!(scale > 0)) scale = 1f;
        var offset = new Vector2((windowWidth - canvasWidth * scale) / 2f, (windowHeight - canvasHeight * scale) / 2f);
        return new Letterbox(scale, offset, canvasWidth, canvasHeight);
    }

    public Vector2 ToCanvas(Vector2 window) => (window - Offset) / Scale;
    public Vector2 ToWindow(Vector2 canvas) => canvas * Scale + Offset;
    public float Width => CanvasWidth * Scale;
    public float Height => CanvasHeight * Scale;
}
