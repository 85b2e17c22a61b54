/*
 * Turns the command line into one set of options, or into the message for the first argument that
 * is wrong. Parse walks the arguments once, left to right: flags set a property directly, while
 * options with a value go through Text or Count, which move the loop's index past the value they
 * consume. Those helpers pass the value to a small setter and return null or a problem, and Parse
 * stops at the first problem. The properties can be set only inside this class, so a caller gets
 * either a fully read set or an error.
 */
using System.Globalization;

namespace Reelmoor.Engine.Automation;

/// What the command line asked for. Parse turns the arguments into these or into a clear problem.
public sealed class LaunchOptions
{
    /// <summary>
    /// In the nullable properties null means the option was not given; Parse fills in no default.
    /// </summary>
    public string? DataDirectory { get; private set; }
    public string? Scene { get; private set; }
    public bool Headless { get; private set; }
    public string? ScriptPath { get; private set; }
    public long? Seed { get; private set; }
    public int? Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public string? ReportPath { get; private set; }
    public string? RecordAudioPath { get; private set; }
    public bool FullScreen { get; private set; }
    public int? Width { get; private set; }
    public int? Height { get; private set; }
    public bool Verbose { get; private set; }
    public bool ShowHelp { get; private set; }
    public bool ShowVersion { get; private set; }
    public string? WriteIconPath { get; private set; }

    /// <summary>
    /// This text does not follow the switch in Parse by itself, so a new option has to be added in
    /// both places.
    /// </summary>
    public const string Usage =
        """
        Usage: Reelmoor [options]

          --data-dir DIR       use DIR as the data folder (created if missing)
          --scene NAME         start this scene instead of the default
          --headless           no window, no audio; frames run as fast as possible at 1/60 s
          --script FILE        run the script against the game, then quit (exit 0 if every line held)
          --seed N             seed the game's random generator
          --frames N           quit after N frames
          --screenshot PATH    with --frames, save a PNG of the last frame (windowed only)
          --report PATH        at exit, write a JSON report of the run
          --record-audio PATH  write the mixed sound of the run to a WAV file (headless too)
          --fullscreen         start in full screen
          --width W            window width in pixels
          --height H           window height in pixels
          --verbose            engine log lines also go to the console
          --version            print the game's version
          --write-icon PATH    write the game's icon (PNG; ICO or ICNS by the path's ending), then quit
          --help               show this text
        """;

    /// Largest window side we accept; anything bigger is a typo.
    public const int MaxWindowSide = 16384;

    /// The options, or the problem with the first bad argument.
    public static LaunchParseResult Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // A stray value ends up here too: in "--seed 5 6" the 5 is consumed by --seed and the
            // 6 is reported.
            if (!arg.StartsWith("--", StringComparison.Ordinal) && arg is not ("-h" or "-?"))
                return LaunchParseResult.Fail($"Unexpected argument \"{arg}\" (options start with --).");
            // Folding the short forms into --help before the duplicate check makes "-h --help"
            // count as given twice.
            string name = arg is "-h" or "-?" ? "--help" : arg;
            if (!seen.Add(name)) return LaunchParseResult.Fail($"{name} is given more than once.");

            string? problem = null;
            switch (name)
            {
                case "--help": o.ShowHelp = true; break;
                case "--version": o.ShowVersion = true; break;
                case "--write-icon": problem = Text(args, ref i, name, v => { o.WriteIconPath = v; return null; }); break;
                case "--headless": o.Headless = true; break;
                case "--fullscreen": o.FullScreen = true; break;
                case "--verbose": o.Verbose = true; break;
                case "--data-dir": problem = Text(args, ref i, name, v => { o.DataDirectory = v; return null; }); break;
                case "--scene": problem = Text(args, ref i, name, v => { o.Scene = v; return null; }); break;
                case "--script": problem = Text(args, ref i, name, v => { o.ScriptPath = v; return null; }); break;
                case "--screenshot": problem = Text(args, ref i, name, v => { o.ScreenshotPath = v; return null; }); break;
                case "--report": problem = Text(args, ref i, name, v => { o.ReportPath = v; return null; }); break;
                case "--record-audio": problem = Text(args, ref i, name, v => { o.RecordAudioPath = v; return null; }); break;
                case "--seed":
                    problem = Text(args, ref i, name, v =>
                    {
                        // A leading sign is allowed, so "--seed -5" gives -5. A number too large
                        // for a long fails here like any other bad text.
                        if (!long.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s))
                            return $"--seed needs a whole number, not \"{v}\".";
                        o.Seed = s;
                        return null;
                    });
                    break;
                case "--frames": problem = Count(args, ref i, name, 1, int.MaxValue, v => o.Frames = v); break;
                case "--width": problem = Count(args, ref i, name, 1, MaxWindowSide, v => o.Width = v); break;
                case "--height": problem = Count(args, ref i, name, 1, MaxWindowSide, v => o.Height = v); break;
                default: return LaunchParseResult.Fail($"Unknown option \"{arg}\".");
            }
            if (problem != null) return LaunchParseResult.Fail(problem);
        }
        // No rule between options is applied; each has been judged alone.
        return LaunchParseResult.Ok(o);
    }

    private static string? Text(IReadOnlyList<string> args, ref int i, string name, Func<string, string?> set)
    {
        // Only a double dash marks the next argument as another option, so a value such as -5 gets
        // through, while "--scene --headless" is reported as a missing value instead of naming a
        // scene --headless.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            return $"{name} needs a value.";
        // Advancing i here keeps the loop in Parse from reading the value as an argument of its
        // own.
        string v = args[++i];
        if (string.IsNullOrWhiteSpace(v)) return $"{name} needs a value that is not empty.";
        return set(v);
    }

    /// <summary>
    /// Takes plain digits only, without sign or blanks. Overflow fails the parse and gives the same
    /// message as a number out of range: "--width 20000" answers with the range 1 to 16384. The
    /// setter runs only for an accepted number.
    /// </summary>
    private static string? Count(IReadOnlyList<string> args, ref int i, string name, int min, int max, Action<int> set) =>
        Text(args, ref i, name, v =>
        {
            if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < min || n > max)
                return $"{name} needs a whole number from {min} to {max}, not \"{v}\".";
            set(n);
            return null;
        });
}
