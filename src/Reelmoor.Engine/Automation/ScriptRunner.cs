/*
 * Plays a script as a lazy sequence in which each yielded item stands for one frame the host must
 * run. NextFrame advances Play, which passes each command to Do; Do sets the input, yields, and is
 * resumed after the frame has run. Checks yield nothing, so they look at the state the last frame
 * left and the next command follows at once. The pointer fields carry the position and press from
 * one command to the next. Fail records a line that did not hold, and play goes on.
 */
using System.Globalization;
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation;

/// Drives a runtime through a script. The host owns the frame loop: it calls NextFrame before
/// every frame, which plays the script up to the point where a frame must run (input set), and
/// returns false once the script is done. Failed lines are printed and the run goes on.
public sealed class ScriptRunner
{
    /// <summary>
    /// Converts script seconds into frame counts, so a wait lasts its stated game time only if the
    /// host runs frames of this length.
    /// </summary>
    public const float FrameSeconds = 1f / 60f;

    private readonly Runtime runtime;
    private readonly Script script;
    private readonly TextWriter output;
    /// <summary>
    /// Holds the position in the script. It only moves forward, so a runner plays its script once.
    /// </summary>
    private readonly IEnumerator<bool> steps;
    private readonly List<ScriptFailure> failures = new();
    /// <summary>
    /// Guarded by a lock on the list itself, both where lines are added and where they are
    /// searched.
    /// </summary>
    private readonly List<string> logLines = new();
    /// <summary>
    /// Last position sent to the input; it starts in the middle of the canvas and is where a
    /// release goes when its button is not found.
    /// </summary>
    private Vector2 pointer;
    private bool pointerDown;
    private bool done;

    /// Saves a PNG of the current frame; false when there is no window (headless).
    public Func<string, bool>? Screenshot { get; set; }

    /// The saved game's top-level fields, supplied by the game (expect save, the report).
    public Func<IReadOnlyDictionary<string, object?>>? SaveSnapshot { get; set; }

    public IReadOnlyList<ScriptFailure> Failures => failures;
    public bool IsFinished => done;
    /// <summary>
    /// Counts commands as they begin, so failed ones are included; blank and comment lines are not
    /// commands.
    /// </summary>
    public int LinesRun { get; private set; }

    private readonly ScriptExtensions? extensions;

    public ScriptRunner(Runtime runtime, Script script, TextWriter? output = null, ScriptExtensions? extensions = null)
    {
        this.extensions = extensions;
        // Checked first, so that a script with unreadable lines is never played in part.
        if (!script.IsValid) throw new ArgumentException("The script has lines that could not be read.", nameof(script));
        this.runtime = runtime;
        this.script = script;
        this.output = output ?? Console.Out;
        pointer = new Vector2(runtime.Options.CanvasWidth / 2f, runtime.Options.CanvasHeight / 2f);
        // The log keeps only recent lines in memory; a script may look for an early one.
        runtime.Log.LineWritten += (line, _) => { lock (logLines) logLines.Add(line); };
        // This runs none of Play yet, so Screenshot and SaveSnapshot can still be set after
        // construction, before the first NextFrame.
        steps = Play().GetEnumerator();
    }

    /// Plays the script up to the next frame. True: run one frame now. False: the script is done.
    public bool NextFrame()
    {
        if (done) return false;
        // For click Play followed by expect scene Game, the first call presses, the second
        // releases and the third does the check, after both frames have run.
        if (steps.MoveNext()) return true;
        done = true;
        return false;
    }

    /// Runs the whole script on the runtime, one fixed frame at a time (tests, simple hosts).
    public void RunToEnd()
    {
        while (NextFrame()) runtime.RunFrame(FrameSeconds);
    }

    private IEnumerable<bool> Play()
    {
        foreach (var c in script.Commands)
        {
            LinesRun++;
            // Passing each item on hands control back to the host for a frame; a command that
            // yields nothing takes no frame.
            foreach (var f in Do(c)) yield return f;
        }
        // Leave the pointer up, as a player would.
        if (pointerDown) { SetPointer(pointer, false); yield return true; }
    }

    private IEnumerable<bool> Do(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case ScriptVerb.Wait:
                // Rounded because the float 1/60 is slightly too large: 1 second comes to
                // 59.999997 frames, which cutting off would make 59. A wait of 0.005 rounds to no
                // frame at all.
                for (long i = 0, n = (long)Math.Round(c.Seconds / FrameSeconds); i < n; i++) yield return true;
                break;
            case ScriptVerb.Frames:
                for (int i = 0; i < c.Count; i++) yield return true;
                break;
            case ScriptVerb.Click:
            {
                var b = FindButton(c);
                if (b == null) break;
                // Taken once, so press and release land on the same point even if the button moves
                // in between.
                var at = ButtonLookup.CentreOf(b);
                if (!Reaches(c, b, at)) break;
                // Press and release need a frame each; set in the same frame, the press would be
                // overwritten before the game ran.
                SetPointer(at, true); yield return true;
                SetPointer(at, false); yield return true;
                break;
            }
            case ScriptVerb.Hold:
            {
                var b = FindButton(c);
                if (b == null || !Reaches(c, b, ButtonLookup.CentreOf(b))) break;
                // The pointer stays down over the following commands until one of them lifts it or
                // the script ends.
                SetPointer(ButtonLookup.CentreOf(b), true); yield return true;
                break;
            }
            case ScriptVerb.Release:
            {
                var b = FindButton(c);
                // A missing button has already failed the line, but the pointer is lifted all the
                // same, at its last position, so it does not stay pressed for the commands after
                // it.
                SetPointer(b != null ? ButtonLookup.CentreOf(b) : pointer, false); yield return true;
                break;
            }
            case ScriptVerb.Tap:
                // Goes to the point as given, with no check that a button is there.
                SetPointer(c.From, true); yield return true;
                SetPointer(c.From, false); yield return true;
                break;
            case ScriptVerb.Drag:
                foreach (var f in Drag(c.From, c.To, c.Seconds)) yield return f;
                break;
            case ScriptVerb.Swipe:
            {
                var (from, to) = SwipePath(c.Direction);
                // 0.15 seconds make 9 frames of movement, 11 with the press and the release.
                foreach (var f in Drag(from, to, 0.15)) yield return f;
                break;
            }
            case ScriptVerb.Key:
                runtime.Input.SetKey(c.Key, true); yield return true;
                runtime.Input.SetKey(c.Key, false); yield return true;
                break;
            case ScriptVerb.KeyDown:
                // Nothing lifts the key at the end of this command; it stays down until a later
                // keyup or key command names it.
                runtime.Input.SetKey(c.Key, true); yield return true;
                break;
            case ScriptVerb.KeyUp:
                runtime.Input.SetKey(c.Key, false); yield return true;
                break;
            case ScriptVerb.Screenshot:
                // A missing picture is only printed, not counted as a failure, so the same script
                // can also run headless.
                if (Screenshot == null || !Screenshot(c.Text))
                    output.WriteLine($"line {c.Line}: screenshot {c.Text}: no window to capture (headless), going on");
                break;
            case ScriptVerb.Extension:
                // Looked up again by verb, since the runner gets its own extensions argument;
                // without the one the parser used, the line fails here.
                if (extensions == null || !extensions.TryGet(c.Text, out var ext))
                {
                    Fail(c, $"the command \"{c.Text}\" is not known to this game");
                    break;
                }
                // A failure text takes no frame: the loop goes straight on to the extension's next
                // item.
                foreach (var step in ext.Run(runtime, c.Value))
                {
                    if (step == null) yield return true;
                    else Fail(c, step);
                }
                break;
            default:
                Check(c);
                break;
        }
    }

    private IEnumerable<bool> Drag(Vector2 from, Vector2 to, double seconds)
    {
        SetPointer(from, true); yield return true;
        // At least one frame of movement, so a drag of 0 seconds still presses, jumps to the end
        // and releases, in 3 frames; 0.5 seconds take 30 moves and 32 frames.
        int frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (int i = 1; i <= frames; i++)
        {
            // Counting from 1 to frames makes the last step land exactly on the end point. The
            // cast avoids an integer division, which would give 0 until the last step.
            SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
            yield return true;
        }
        SetPointer(to, false); yield return true;
    }

    /// <summary>
    /// The path is centred on the canvas and half its height long in each direction, with y growing
    /// downwards. On a 400 by 800 canvas, up runs from (200, 600) to (200, 200).
    /// </summary>
    private (Vector2 from, Vector2 to) SwipePath(SwipeDirection d)
    {
        var mid = new Vector2(runtime.Options.CanvasWidth / 2f, runtime.Options.CanvasHeight / 2f);
        float reach = runtime.Options.CanvasHeight * 0.25f;
        var delta = d switch
        {
            SwipeDirection.Up => new Vector2(0, -reach),
            SwipeDirection.Down => new Vector2(0, reach),
            SwipeDirection.Left => new Vector2(-reach, 0),
            _ => new Vector2(reach, 0),
        };
        return (mid - delta, mid + delta);
    }

    /// <summary>
    /// All pointer input goes through here, which keeps the two fields in step with what the input
    /// was last told.
    /// </summary>
    private void SetPointer(Vector2 at, bool down)
    {
        pointer = at;
        pointerDown = down;
        runtime.Input.SetPointer(at, down);
    }

    /// <summary>
    /// Reports the failure itself, so a caller that gets null only has to stop. FindAny is asked
    /// just to word the message.
    /// </summary>
    private Button? FindButton(ScriptCommand c)
    {
        var b = ButtonLookup.Find(runtime, c.Text);
        if (b != null) return b;
        var seen = ButtonLookup.FindAny(runtime, c.Text);
        Fail(c, seen != null
            ? $"the button \"{c.Text}\" is shown but not interactable"
            : $"no shown button \"{c.Text}\"; shown buttons: {ButtonList()}");
        return null;
    }

    // A press on a button that something else covers (an advert, a spotlight) would not reach
    // it: the line fails rather than holding without effect.
    private bool Reaches(ScriptCommand c, Button b, Vector2 at)
    {
        // Compares what would handle a touch at this point with the button; HitTest serves only to
        // name the cover. Like FindButton, it has already failed the line when it returns false.
        if (runtime.Ui.HandlerAt(at) == b) return true;
        var cover = runtime.Ui.HitTest(at);
        Fail(c, $"the button \"{c.Text}\" is covered by {(cover != null ? $"\"{cover.Name}\"" : "nothing that takes touches")}");
        return false;
    }

    /// Buttons named in a failed line; a screen full of list entries would flood the output.
    public const int MaxListedButtons = 20;

    private string ButtonList()
    {
        var names = new List<string>();
        int more = 0;
        foreach (var b in ButtonLookup.ShownButtons(runtime))
        {
            // Past the limit the buttons are only counted: 23 shown buttons give 20 names and "and
            // 3 more".
            if (names.Count == MaxListedButtons) { more++; continue; }
            var label = b.Label;
            // The label is added only when it tells more than the name, so a label that differs
            // just in case is left out.
            names.Add(label.Length > 0 && !label.Equals(b.Name, StringComparison.OrdinalIgnoreCase)
                ? $"{b.Name} (\"{label}\")" : b.Name);
        }
        if (names.Count == 0) return "none";
        return string.Join(", ", names) + (more > 0 ? $" and {more} more" : "");
    }

    // ---- Checks ---------------------------------------------------------------------------

    private void Check(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case ScriptVerb.ExpectScene:
            {
                var name = runtime.Scenes.ActiveScene?.Name;
                // Scene names must match in case as well.
                if (!string.Equals(name, c.Text, StringComparison.Ordinal))
                    Fail(c, name == null ? "no active scene" : $"the active scene is \"{name}\"");
                break;
            }
            case ScriptVerb.ExpectShown:
                if (!ShownThing.IsShown(runtime, c.Text)) Fail(c, $"nothing named or labelled \"{c.Text}\" is shown");
                break;
            case ScriptVerb.ExpectHidden:
                if (ShownThing.IsShown(runtime, c.Text)) Fail(c, $"\"{c.Text}\" is shown");
                break;
            case ScriptVerb.ExpectLog:
                if (!LogContains(c.Text)) Fail(c, $"no log line contains \"{c.Text}\"");
                break;
            case ScriptVerb.ExpectPref:
            {
                // Null means the key is not there, which gets its own message instead of a failed
                // comparison.
                var found = runtime.Prefs.Describe(c.Text);
                if (found == null) Fail(c, $"no preference \"{c.Text}\"");
                else if (!ValuesMatch(found, c.Value)) Fail(c, $"\"{c.Text}\" holds {found}");
                break;
            }
            case ScriptVerb.ExpectSave:
                CheckSave(c);
                break;
        }
    }

    private void CheckSave(ScriptCommand c)
    {
        if (SaveSnapshot == null) { Fail(c, "this game has no saved game to look at"); return; }
        IReadOnlyDictionary<string, object?> save;
        // The game's code may throw here; that fails this line and leaves the rest of the script
        // to run.
        try { save = SaveSnapshot(); }
        catch (Exception e) { Fail(c, $"the saved game could not be read: {e.Message}"); return; }
        if (!TryField(save, c.Text, out var value)) { Fail(c, $"the saved game has no field \"{c.Text}\""); return; }
        var found = Describe(value);
        if (!ValuesMatch(found, c.Value)) Fail(c, $"{c.Text} is {found}");
    }

    private static bool TryField(IReadOnlyDictionary<string, object?> save, string field, out object? value)
    {
        // An exact name wins; only then is case ignored, so with both "Coins" and "coins" in the
        // save each can still be reached.
        if (save.TryGetValue(field, out value)) return true;
        foreach (var kv in save)
            if (string.Equals(kv.Key, field, StringComparison.OrdinalIgnoreCase)) { value = kv.Value; return true; }
        value = null;
        return false;
    }

    private bool LogContains(string text)
    {
        if (runtime.Log.Contains(text)) return true;
        lock (logLines)
            foreach (var l in logLines)
                if (l.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    /// A value as scripts and reports write it: invariant numbers, lower-case booleans.
    public static string Describe(object? value) => value switch
    {
        null => "null",
        bool b => b ? "true" : "false",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// Texts match exactly; numbers match by value (so 0.5 equals 0.50, 3 equals 3.0).
    public static bool ValuesMatch(string found, string expected)
    {
        if (string.Equals(found, expected, StringComparison.Ordinal)) return true;
        if (found is "true" or "false" && string.Equals(found, expected, StringComparison.OrdinalIgnoreCase)) return true;
        // The tolerance is a millionth of the larger number, but never less than 0.000001, so that
        // values near zero can match too. At 1000 it is 0.001: 1000.0005 matches 1000, and 1000.01
        // does not.
        if (double.TryParse(found, NumberStyles.Float, CultureInfo.InvariantCulture, out var a)
            && double.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out var b))
            return Math.Abs(a - b) <= 1e-6 * Math.Max(1.0, Math.Max(Math.Abs(a), Math.Abs(b)));
        return false;
    }

    /// <summary>
    /// Records the failure in the list the report reads, the output and the game's log. It does not
    /// throw; each caller decides whether the rest of its command still makes sense.
    /// </summary>
    private void Fail(ScriptCommand c, string found)
    {
        var f = new ScriptFailure(c.Line, c.Source, found);
        failures.Add(f);
        output.WriteLine("FAILED " + f);
        runtime.Log.Error("Script " + f);
    }
}
