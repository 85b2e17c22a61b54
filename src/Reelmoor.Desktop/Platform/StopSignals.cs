using System.Runtime.InteropServices;
using Reelmoor.Engine.Automation;

namespace Reelmoor.Desktop.Platform;

/// Ctrl+C (SIGINT), SIGTERM and a closed terminal (SIGHUP) end the game as closing its window
/// does: the run stops after the frame in progress and the usual shutdown flushes everything. A second signal while that
/// shutdown hangs is not caught, so the process ends the hard way as the user asked.
internal sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private int received;

    public StopSignals(AutomationSession session)
    {
        foreach (var (signal, name) in new[] { (PosixSignal.SIGINT, "SIGINT"), (PosixSignal.SIGTERM, "SIGTERM"), (PosixSignal.SIGHUP, "SIGHUP") })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    if (Interlocked.Increment(ref received) > 1) return;   // not cancelled: the default ends the process
                    context.Cancel = true;
                    session.RequestStop(name);
                }));
            }
            catch (PlatformNotSupportedException) { }   // a platform without that signal
        }
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
