using System.Runtime.InteropServices;

namespace Reelmoor.WindowBench;

/// CPU time of the calling thread: the game's own work and the driver's share on the main
/// thread, without the software rasteriser's worker threads (which spin while they wait).
internal static partial class ThreadClock
{
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec { public long Seconds; public long Nanoseconds; }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private const int ThreadCpuTime = 3;   // CLOCK_THREAD_CPUTIME_ID

    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuTime, out var t) != 0) return 0;
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }
}
