using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Reelmoor.Desktop.Platform;

/// The Linux sound library prints every failed device probe straight to stderr (dozens of lines
/// on a machine without sound). Its error handler is swapped for one that writes to the engine
/// log. The handler is variadic in C. On x86-64 and arm64 Linux a variadic call passes its
/// arguments where a fixed-argument call would, so ours declares the first few of them and
/// formats the message itself, for the plain conversions only (anything else is logged raw).
internal static unsafe class AlsaErrors
{
    private static bool routed;

    public static void Route()
    {
        if (routed) return;
        if (RuntimeInformation.ProcessArchitecture is not (Architecture.X64 or Architecture.Arm64)) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;   // no sound library: nothing to say
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, nint, nint, nint, nint, void>, int>)set)(&OnError);
        routed = true;   // the library stays loaded: the sound device opens it again by the same name
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnError(sbyte* file, int line, sbyte* function, int err, sbyte* format, nint a0, nint a1, nint a2, nint a3)
    {
        var log = LibraryLog.Target;
        if (log == null) return;
        var where = Marshal.PtrToStringUTF8((IntPtr)function) ?? "?";
        var text = Marshal.PtrToStringUTF8((IntPtr)format) ?? "";
        LibraryLog.Write(log, TraceLogLevel.Info, "ALSA", $"{where}: {Format(text, [a0, a1, a2, a3])}");
    }

    /// printf for %s %d %i %u %x %c %% (with l or z), up to four arguments; the format as it
    /// stands when it asks for more or for anything else (a float is passed elsewhere).
    internal static string Format(string format, ReadOnlySpan<nint> args)
    {
        var sb = new StringBuilder();
        int next = 0;
        for (int i = 0; i < format.Length; i++)
        {
            char c = format[i];
            if (c != '%') { sb.Append(c); continue; }
            if (++i >= format.Length) return format;
            while (i < format.Length && format[i] is 'l' or 'z') i++;
            if (i >= format.Length) return format;
            char conv = format[i];
            if (conv == '%') { sb.Append('%'); continue; }
            if (conv is not ('s' or 'd' or 'i' or 'u' or 'x' or 'c') || next >= args.Length) return format;
            nint a = args[next++];
            switch (conv)
            {
                case 's': sb.Append(a == 0 ? "(null)" : Marshal.PtrToStringUTF8(a)); break;
                case 'd' or 'i': sb.Append(((long)a).ToString(CultureInfo.InvariantCulture)); break;
                case 'u': sb.Append(((ulong)a).ToString(CultureInfo.InvariantCulture)); break;
                case 'x': sb.Append(((ulong)a).ToString("x", CultureInfo.InvariantCulture)); break;
                case 'c': sb.Append((char)(a & 0xFF)); break;
            }
        }
        return sb.ToString();
    }
}
