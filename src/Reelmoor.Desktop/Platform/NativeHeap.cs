using System.Runtime.InteropServices;
using Reelmoor.Engine.Core;

namespace Reelmoor.Desktop.Platform;

/// Hands the C heap's free pages back to the system a third of a second after each scene
/// change (glibc, Linux). Building a scene and the GL driver's first draws of it (shaders
/// compiled, buffers uploaded, the closed scene's freed) leave free memory scattered through the
/// heap, which glibc keeps mapped; without this the window's resident memory creeps up scene
/// after scene.
internal sealed class NativeHeap
{
    private const int FramesAfterChange = 20;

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
        // A few milliseconds of walking the heap: off the frame loop.
        if (due > 0 && --due == 0) ThreadPool.UnsafeQueueUserWorkItem(static _ => malloc_trim(0), null);
    }

    [DllImport("libc.so.6", SetLastError = false)]
    private static extern int malloc_trim(nuint pad);
}
