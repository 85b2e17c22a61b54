using System.Runtime.InteropServices;

namespace Reelmoor.Desktop.Platform;

/// Whether the window asks for 4x multisampling (smooth edges), decided before it opens: the
/// flag must be set before the window exists. A GPU samples in its own memory for little. The
/// software rasteriser (Mesa's llvmpipe, which Linux falls back to without a GPU driver) keeps
/// the multisampled framebuffer in system memory, about 33 MB at 1280 x 720, and fills four
/// samples a pixel: there it is off. REELMOOR_MSAA=on|off overrides the guess.
internal static class Multisampling
{
    public const string Variable = "REELMOOR_MSAA";

    public readonly record struct Choice(bool On, string Reason);

    public static Choice Decide() =>
        Decide(DisplayCheck.NativeVariable, OperatingSystem.IsLinux(), OperatingSystem.IsLinux() ? GpuDevice() : null);

    /// variable reads the environment; gpuDevice is a GPU device node found (Linux), or null.
    internal static Choice Decide(Func<string, string?> variable, bool linux, string? gpuDevice)
    {
        string? asked = variable(Variable)?.Trim();
        if (Flag(asked) is { } on) return new(on, $"{Variable}={asked}");
        string unread = string.IsNullOrEmpty(asked) || asked.Equals("auto", StringComparison.OrdinalIgnoreCase)
            ? "" : $" ({Variable}=\"{asked}\" is not on, off or auto)";
        if (!linux) return new(true, "the system's OpenGL" + unread);
        // Mesa's own switches for software rendering.
        if (Flag(variable("LIBGL_ALWAYS_SOFTWARE")) == true) return new(false, "LIBGL_ALWAYS_SOFTWARE is set: software OpenGL" + unread);
        string? gallium = variable("GALLIUM_DRIVER")?.Trim().ToLowerInvariant();
        if (gallium is "llvmpipe" or "softpipe" or "swr")
            return new(false, $"GALLIUM_DRIVER={gallium}: software OpenGL" + unread);
        if (gpuDevice == null) return new(false, "no GPU device under /dev/dri: software OpenGL" + unread);
        return new(true, $"a GPU ({gpuDevice})" + unread);
    }

    /// Yes and no as Mesa reads its switches; null for anything else.
    private static bool? Flag(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "on" or "1" or "true" or "yes" or "y" => true,
        "off" or "0" or "false" or "no" or "n" => false,
        _ => null,
    };

    /// A render node this user may open (Mesa falls back to software without one), the
    /// proprietary NVIDIA driver's device, or WSL's GPU bridge.
    private static string? GpuDevice()
    {
        try
        {
            if (Directory.Exists("/dev/dri"))
                foreach (var node in Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Order(StringComparer.Ordinal))
                    if (access(node, ReadWrite) == 0) return node;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        foreach (var device in (string[])["/dev/nvidia0", "/dev/dxg"])
            if (access(device, ReadWrite) == 0) return device;
        return null;
    }

    private const int ReadWrite = 6;   // R_OK | W_OK

    [DllImport("libc", SetLastError = false)]
    private static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
