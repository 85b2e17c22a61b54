/*
 * Adds a command of the game's own to the script language and follows it through parsing and
 * running. The same extensions go to both the parser, which uses Check, and the runner, which uses
 * Run. Frames does the command's work and leaves its trace in the shared list.
 */
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Tests.Automation;

public class ScriptExtensionTests
{
    private static ScriptExtensions Hold(List<string> seen) => new ScriptExtensions().Add(new ScriptExtension
    {
        Verb = "reelfor",
        Usage = "reelfor FRAMES",
        Check = a => int.TryParse(a, out var n) && n >= 0 ? null : "reelfor needs a frame count",
        Run = (rt, a) => Frames(int.Parse(a), seen, rt),
    });

    /// <summary>
    /// Each null hands back control for one frame, and a text reports a failure. As an iterator it
    /// runs only while it is being stepped, so the entry in `seen` is made after the last frame has
    /// passed.
    /// </summary>
    private static IEnumerable<string?> Frames(int n, List<string> seen, Runtime rt)
    {
        for (int i = 0; i < n; i++) yield return null;
        seen.Add($"frames={rt.Clock.FrameCount}");
        if (n == 0) yield return "nothing to reel";
    }

    [Fact]
    public void Game_commands_parse_run_their_frames_and_report_failures()
    {
        var seen = new List<string>();
        var ext = Hold(seen);
        var script = ScriptParser.Parse("reelfor 3\nreelfor 0\n", ext);
        Assert.True(script.IsValid);
        using var game = TestRuntime.Start();
        long before = game.Clock.FrameCount;
        var runner = new ScriptRunner(game.Runtime, script, TextWriter.Null, ext);
        runner.RunToEnd();
        // "reelfor 3" yields null three times, which moves the frame count on by exactly three.
        Assert.Equal($"frames={before + 3}", seen[0]);
        var failure = Assert.Single(runner.Failures);
        Assert.Equal(2, failure.Line);
    }

    [Theory]
    [InlineData("reelfor x", "line 1: reelfor needs a frame count")]
    [InlineData("autoreel 5", "line 1: unknown command \"autoreel\"")]
    public void Bad_game_command_lines_name_their_line(string text, string message)
    {
        var script = ScriptParser.Parse(text, Hold(new List<string>()));
        Assert.StartsWith(message, script.Errors.Single().ToString());
    }
}
