using Raylib_cs;

namespace Reelmoor.Desktop.Platform;

/// F12 is the game's screenshot key (a PNG into the data folder). The window library has its own
/// F12 screenshot and Ctrl+F12 GIF recording, built in, into the current folder, and no switch
/// to turn them off. Its check runs right after it reads the keyboard, inside EndDrawing, and
/// fires only on a fresh press; so before every EndDrawing we mark F12 as already held in its key
/// state. A real press then changes nothing there, and the player's release shows as F12 going
/// up, which is when the game takes its own screenshot.
internal sealed class ScreenshotKey
{
    private const uint KeyDownEvent = 2;   // the library's INPUT_KEY_DOWN automation event
    private bool held;

    /// Once a frame, after input is read: true when the player let go of F12 since the last frame.
    public bool Released() => held && !Raylib.IsKeyDown(KeyboardKey.F12);

    /// The picture's file name, stamped with the local time. Gregorian and invariant whatever the
    /// player's culture (a Thai one would otherwise write the Buddhist year).
    public static string FileName(DateTime now) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"screenshot-{now:yyyyMMdd-HHmmss-fff}.png");

    /// Before every EndDrawing.
    public unsafe void Hold()
    {
        var e = new AutomationEvent { Type = KeyDownEvent };
        e.Params[0] = (int)KeyboardKey.F12;
        // The library logs every event it plays: a line a frame, kept off the engine log.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.PlayAutomationEvent(e);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        held = true;
    }
}
