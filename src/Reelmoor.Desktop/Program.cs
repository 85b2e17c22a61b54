/*
 * Turns the command line into one run of the game and an exit code. Main first answers requests
 * that need no game (help, version, icon), then checks the report path, script, scene and data
 * folder, so that bad input ends the process before the runtime starts. It then wraps the runtime
 * in an AutomationSession, which the headless or the windowed host runs. The runtime is disposed
 * before the session's Finish is asked for the exit code, whether the host returned or threw.
 */
using Reelmoor.Desktop.Branding;
using Reelmoor.Desktop.Platform;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game;

namespace Reelmoor.Desktop;

/// Reads the command line, starts the game and runs it in a window or headless.
public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = LaunchOptions.Parse(args);
        if (!parsed.IsValid) return BadUsage(parsed.Error!);
        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine(AppVersion.Display);
            return 0;
        }
        if (options.WriteIconPath != null) return WriteIcon(options.WriteIconPath);

        // Checked up front, so a bad report path is known before the run instead of after it.
        if (options.ReportPath != null && RunReport.ProblemWith(options.ReportPath) is { } reportProblem)
            return BadInput($"--report: the report cannot be written: {reportProblem}.");

        Script? script = null;
        if (options.ScriptPath != null)
        {
            var (s, problem) = ReadScript(options.ScriptPath);
            if (problem != null) return BadInput(problem);
            script = s;
        }

        var scenes = Reelmoor.Game.scenes.SceneList.Create();
        // IndexOf is negative for an unknown name and 0 for the loader, so a scene that may be
        // asked for has index 1 or higher.
        if (options.Scene != null && scenes.IndexOf(options.Scene) < 0)
            return BadUsage($"--scene: there is no scene \"{options.Scene}\". Scenes: {string.Join(", ", scenes.Names)}.");
        // The loader (build index 0) is always there and loads the scene asked for; loading itself would never end.
        if (options.Scene != null && scenes.IndexOf(options.Scene) == 0)
            return BadUsage($"--scene: \"{options.Scene}\" is the scene loader itself, always running; leave out --scene to start where it starts (\"{ReelmoorGame.DefaultStartScene}\").");

        string dataDir;
        // DefaultRoot is asked only when no folder was given, so where it throws the game can
        // still start with an explicit folder.
        try { dataDir = options.DataDirectory ?? DataFolder.DefaultRoot(); }
        catch (InvalidOperationException e) { return BadInput(e.Message); }
        // CreateDirectory does nothing when the folder already exists, so later starts pass here
        // too.
        try { Directory.CreateDirectory(dataDir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return BadInput($"The data folder \"{dataDir}\" cannot be used: {e.Message}");
        }
        if (options.Headless && options.ScreenshotPath != null)
            Console.WriteLine("--screenshot is for windowed runs; this headless run takes none.");

        // Without a given seed, the milliseconds since system start serve as one, so it changes
        // from run to run.
        var runtime = ReelmoorGame.Start(new RuntimeOptions
        {
            DataDirectory = dataDir,
            Seed = options.Seed ?? Environment.TickCount64,
            Verbose = options.Verbose,
            Headless = options.Headless,
            StartSceneOverride = options.Scene,
        });
        runtime.Log.Info(AppVersion.Display);
        var runner = script != null ? new ScriptRunner(runtime, script, extensions: ScriptCommands) : null;
        var session = new AutomationSession(runtime, options, runner, SavedGameView.Snapshot);

        bool crashed = false;
        bool noDisplay = false;
        try
        {
            // The signal handlers last only while the host runs: leaving the try block disposes
            // them before a catch body or the finally, so a signal during runtime.Dispose is no
            // longer turned into a stop request.
            using var signals = new StopSignals(session);
            if (options.Headless) HeadlessHost.Run(session);
            else DesktopHost.Run(session);
        }
        catch (NoDisplayException e)
        {
            // Caught ahead of the general catch, so a missing display is told by its message alone
            // and not logged as a crash.
            noDisplay = true;
            Console.Error.WriteLine(e.Message);
        }
        catch (Exception e)
        {
            // Never lose the player's data to a crash: log it, then flush below.
            crashed = true;
            runtime.Log.Error($"The game stopped: {e}");
            Console.Error.WriteLine($"The game stopped: {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            runtime.Dispose();
        }
        if (session.StopReason != null && script != null)
            Console.WriteLine($"Stopped by {session.StopReason} before the script's end.");
        // Finish is called after a failed run too, but its code then gives way: 3 without a
        // display, 1 after a crash.
        int code = session.Finish(Console.Out);
        return noDisplay ? NoDisplayException.ExitCode : crashed ? 1 : code;
    }

    private static int WriteIcon(string path)
    {
        try
        {
            IconFiles.Write(path);
            Console.WriteLine($"Icon written: {Path.GetFullPath(path)}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return BadInput($"The icon could not be written to \"{path}\": {e.Message}");
        }
    }

    // The game's own script commands (push, autoreel...).
    private static readonly ScriptExtensions ScriptCommands = Reelmoor.Game.automation.GameScriptCommands.Create();

    /// <summary>
    /// Exactly one half of the result is non-null: the script when it parsed without errors,
    /// otherwise the problem to print.
    /// </summary>
    private static (Script? script, string? problem) ReadScript(string path)
    {
        if (!File.Exists(path)) return (null, $"The script file \"{path}\" was not found.");
        Script script;
        try { script = ScriptParser.ParseFile(path, ScriptCommands); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"The script file \"{path}\" could not be read: {e.Message}");
        }
        if (script.IsValid) return (script, null);
        var lines = new List<string> { $"The script \"{path}\" has lines that cannot be read:" };
        foreach (var err in script.Errors) lines.Add("  " + err);
        return (null, string.Join(Environment.NewLine, lines));
    }

    private static int BadUsage(string problem)
    {
        Console.Error.WriteLine(problem);
        Console.Error.WriteLine();
        Console.Error.WriteLine(LaunchOptions.Usage);
        return LaunchParseResult.BadUsageExitCode;
    }

    private static int BadInput(string problem)
    {
        Console.Error.WriteLine(problem);
        return LaunchParseResult.BadUsageExitCode;
    }
}
