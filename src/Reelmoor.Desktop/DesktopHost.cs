using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Audio;
using Reelmoor.Desktop.Branding;
using Reelmoor.Desktop.Platform;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;

namespace Reelmoor.Desktop;

/// The game in a window: input in, frames run, the renderer draws, sound plays. A script, when
/// given, owns the input and the clock (fixed 1/60 s frames) so its runs repeat exactly.
/// Disposed before the window closes: the renderer's textures and the sound device need it open.
internal sealed class DesktopHost : IDisposable
{
    private const float MaxFrameSeconds = 0.1f;

    private readonly AutomationSession session;
    private readonly Runtime runtime;
    private readonly Renderer renderer;
    private readonly AudioPlayer audio;
    private readonly GamepadFeed gamepad = new();
    private bool everFocused;
    private bool wasFocused;
    private string? pendingScreenshot;
    private bool screenshotTaken;
    private readonly ScreenshotKey screenshotKey = new();
    private bool presented;
    private readonly NativeHeap nativeHeap = new();

    private DesktopHost(AutomationSession session)
    {
        this.session = session;
        runtime = session.Runtime;
        renderer = new Renderer(runtime);
        audio = new AudioPlayer(runtime);
    }

    /// Opens the window and runs the game in it. Throws NoDisplayException, before touching the
    /// window library, when there is no display to open a window on.
    public static void Run(AutomationSession session)
    {
        var o = session.Options;
        var problem = DisplayCheck.Problem();
        if (problem != null)
        {
            session.Runtime.Log.Error($"No window: {problem}");
            throw new NoDisplayException(problem);
        }
        LibraryLog.Attach(session.Runtime.Log);
        try { Open(session, o); }
        finally { LibraryLog.Detach(); }
    }

    private static void Open(AutomationSession session, LaunchOptions o)
    {
        Fonts.StartPreparing();   // read while the window opens
        var msaa = Multisampling.Decide();
        session.Runtime.Log.Info($"Window: 4x multisampling {(msaa.On ? "on" : "off")}, {msaa.Reason}");
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (msaa.On ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(o.Width ?? session.Runtime.Options.CanvasWidth, o.Height ?? session.Runtime.Options.CanvasHeight, AppVersion.Display);
        // Nothing to close when the window never opened (Raylib must not be called further).
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("The game window could not be opened (is a display available? --headless runs without one).");
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);   // Escape belongs to the game
            WindowIcon.Set();
            Raylib.SetWindowMinSize(320, 180);
            Raylib.SetTargetFPS(60);
            if (o.FullScreen) ToggleFullScreen(session.Runtime);
            // The command line's window wins over the one kept in Settings, for this run.
            if (o.FullScreen || o.Width != null || o.Height != null) session.Runtime.Platform.PendingWindowMode = null;
            using var host = new DesktopHost(session);
            host.Loop();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private void Loop()
    {
        runtime.Platform.LinkOpener = SystemLinkOpener.Open;
        runtime.Log.Info(FormattableString.Invariant($"Window opened: {Raylib.GetScreenWidth()} x {Raylib.GetScreenHeight()}"));
        bool scripted = session.Script != null;
        if (session.Script != null) session.Script.Screenshot = RequestScreenshot;

        while (!Raylib.WindowShouldClose())
        {
            HandleWindowKeys();
            ApplyResolutionRequest();
            ApplyWindowMode();
            UpdateScreenInfo();
            if (!scripted) HandleFocus();
            if (!session.BeforeFrame()) break;
            if (!scripted) FeedInput();
            float dt = scripted || session.Options.Frames != null
                ? HeadlessHost.FrameSeconds
                : Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameSeconds);
            runtime.RunFrame(dt, Draw);
            nativeHeap.AfterFrame(runtime);
            session.AfterFrame();
            audio.Update();
        }
        // --screenshot: the last frame as it stands.
        if (session.Options.ScreenshotPath != null && !screenshotTaken)
        {
            pendingScreenshot = session.Options.ScreenshotPath;
            Draw();
        }
    }

    private void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw();
        if (pendingScreenshot != null)
        {
            SaveScreen(pendingScreenshot);
            if (pendingScreenshot == session.Options.ScreenshotPath) screenshotTaken = true;
            pendingScreenshot = null;
        }
        screenshotKey.Hold();
        Raylib.EndDrawing();
        if (!presented)
        {
            // The start-up time a player waits for (the benchmark reads this line).
            presented = true;
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            double ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
            runtime.Log.Info(FormattableString.Invariant($"First frame presented {ms:0} ms after the process started"));
        }
    }

    /// Scripts: a PNG of the frame now showing (drawn again: the renderer only reads).
    private bool RequestScreenshot(string path)
    {
        pendingScreenshot = path;
        Draw();
        return true;
    }

    private void SaveScreen(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (ok) runtime.Log.Info($"Screenshot saved: {full}");
            else runtime.Log.Error($"The screenshot could not be saved to {full}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            runtime.Log.Error($"The screenshot could not be saved to {path}: {e.Message}");
        }
    }

    private void HandleWindowKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen(runtime);
        if (screenshotKey.Released())
        {
            pendingScreenshot = runtime.Data.PathOf(ScreenshotKey.FileName(DateTime.Now));
        }
    }

    private static void ToggleFullScreen(Runtime runtime)
    {
        if (!Raylib.IsWindowFullscreen())
        {
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(runtime.Options.CanvasWidth, runtime.Options.CanvasHeight);
        }
    }

    /// The game asks for a resolution: the window takes that size; full screen stays the
    /// player's choice (--fullscreen or F11).
    private void ApplyResolutionRequest()
    {
        var request = runtime.Platform.PendingResolution;
        if (request is not { } r) return;
        runtime.Platform.PendingResolution = null;
        if (Raylib.IsWindowFullscreen() || r.Width <= 0 || r.Height <= 0) return;
        int monitor = Raylib.GetCurrentMonitor();
        int w = Math.Min(r.Width, Math.Max(320, Raylib.GetMonitorWidth(monitor)));
        int h = Math.Min(r.Height, Math.Max(180, Raylib.GetMonitorHeight(monitor)));
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()) Raylib.SetWindowSize(w, h);
    }

    /// The player's full screen and window size from Settings.
    private void ApplyWindowMode()
    {
        if (runtime.Platform.PendingWindowMode is not { } m) return;
        runtime.Platform.PendingWindowMode = null;
        if (m.FullScreen != Raylib.IsWindowFullscreen()) ToggleFullScreen(runtime);
        if (m.FullScreen || m.Width <= 0 || m.Height <= 0) return;
        int monitor = Raylib.GetCurrentMonitor();
        int w = Math.Clamp(m.Width, 320, Math.Max(320, Raylib.GetMonitorWidth(monitor)));
        int h = Math.Clamp(m.Height, 180, Math.Max(180, Raylib.GetMonitorHeight(monitor)));
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()) Raylib.SetWindowSize(w, h);
    }

    private void UpdateScreenInfo()
    {
        runtime.Platform.ScreenWidth = Raylib.GetScreenWidth();
        runtime.Platform.ScreenHeight = Raylib.GetScreenHeight();
        runtime.Platform.IsFullScreen = Raylib.IsWindowFullscreen();
    }

    /// Focus lost pauses the app, regained resumes it. A window that never had focus (no window
    /// manager, as under Xvfb) is not paused.
    private void HandleFocus()
    {
        bool focused = Raylib.IsWindowFocused();
        if (focused) everFocused = true;
        if (focused != wasFocused && everFocused) runtime.SetAppPaused(!focused);
        wasFocused = focused;
    }

    private void FeedInput()
    {
        var box = renderer.Box;
        gamepad.Feed(runtime.Input, box, Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameSeconds));
        var mouse = box.ToCanvas(Raylib.GetMousePosition());
        runtime.Input.SetPointer(mouse, Raylib.IsMouseButtonDown(MouseButton.Left) || gamepad.PointerDown);
        foreach (var (key, rk) in KeyMap.All)
            runtime.Input.SetKey(key, Raylib.IsKeyDown(rk));
        runtime.Input.SetKey(Engine.Input.Key.F12, false);   // the window's screenshot key (held in the library's state, see ScreenshotKey)
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 0x20 || c > 0xFFFF) continue;
            runtime.Input.TypeCharacter((char)c);
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
    }
}
