/*
 * Gives script texts to ScriptParser.Parse and checks the commands or errors that come back,
 * without running anything. Good lines are checked for their verb and values, bad ones for the
 * line number and a piece of the message. Line numbers count from 1 and include blank and comment
 * lines, so they match what an editor shows.
 */
using System.Numerics;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Input;

namespace Reelmoor.Engine.Tests.Automation;

public sealed class ScriptParserTests
{
    /// <summary>
    /// Two-word commands such as "expect scene" become a single verb. The last row shows that case
    /// and extra spaces do not matter.
    /// </summary>
    [Theory]
    [InlineData("wait 1.5", ScriptVerb.Wait)]
    [InlineData("frames 10", ScriptVerb.Frames)]
    [InlineData("click Play", ScriptVerb.Click)]
    [InlineData("hold Reel", ScriptVerb.Hold)]
    [InlineData("release Reel", ScriptVerb.Release)]
    [InlineData("tap 10 20", ScriptVerb.Tap)]
    [InlineData("drag 0 0 100 100 0.5", ScriptVerb.Drag)]
    [InlineData("swipe up", ScriptVerb.Swipe)]
    [InlineData("key Space", ScriptVerb.Key)]
    [InlineData("keydown escape", ScriptVerb.KeyDown)]
    [InlineData("keyup A", ScriptVerb.KeyUp)]
    [InlineData("expect scene MainMenu", ScriptVerb.ExpectScene)]
    [InlineData("expect shown Settings", ScriptVerb.ExpectShown)]
    [InlineData("expect hidden Settings", ScriptVerb.ExpectHidden)]
    [InlineData("expect pref Sound 1", ScriptVerb.ExpectPref)]
    [InlineData("expect save gold 100", ScriptVerb.ExpectSave)]
    [InlineData("expect log Scene loaded", ScriptVerb.ExpectLog)]
    [InlineData("screenshot out/a.png", ScriptVerb.Screenshot)]
    [InlineData("  CLICK   Play  ", ScriptVerb.Click)]
    public void Reads_each_command(string line, ScriptVerb verb)
    {
        var s = ScriptParser.Parse(line);

        Assert.True(s.IsValid, string.Join("; ", s.Errors));
        Assert.Equal(verb, Assert.Single(s.Commands).Verb);
    }

    [Fact]
    public void Texts_take_the_rest_of_the_line_and_quotes_keep_hashes()
    {
        // Outside quotes a hash starts a comment, so "Level #1" has to be quoted. The preference
        // key needs quotes because of its space; the value takes the rest of the line and does
        // not.
        var s = ScriptParser.Parse("click I Agree   # the terms\nexpect shown \"Level #1\"\nexpect pref \"player name\" Ada Lovelace");

        Assert.Equal("I Agree", s.Commands[0].Text);
        Assert.Equal("Level #1", s.Commands[1].Text);
        Assert.Equal(("player name", "Ada Lovelace"), (s.Commands[2].Text, s.Commands[2].Value));
    }

    [Fact]
    public void Numbers_keys_and_directions_are_read()
    {
        var s = ScriptParser.Parse("drag 1 2 3 4 0.25\nkey 7\nkey Return\nswipe LEFT\nwait 2");

        Assert.Equal(new Vector2(1, 2), s.Commands[0].From);
        Assert.Equal(new Vector2(3, 4), s.Commands[0].To);
        Assert.Equal(0.25, s.Commands[0].Seconds, 6);
        // A single digit names a digit key, but "12" is refused in the bad lines below, so a
        // number is not taken as the key's numeric value.
        Assert.Equal(Key.Digit7, s.Commands[1].Key);
        Assert.Equal(Key.Enter, s.Commands[2].Key);
        Assert.Equal(SwipeDirection.Left, s.Commands[3].Direction);
        Assert.Equal(5, s.Commands[4].Line);
    }

    /// <summary>
    /// Each row pairs a bad line with a piece of its message. A command lacking its arguments is
    /// answered with its usage, such as "wait S", and one with an unusable argument with what it
    /// needs.
    /// </summary>
    [Theory]
    [InlineData("fly away", "unknown command")]
    [InlineData("wait", "wait S")]
    [InlineData("wait soon", "wait needs seconds")]
    [InlineData("wait -1", "wait needs seconds")]
    [InlineData("frames 1.5", "frames needs a whole number")]
    [InlineData("tap 10", "tap X Y")]
    [InlineData("tap 10 y", "not a number")]
    [InlineData("drag 0 0 1 1 -2", "duration")]
    [InlineData("swipe sideways", "swipe needs")]
    [InlineData("key Hyper", "unknown key")]
    [InlineData("key 12", "unknown key")]
    [InlineData("click", "click TEXT")]
    [InlineData("expect", "expect needs")]
    [InlineData("expect weather sunny", "expect needs")]
    [InlineData("expect pref Sound", "expect pref KEY VALUE")]
    [InlineData("click \"Play", "not closed")]
    public void A_bad_line_is_named_by_its_number(string bad, string problem)
    {
        // The header comment and "frames 1" put the bad line third. The good line after it shows
        // that one mistake does not bring further errors with it.
        var s = ScriptParser.Parse("# header\nframes 1\n" + bad + "\nframes 2");

        Assert.False(s.IsValid);
        var error = Assert.Single(s.Errors);
        Assert.Equal(3, error.Line);
        Assert.Contains(problem, error.Message);
        Assert.StartsWith("line 3: ", error.ToString());
    }

    [Fact]
    public void Blank_lines_comments_and_windows_line_ends_are_fine()
    {
        var s = ScriptParser.Parse("\r\n# only a comment\r\n   \r\nframes 3 # trailing\r\n");

        Assert.True(s.IsValid);
        Assert.Equal(4, Assert.Single(s.Commands).Line);
    }
}
