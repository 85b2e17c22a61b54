using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Reelmoor.Desktop.Platform;

/// The Linux sound library prints every failed device probe straight to stderr (dozens of lines
/// on a machine without sound). Its error handler is swapped for one that writes to the engine
/// log. The handler is variadic in C; ours takes the fixed arguments only, which the x86-64 and
/// arm64 Linux calling conventions allow, so the message is logged unformatted.
internal static unsafe class AlsaErrors
{
    private static bool routed;

    public static void Route()
    {
        if (routed) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;   // no sound library: nothing to say
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)set)(&OnError);
        routed = true;   // the library stays loaded: the sound device opens it again by the same name
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnError(sbyte* file, int line, sbyte* function, int err, sbyte* format)
    {
        var log = LibraryLog.Target;
        if (log == null) return;
        var where = Marshal.PtrToStringUTF8((IntPtr)function) ?? "?";
        var text = Marshal.PtrToStringUTF8((IntPtr)format) ?? "";
        LibraryLog.Write(log, TraceLogLevel.Info, "ALSA", $"{where}: {text}");
    }
}
