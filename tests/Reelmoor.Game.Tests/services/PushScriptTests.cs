/*
 * Checks how the push command's arguments are split into sender and text, and that a bad sender is
 * caught while parsing.
 */
using Reelmoor.Game.automation;

namespace Reelmoor.Game.Tests.services;

/// The script runner's "push SENDER TEXT": a quoted sender may hold spaces, quotes never reach the game.
public class PushScriptTests
{
    /// <summary>
    /// Only the outer quotes of the text go: "Storm "coming"" keeps the pair around coming. A
    /// sender alone gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Harbour hello there", "Harbour", "hello there")]
    [InlineData("\"Harbour Master\" \"Storm coming\"", "Harbour Master", "Storm coming")]
    [InlineData("\"Harbour Master\" Storm coming", "Harbour Master", "Storm coming")]
    [InlineData("Harbour \"Storm \"coming\"\"", "Harbour", "Storm \"coming\"")]
    [InlineData("  Harbour\tStorm  ", "Harbour", "Storm")]
    [InlineData("Harbour", "Harbour", "")]
    public void The_sender_and_the_text_are_read_as_written(string args, string sender, string text)
    {
        Assert.Equal((sender, text), GameScriptCommands.SplitSender(args));
    }

    [Fact]
    public void A_quoted_empty_sender_is_refused_when_the_script_is_read()
    {
        var script = Engine.Automation.ScriptParser.Parse("push \"\" hello", GameScriptCommands.Create());
        // Parse reports the bad line through IsValid instead of throwing.
        Assert.False(script.IsValid);
    }
}
