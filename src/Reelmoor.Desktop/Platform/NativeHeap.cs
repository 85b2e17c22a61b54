using System.Runtime.InteropServices;
using Reelmoor.Engine.Core;

namespace Reelmoor.Desktop.Platform;

/// Hands the C heap's free pages back to the system a third of a second after each scene
/// change and every five seconds after that (glibc, Linux). Building a scene, the GL driver's
/// first draws of it and the frames of a fishing fight leave free memory scattered through the
/// heap, which glibc keeps mapped: without this the window's resident memory creeps up, scene
/// after scene and by about 1 MB every 5 s in a fight.
internal sealed class NativeHeap
{
    private const int FramesAfterChange = 20;
    private const int FramesBetween = 300;

    private static readonly bool Available = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out _);

    private Scene? seen;
    private int due;

    /// Called once a frame.
    public void AfterFrame(Runtime runtime)
    {
        if (!Available) return;
        var active = runtime.Scenes.ActiveScene;
        if (!ReferenceEquals(active, seen)) { seen = active; due = FramesAfterChange; return; }
        if (--due > 0) return;
        due = FramesBetween;
        // A few milliseconds of walking the heap: off the frame loop.
        ThreadPool.UnsafeQueueUserWorkItem(static _ => malloc_trim(0), null);
    }

    [DllImport("libc.so.6", SetLastError = false)]
    private static extern int malloc_trim(nuint pad);
}
