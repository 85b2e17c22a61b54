using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;

namespace Reelmoor.Desktop.Tests;

/// What the window drew in one frame, call by call.
internal sealed class FrameRecording : IDrawRecorder
{
    public readonly List<DrawOp> Ops = new();
    /// The recorded frame's picture, red, green and blue a pixel (when asked for).
    public byte[] Pixels = [];
    public void Record(in DrawOp op) => Ops.Add(op);

    /// Draws three frames of the runtime's scene in a hidden window and keeps the draws of the
    /// last one (the first frames settle layout and uploads). The window is closed afterwards;
    /// afterFrame runs after each frame with its index.
    public static FrameRecording ThirdFrame(Display display, Runtime runtime, int width, int height, string title,
        Action<int>? afterFrame = null, bool capture = false)
    {
        var frame = new FrameRecording();
        try
        {
            display.OpenHiddenWindow(width, height, title);
            using var renderer = new Renderer(runtime);
            for (int i = 0; i < 3; i++)
            {
                bool record = i == 2;
                runtime.RunFrame(1f / 60f, () =>
                {
                    Raylib.BeginDrawing();
                    DrawCalls.Recorder = record ? frame : null;
                    renderer.Draw();
                    DrawCalls.Recorder = null;
                    if (record && capture)
                    {
                        var image = Raylib.LoadImageFromScreen();
                        frame.Pixels = Rgb(image);
                        Raylib.UnloadImage(image);
                    }
                    Raylib.EndDrawing();
                });
                afterFrame?.Invoke(i);
            }
        }
        finally
        {
            DrawCalls.Recorder = null;
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        }
        return frame;
    }

    /// A picture's red, green and blue bytes, row by row.
    internal static byte[] Rgb(Image image)
    {
        var rgb = new byte[image.Width * image.Height * 3];
        for (int y = 0, k = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                rgb[k++] = c.R; rgb[k++] = c.G; rgb[k++] = c.B;
            }
        return rgb;
    }
}
