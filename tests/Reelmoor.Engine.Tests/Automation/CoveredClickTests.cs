/*
 * Runs one script line against a canvas on which an advert lies over the Buy button and carries a
 * Close button of its own. The two counters show which click handlers ran, and the runner's
 * failures show whether the line was accepted.
 */
using System.Numerics;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.Automation;

public class CoveredClickTests
{
    [Theory]
    [InlineData("click Buy", false)]
    [InlineData("hold Buy", false)]
    [InlineData("click Close", true)]
    public void A_press_on_a_covered_button_fails_its_line_and_reaches_nothing(string line, bool holds)
    {
        using var game = TestRuntime.Start();
        var canvas = game.Scene.Create("Canvas");
        canvas.Add<Canvas>();
        int bought = 0, closed = 0;
        var buy = game.Scene.Create("Buy", canvas);
        buy.Add<UIRect>(r => r.Size = new Vector2(200, 80));
        buy.Add<Image>();
        buy.Add<Button>(b => b.OnClick.Add(() => bought++));
        var cover = game.Scene.Create("Advert", canvas);
        // The cover comes after Buy on the same canvas and is far larger. It has an Image but no
        // Button, so a picture alone is enough to block a press.
        cover.Add<UIRect>(r => r.Size = new Vector2(1280, 720));
        cover.Add<Image>();
        var close = game.Scene.Create("Close", cover);
        close.Add<UIRect>(r => { r.Size = new Vector2(60, 60); r.AnchoredPosition = new Vector2(500, -250); });
        close.Add<Image>();
        close.Add<Button>(b => b.OnClick.Add(() => closed++));
        game.RunFrames(1);

        var script = ScriptParser.Parse(line);
        var runner = new ScriptRunner(game.Runtime, script, TextWriter.Null);
        runner.RunToEnd();

        Assert.Equal(holds, runner.Failures.Count == 0);
        if (!holds) Assert.Contains("covered by \"Advert\"", runner.Failures[0].Found);
        // This holds for all three lines: a refused press must not reach the button underneath
        // either.
        Assert.Equal(0, bought);
        Assert.Equal(holds ? 1 : 0, closed);
    }
}
