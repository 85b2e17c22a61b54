/*
 * Turns script text into a list of commands plus a list of the lines that could not be read.
 * ParseFile loads a bounded amount of text for Parse, which takes each line through StripComment
 * and ParseLine; ParseLine picks the command by its first word and lets small helpers read the
 * arguments. The helpers report bad input by throwing FormatException, which Parse catches per
 * line, so one pass gathers the problems of the whole script. A script with any error counts as
 * invalid, and ScriptRunner refuses it.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Automation;

/// Reads the script language: one command a line, '#' starts a comment (outside double quotes),
/// texts may be wrapped in double quotes.
public static class ScriptParser
{
    /// Longest wait or drag a line may ask for: longer is almost certainly a typo.
    public const double MaxSeconds = 3600;
    /// <summary>
    /// The limit itself is allowed: at 60 frames a second it is about 4.6 hours of play.
    /// </summary>
    public const int MaxFrames = 1_000_000;

    /// Largest script file and line we read: a bigger one is not a script (or is /dev/zero).
    public const int MaxFileBytes = 1024 * 1024;
    /// <summary>
    /// Measured before the comment is cut off, so a long comment counts too.
    /// </summary>
    public const int MaxLineChars = 4096;

    /// Reads at most MaxFileBytes (a device or a pipe can be endless); a longer file is one error.
    public static Script ParseFile(string path, ScriptExtensions? extensions = null)
    {
        // Sharing for read and write lets a script be read while another program still has it open
        // for writing. A missing file throws to the caller instead of becoming a ScriptError.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // The one extra byte is what reveals a file that is too long: exactly 1048576 bytes pass,
        // and filling byte 1048577 means there was more.
        var buffer = new byte[MaxFileBytes + 1];
        // Read may return fewer bytes than asked for, as pipes do, so the loop goes on until the
        // buffer is full or 0 signals the end.
        int read = 0, n;
        while (read < buffer.Length && (n = stream.Read(buffer, read, buffer.Length - read)) > 0) read += n;
        if (read > MaxFileBytes)
            return new Script([], [new ScriptError(0, $"the script is larger than {MaxFileBytes / 1024 / 1024} MB")]);
        return Parse(Encoding.UTF8.GetString(buffer, 0, read), extensions);
    }

    public static Script Parse(string text, ScriptExtensions? extensions = null)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<ScriptError>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Counted from 1 and over every line, blank and comment lines included, so the numbers
            // match those in an editor.
            int number = i + 1;
            if (lines[i].Length > MaxLineChars)
            {
                errors.Add(new ScriptError(number, $"the line is longer than {MaxLineChars} characters"));
                continue;
            }
            var (line, quoteProblem) = StripComment(lines[i]);
            line = line.Trim();
            if (line.Length == 0 && quoteProblem == null) continue;
            if (quoteProblem != null) { errors.Add(new ScriptError(number, quoteProblem)); continue; }
            // Only FormatException means a bad line; anything else, for example from an
            // extension's Check, goes up to the caller.
            try
            {
                commands.Add(ParseLine(number, line, extensions));
            }
            catch (FormatException e)
            {
                errors.Add(new ScriptError(number, e.Message));
            }
        }
        return new Script(commands, errors);
    }

    /// <summary>
    /// Cuts at the first # outside quotes: click "Level #3" # go keeps click "Level #3". Quotes
    /// cannot be escaped. Text that passes without a problem holds an even number of quotes, which
    /// SplitFirst relies on.
    /// </summary>
    private static (string text, string? problem) StripComment(string raw)
    {
        bool quoted = false;
        for (int i = 0; i < raw.Length; i++)
        {
            if (raw[i] == '"') quoted = !quoted;
            else if (raw[i] == '#' && !quoted) return (raw[..i], null);
        }
        return (raw, quoted ? "a quoted text is not closed" : null);
    }

    private static ScriptCommand ParseLine(int number, string line, ScriptExtensions? extensions)
    {
        var (word, rest) = SplitFirst(line);
        // The Wait verb only fills the constructor; each branch sets its own. The line is kept as
        // Source, without its comment, for failure messages.
        var c = new ScriptCommand(number, ScriptVerb.Wait, line);
        switch (word.ToLowerInvariant())
        {
            case "wait":
                return c with { Verb = ScriptVerb.Wait, Seconds = Seconds(Single(rest, "wait S"), "wait") };
            case "frames":
                return c with { Verb = ScriptVerb.Frames, Count = WholeNumber(Single(rest, "frames N"), "frames") };
            case "click": return c with { Verb = ScriptVerb.Click, Text = Text(rest, "click TEXT") };
            case "hold": return c with { Verb = ScriptVerb.Hold, Text = Text(rest, "hold TEXT") };
            case "release": return c with { Verb = ScriptVerb.Release, Text = Text(rest, "release TEXT") };
            case "tap":
            {
                // Both ends get the same point, though the runner reads only From for a tap.
                var n = Numbers(rest, 2, "tap X Y");
                return c with { Verb = ScriptVerb.Tap, From = new Vector2(n[0], n[1]), To = new Vector2(n[0], n[1]) };
            }
            case "drag":
            {
                var n = Numbers(rest, 5, "drag X1 Y1 X2 Y2 S");
                // Zero is allowed: the runner still gives such a drag one frame of movement.
                if (n[4] < 0 || n[4] > MaxSeconds) throw new FormatException($"drag needs a duration from 0 to {MaxSeconds} seconds");
                return c with { Verb = ScriptVerb.Drag, From = new Vector2(n[0], n[1]), To = new Vector2(n[2], n[3]), Seconds = n[4] };
            }
            case "swipe":
            {
                var d = Single(rest, "swipe up|down|left|right").ToLowerInvariant() switch
                {
                    "up" => SwipeDirection.Up,
                    "down" => SwipeDirection.Down,
                    "left" => SwipeDirection.Left,
                    "right" => SwipeDirection.Right,
                    _ => throw new FormatException($"swipe needs up, down, left or right, not \"{rest}\""),
                };
                return c with { Verb = ScriptVerb.Swipe, Direction = d };
            }
            case "key": return c with { Verb = ScriptVerb.Key, Key = KeyName(rest, "key") };
            case "keydown": return c with { Verb = ScriptVerb.KeyDown, Key = KeyName(rest, "keydown") };
            case "keyup": return c with { Verb = ScriptVerb.KeyUp, Key = KeyName(rest, "keyup") };
            case "screenshot": return c with { Verb = ScriptVerb.Screenshot, Text = Text(rest, "screenshot PATH") };
            case "expect": return ParseExpect(c, rest);
            default:
                // Reached only after the built-in words, so an extension that takes one of their
                // names is not called.
                if (extensions != null && extensions.TryGet(word, out var ext))
                {
                    var problem = ext.Check(rest);
                    if (problem != null) throw new FormatException($"{problem} (usage: {ext.Usage})");
                    // Text keeps the verb as registered, because the runner looks the extension up
                    // again by it. Value is the raw rest of the line with its quotes, the same
                    // text Check has seen.
                    return c with { Verb = ScriptVerb.Extension, Text = ext.Verb, Value = rest };
                }
                throw new FormatException($"unknown command \"{word}\"");
        }
    }

    private static ScriptCommand ParseExpect(ScriptCommand c, string rest)
    {
        var (what, args) = SplitFirst(rest);
        switch (what.ToLowerInvariant())
        {
            case "scene": return c with { Verb = ScriptVerb.ExpectScene, Text = Text(args, "expect scene NAME") };
            case "shown": return c with { Verb = ScriptVerb.ExpectShown, Text = Text(args, "expect shown TEXT") };
            case "hidden": return c with { Verb = ScriptVerb.ExpectHidden, Text = Text(args, "expect hidden TEXT") };
            case "log": return c with { Verb = ScriptVerb.ExpectLog, Text = Text(args, "expect log TEXT") };
            case "pref":
            {
                var (key, value) = KeyAndValue(args, "expect pref KEY VALUE");
                return c with { Verb = ScriptVerb.ExpectPref, Text = key, Value = value };
            }
            case "save":
            {
                var (field, value) = KeyAndValue(args, "expect save FIELD VALUE");
                return c with { Verb = ScriptVerb.ExpectSave, Text = field, Value = value };
            }
            default:
                throw new FormatException($"expect needs scene, shown, hidden, pref, save or log, not \"{what}\"");
        }
    }

    // ---- Pieces of a line -----------------------------------------------------------------

    private static (string first, string rest) SplitFirst(string s)
    {
        s = s.Trim();
        if (s.StartsWith('"'))
        {
            // A closing quote is sure to exist: Parse has turned away lines with an odd number of
            // quotes, and the words split off before this point take none or a whole pair with
            // them.
            int close = s.IndexOf('"', 1);
            return (s[1..close], s[(close + 1)..].Trim());
        }
        int space = IndexOfSpace(s);
        return space < 0 ? (s, "") : (s[..space], s[(space + 1)..].Trim());
    }

    private static int IndexOfSpace(string s)
    {
        for (int i = 0; i < s.Length; i++) if (char.IsWhiteSpace(s[i])) return i;
        return -1;
    }

    /// The rest of the line as one text, quotes removed.
    private static string Text(string rest, string form)
    {
        rest = rest.Trim();
        // Quotes go only when one pair encloses the whole text. "Play" becomes Play, while "A" or
        // "B" stays as written because its second quote is not the last character. The length test
        // keeps a lone quote from serving as both ends.
        if (rest.Length >= 2 && rest[0] == '"' && rest[^1] == '"' && rest.IndexOf('"', 1) == rest.Length - 1)
            rest = rest[1..^1];
        if (rest.Length == 0) throw new FormatException($"expected \"{form}\"");
        return rest;
    }

    /// <summary>
    /// The key is one word or a quoted text, and the value is all that follows: "best score" 12
    /// gives best score and 12. An empty value, even written as "", is an error.
    /// </summary>
    private static (string key, string value) KeyAndValue(string rest, string form)
    {
        if (rest.Trim().Length == 0) throw new FormatException($"expected \"{form}\"");
        var (key, value) = SplitFirst(rest);
        if (key.Length == 0 || value.Length == 0) throw new FormatException($"expected \"{form}\"");
        return (key, Text(value, form));
    }

    /// <summary>
    /// Quotes mean nothing here, so wait "2" fails later as a bad number.
    /// </summary>
    private static string Single(string rest, string form)
    {
        var parts = Words(rest);
        if (parts.Length != 1) throw new FormatException($"expected \"{form}\"");
        return parts[0];
    }

    private static float[] Numbers(string rest, int count, string form)
    {
        var parts = Words(rest);
        if (parts.Length != count) throw new FormatException($"expected \"{form}\"");
        // Parsed with the invariant culture, so the decimal sign is a point on every machine. The
        // finite check also turns down NaN and numbers too large for a float.
        var n = new float[count];
        for (int i = 0; i < count; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out n[i]) || !float.IsFinite(n[i]))
                throw new FormatException($"\"{parts[i]}\" is not a number (expected \"{form}\")");
        return n;
    }

    /// <summary>
    /// A null separator splits at any whitespace; the cast picks the char[] overload.
    /// </summary>
    private static string[] Words(string s) => s.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static double Seconds(string v, string command)
    {
        // NaN would slip through both range comparisons, which are false for it, so the finite
        // test is needed as well.
        if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !double.IsFinite(s) || s < 0 || s > MaxSeconds)
            throw new FormatException($"{command} needs seconds from 0 to {MaxSeconds}, not \"{v}\"");
        return s;
    }

    private static int WholeNumber(string v, string command)
    {
        // Digits only, so a minus sign fails the parse, as does a number too large for an int.
        // Zero is accepted.
        if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n > MaxFrames)
            throw new FormatException($"{command} needs a whole number from 0 to {MaxFrames}, not \"{v}\"");
        return n;
    }

    private static Key KeyName(string rest, string command)
    {
        var name = Single(rest, command + " NAME");
        if (!KeyNames.TryParse(name, out var key)) throw new FormatException($"unknown key \"{name}\"");
        return key;
    }

}
