using System.Runtime.InteropServices;
using Raylib_cs;
using Reelmoor.Game.art;

namespace Reelmoor.Desktop.Branding;

/// Gives the open window the game's own icon (title bar, task bar, window switcher).
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    public static void Set()
    {
        var pixels = AppIcon.Pixels(Size);
        var data = Raylib.MemAlloc((uint)pixels.Length);
        Marshal.Copy(pixels, 0, (IntPtr)data, pixels.Length);
        var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetWindowIcon(image);   // copied by the library
        Raylib.UnloadImage(image);
    }
}
