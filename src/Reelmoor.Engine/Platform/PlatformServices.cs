using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Platform;

/// What the game asks of the device: the screen, quitting, links, vibration, movies and image
/// downloads. The desktop host supplies the real openers; headless runs only log.
public sealed class PlatformServices
{
    private readonly Runtime runtime;

    public PlatformServices(Runtime runtime)
    {
        this.runtime = runtime;
        ScreenWidth = runtime.Options.CanvasWidth;
        ScreenHeight = runtime.Options.CanvasHeight;
        Images = new ImageDownloader(runtime);
        Movies = new MoviePlayer(runtime);
    }

    // ---- Screen ---------------------------------------------------------------------------

    /// The window's size in pixels (the host keeps it current).
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public bool IsFullScreen { get; set; }

    public readonly record struct ResolutionRequest(int Width, int Height, bool FullScreen);

    /// The last resolution the game asked for; the host applies and clears it.
    public ResolutionRequest? PendingResolution { get; set; }

    public void RequestResolution(int width, int height, bool fullScreen)
    {
        // The player's own choice in Settings stands over a scene's request.
        if (!PlayerChoseWindow) PendingResolution = new ResolutionRequest(width, height, fullScreen);
        runtime.Log.Info($"Resolution requested: {width} x {height}{(fullScreen ? ", full screen" : "")}");
    }

    public readonly record struct WindowMode(bool FullScreen, int Width, int Height);

    /// The player's choice of full screen and window size; the host applies and clears it.
    public WindowMode? PendingWindowMode { get; set; }

    /// Set once the player has chosen a window mode: scenes' resolution requests no longer resize it.
    public bool PlayerChoseWindow { get; private set; }

    public void RequestWindowMode(bool fullScreen, int width, int height)
    {
        PlayerChoseWindow = true;
        PendingResolution = null;
        PendingWindowMode = new WindowMode(fullScreen, width, height);
        runtime.Log.Info(fullScreen ? "Window mode: full screen" : $"Window mode: {width} x {height}");
    }

    // ---- Quit -----------------------------------------------------------------------------

    public bool QuitRequested { get; private set; }

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        runtime.Log.Info("Quit requested");
    }

    // ---- Links ----------------------------------------------------------------------------

    /// Hands a link to the system's opener (set by the desktop host). Null: links are only logged.
    public Action<string>? LinkOpener { get; set; }

    public List<string> OpenedLinks { get; } = new();

    /// Opens http and https links, and mail links with one plain address and only a subject and
    /// a body; anything else is refused with a log line.
    public bool OpenLink(string? url)
    {
        if (!IsSafeLink(url, out var uri))
        {
            runtime.Log.Error($"Link refused (only http, https and mailto open): \"{url}\"");
            return false;
        }
        string link = uri!.AbsoluteUri;
        if (uri.Scheme == "mailto")
        {
            if (!MailLink.Check(url!.Trim(), out link, out var problem))
            {
                runtime.Log.Error($"Link refused ({problem}): \"{url}\"");
                return false;
            }
        }
        OpenedLinks.Add(link);
        runtime.Log.Info($"Opening link {link}");
        try { LinkOpener?.Invoke(link); }
        catch (Exception e) { runtime.Log.Error($"The link could not be opened: {e.Message}"); return false; }
        return true;
    }

    public static bool IsSafeLink(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var u)) return false;
        if (u.Scheme is not ("http" or "https" or "mailto")) return false;
        if (u.Scheme != "mailto" && string.IsNullOrEmpty(u.Host)) return false;
        uri = u;
        return true;
    }

    // ---- Vibration ------------------------------------------------------------------------

    /// Real seconds until which the desktop window shows its short "vibration" shake.
    public double VibrateUntilRealSeconds { get; private set; }
    public int VibrationCount { get; private set; }

    public void Vibrate()
    {
        VibrationCount++;
        VibrateUntilRealSeconds = runtime.Clock.RealSeconds + 0.25;
        runtime.Log.Info("Vibrate");
    }

    // ---- Movies and images ----------------------------------------------------------------

    public MoviePlayer Movies { get; }
    public ImageDownloader Images { get; }
}
