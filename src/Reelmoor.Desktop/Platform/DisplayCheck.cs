using System.Runtime.InteropServices;

namespace Reelmoor.Desktop.Platform;

/// Before the window opens: is there a display the window library can use? On Linux the library
/// speaks X11 only, so an X server must answer on DISPLAY (a Wayland desktop provides one through
/// XWayland), and the X11 and OpenGL libraries must be installed. Opening the window without them
/// crashes inside the library, so we ask first. Windows and macOS always have their desktop.
internal static unsafe class DisplayCheck
{
    public const string InstallHint =
        "The window needs X11 and OpenGL; on Debian or Ubuntu: sudo apt-get install libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libgl1 libglx-mesa0 libgl1-mesa-dri (other systems: the README's \"Install\" section).";

    /// Null when a window can be opened; otherwise what is missing, in words for the player.
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // The window library reads the process's own environment, which a host may have changed
        // natively (tests do); .NET's copy is taken at start-up.
        return ProblemWith(NativeVariable("DISPLAY"), NativeVariable("WAYLAND_DISPLAY"));
    }

    /// The same question for the display named here (a test's Xvfb, say).
    public static string? ProblemWith(string? display, string? wayland = null)
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(wayland)
                ? "No display: DISPLAY is not set, so there is no screen to open the game window on."
                : $"Only a Wayland display (\"{wayland}\") is set; the game's window needs X11, which Wayland desktops offer through XWayland (DISPLAY is not set).";
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return $"The X11 library (libX11.so.6) is not installed, so no window can open on DISPLAY \"{display}\".";
        // Both libraries stay loaded: the window library opens them by the same names next.
        if (!Answers(x11, display))
            return $"No display answers at DISPLAY \"{display}\" (is the X server running, and may this user connect to it?).";
        if (!NativeLibrary.TryLoad("libGL.so.1", out _))
            return "The OpenGL library (libGL.so.1) is not installed, so the game window cannot draw.";
        return null;
    }

    [DllImport("libc", EntryPoint = "getenv")]
    private static extern IntPtr GetEnv(string name);

    internal static string? NativeVariable(string name) => Marshal.PtrToStringUTF8(GetEnv(name));

    private static bool Answers(IntPtr x11, string display)
    {
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)) return false;
        var openDisplay = (delegate* unmanaged<byte*, IntPtr>)open;
        IntPtr connection;
        var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
        fixed (byte* p = name) connection = openDisplay(p);
        // The connection is left open: the window library connects next, and a connection opened
        // right after one was closed now and then fails ("Failed to open display").
        return connection != IntPtr.Zero;
    }
}
