using System.Diagnostics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Automation;

/// What both hosts (window and headless) share: when the run ends (quit asked, --frames reached,
/// script done), the frame statistics, the exit code and the report.
public sealed class AutomationSession
{
    public const int ScriptFailedExitCode = 1;

    private readonly Stopwatch frameWatch = new();

    public Runtime Runtime { get; }
    public LaunchOptions Options { get; }
    public ScriptRunner? Script { get; }
    public FrameStats Stats { get; } = new();
    public long Frames { get; private set; }

    /// The saved game's top-level fields, supplied by the game.
    public Func<IReadOnlyDictionary<string, object?>>? SaveSnapshot { get; }

    public AutomationSession(Runtime runtime, LaunchOptions options, ScriptRunner? script,
        Func<IReadOnlyDictionary<string, object?>>? saveSnapshot)
    {
        Runtime = runtime;
        Options = options;
        Script = script;
        SaveSnapshot = saveSnapshot;
        if (script != null) script.SaveSnapshot ??= saveSnapshot;
        StartRecording();
    }

    private volatile string? stopReason;
    private bool stopLogged;

    /// From any thread (a signal handler): end the run before the next frame, as a window close
    /// does, so the host's normal shutdown runs.
    public void RequestStop(string reason) => stopReason ??= reason;

    /// The signal (or other reason) that ended the run from outside; null if none did.
    public string? StopReason => stopReason;

    /// --record-audio: the mixer writes the run's sound from the first frame; the runtime's
    /// dispose finishes the file.
    private void StartRecording()
    {
        if (Options.RecordAudioPath == null) return;
        try { Runtime.Audio.StartCapture(Options.RecordAudioPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Runtime.Log.Error($"The sound cannot be recorded to {Options.RecordAudioPath}: {e.Message}");
            RecordingProblem = $"The sound cannot be recorded to {Options.RecordAudioPath}: {e.Message}";
        }
    }

    /// Why --record-audio could not start, if it could not.
    public string? RecordingProblem { get; private set; }

    /// Called before each frame: false when the run should end. Plays the script up to the frame.
    public bool BeforeFrame()
    {
        if (stopReason != null)
        {
            if (!stopLogged) Runtime.Log.Info($"Stop requested ({stopReason}): closing as for a closed window");
            stopLogged = true;
            return false;
        }
        if (Runtime.Platform.QuitRequested) return false;
        if (Options.Frames is int limit && Frames >= limit) return false;
        if (Script != null && !Script.NextFrame()) return false;
        frameWatch.Restart();
        return true;
    }

    public void AfterFrame()
    {
        Frames++;
        Stats.Add(frameWatch.Elapsed.TotalMilliseconds);
    }

    public int ExitCode => Script != null && Script.Failures.Count > 0 ? ScriptFailedExitCode : 0;

    /// After the runtime is disposed (everything flushed): the summary line and the report.
    public int Finish(TextWriter output)
    {
        int code = RecordingProblem != null ? LaunchParseResult.BadUsageExitCode : ExitCode;
        if (RecordingProblem != null) output.WriteLine(RecordingProblem);
        else if (Options.RecordAudioPath != null) output.WriteLine($"Sound recorded to {Path.GetFullPath(Options.RecordAudioPath)}.");
        if (Script != null)
            output.WriteLine(Script.Failures.Count == 0
                ? $"Script held: {Script.LinesRun} lines, {Frames} frames."
                : $"Script failed: {Script.Failures.Count} of {Script.LinesRun} lines did not hold.");
        if (Options.ReportPath != null)
        {
            try { RunReport.Write(Options.ReportPath, Runtime, Stats, Script, SaveSnapshot, code); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The report could not be written to {Options.ReportPath}: {e.Message}");
                return LaunchParseResult.BadUsageExitCode;
            }
        }
        return code;
    }
}
