using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Reelmoor.Engine.Platform;

namespace Reelmoor.Desktop.Platform;

/// The window library's log lines (and, on Linux, the sound library's) go into the engine log
/// at their level instead of onto the player's console. The native callbacks carry no context,
/// so the log of the running window is held here while it is open.
internal static unsafe class LibraryLog
{
    private static volatile EngineLog? target;

    /// From now until Detach, library lines go to this log.
    public static void Attach(EngineLog log)
    {
        target = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnTrace);
        if (OperatingSystem.IsLinux()) AlsaErrors.Route();
    }

    /// The window is closed: anything the libraries still say is dropped.
    public static void Detach() => target = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* args)
    {
        var log = target;
        if (log == null) return;
        string text;
        try { text = Logging.GetLogMessage((IntPtr)format, (IntPtr)args); }
        catch (Exception) { text = Marshal.PtrToStringUTF8((IntPtr)format) ?? ""; }
        Write(log, (TraceLogLevel)level, "raylib", text);
    }

    public static void Write(EngineLog log, TraceLogLevel level, string source, string text)
    {
        text = text.TrimEnd();
        switch (level)
        {
            case TraceLogLevel.Error:
            case TraceLogLevel.Fatal: log.Error($"{source}: {text}"); break;
            case TraceLogLevel.Warning: log.Info($"{source} warning: {text}"); break;
            default: log.Info($"{source}: {text}"); break;
        }
    }

    internal static EngineLog? Target => target;
}
