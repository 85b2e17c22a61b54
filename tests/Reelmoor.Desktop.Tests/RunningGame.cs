/*
 * Keeps a started game process in hand so that a test can wait for its text, send it a signal and
 * collect its exit code. Reading starts in the constructor, and callbacks on other threads fill
 * two buffers, each guarded by its own lock. The usual order is WaitFor, Signal, WaitForExit and
 * then the captured text.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Reelmoor.Desktop.Tests;

/// The game left running, to be stopped from outside as a terminal or the system would.
public sealed class RunningGame : IDisposable
{
    public const int SIGHUP = 1, SIGINT = 2, SIGTERM = 15;

    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder errors = new();

    public RunningGame(string? display, params string[] args) : this(display, null, args) { }

    public RunningGame(string? display, string? workingDirectory, params string[] args)
    {
        var info = GameProcess.StartInfo(display, args);
        if (workingDirectory != null) info.WorkingDirectory = workingDirectory;
        process = Process.Start(info)!;
        // Null data marks the end of the stream and is not a line.
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// Waits until the game printed the text (with --verbose, its log lines are printed).
    public void WaitFor(string text)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (DateTime.UtcNow < deadline && !process.HasExited)
        {
            // Searches all that was printed so far, so text from before the call counts and a
            // repeated wait for it returns at once.
            lock (output) if (output.ToString().Contains(text, StringComparison.Ordinal)) return;
            Thread.Sleep(20);
        }
        throw new TimeoutException($"The game never printed \"{text}\":\n{Output}\n{Errors}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    /// <summary>
    /// kill returns 0 on success; any other result fails the test here.
    /// </summary>
    public void Signal(int signal) => Assert.Equal(0, kill(process.Id, signal));

    public int WaitForExit()
    {
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not quit within a minute of the signal.");
        }
        // The timed overload can return before the last lines have arrived; only the one without a
        // timeout also waits for the readers.
        process.WaitForExit();   // the output readers are done too
        return process.ExitCode;
    }

    public string Output { get { lock (output) return output.ToString(); } }
    public string Errors { get { lock (errors) return errors.ToString(); } }

    public void Dispose()
    {
        // Disposing a Process only releases the handle, so a game still running is killed first.
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
