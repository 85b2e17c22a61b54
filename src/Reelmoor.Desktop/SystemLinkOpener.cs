using System.Diagnostics;

namespace Reelmoor.Desktop;

/// Hands a checked link to the system's opener. The URL is one argument of the process, never
/// part of a shell command line, so nothing in it can run as a command.
internal static class SystemLinkOpener
{
    public static void Open(string url)
    {
        ProcessStartInfo info;
        if (OperatingSystem.IsWindows())
        {
            // "explorer" opens a URL with the default browser without going through cmd.exe.
            info = new ProcessStartInfo("explorer.exe");
        }
        else if (OperatingSystem.IsMacOS()) info = new ProcessStartInfo("open");
        else info = new ProcessStartInfo("xdg-open");
        info.ArgumentList.Add(url);
        info.UseShellExecute = false;
        using var p = Process.Start(info);
    }
}
