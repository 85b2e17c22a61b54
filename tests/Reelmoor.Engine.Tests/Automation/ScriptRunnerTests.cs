/*
 * Runs small text scripts through ScriptRunner and checks what the run leaves behind: its
 * failures, the lines it ran, the text it wrote and the state of input or scene. A test starts its
 * own TestRuntime, builds the objects the script will look for, then has the Runner helper parse
 * the text and tie a runner to that runtime. RunToEnd plays the script and its frames in one call.
 * The pointer test steps by hand instead, because it needs the state after single frames.
 * ValuesMatch and FrameStats are tested directly, with no script.
 */
using System.Numerics;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tests.Automation;

public sealed class ScriptRunnerTests
{
    /// <summary>
    /// Stops on a parse error, so a typo in a script shows as such and isn't mistaken for a failed
    /// check. Objects may be added to the scene before or after this call, but must exist before
    /// the run.
    /// </summary>
    private static (ScriptRunner runner, StringWriter output) Runner(TestRuntime game, string text)
    {
        var output = new StringWriter();
        var script = ScriptParser.Parse(text);
        Assert.True(script.IsValid, string.Join("; ", script.Errors));
        return (new ScriptRunner(game.Runtime, script, output), output);
    }

    private sealed class KeyWatcher : Component
    {
        public int Presses;
        /// <summary>
        /// WasKeyPressed holds only for the frame of the press, so a key held over several frames
        /// adds one.
        /// </summary>
        protected override void OnUpdate() { if (Runtime.Input.WasKeyPressed(Key.Space)) Presses++; }
    }

    [Fact]
    public void Waits_and_frames_advance_time_at_sixty_frames_a_second()
    {
        using var game = TestRuntime.Start();
        long before = game.Clock.FrameCount;
        var (runner, _) = Runner(game, "wait 1\nframes 30");

        runner.RunToEnd();

        // One second at 60 frames plus 30 frames gives 90. The difference is taken so that frames
        // run before the script don't count.
        Assert.Equal(90, game.Clock.FrameCount - before);
        Assert.Empty(runner.Failures);
    }

    [Fact]
    public void Failed_checks_name_their_line_and_what_was_found_and_the_run_goes_on()
    {
        using var game = TestRuntime.Start();
        game.Runtime.Prefs.SetInt("Sound", 0);
        var (runner, output) = Runner(game, "expect scene Menu\nexpect pref Sound 1\nexpect pref Missing 1\nexpect scene Test\nexpect log nothing like this");

        runner.RunToEnd();

        Assert.Equal([1, 2, 3, 5], runner.Failures.Select(f => f.Line));
        Assert.Contains("\"Test\"", runner.Failures[0].Found);
        Assert.Contains("holds 0", runner.Failures[1].Found);
        Assert.Contains("line 2", output.ToString());
        // Failed lines count as run, so a failure doesn't end the script.
        Assert.Equal(5, runner.LinesRun);
    }

    /// <summary>
    /// "0.5" and "0.50" differ as text but match as numbers. "true" and "True" match despite their
    /// case, while "Ada" and "ada" don't, so case is not ignored for text in general.
    /// </summary>
    [Theory]
    [InlineData("3", "3", true)]
    [InlineData("0.5", "0.50", true)]
    [InlineData("true", "True", true)]
    [InlineData("Ada", "ada", false)]
    [InlineData("3", "4", false)]
    public void Values_match_by_number_or_exact_text(string found, string expected, bool match) =>
        Assert.Equal(match, ScriptRunner.ValuesMatch(found, expected));

    [Fact]
    public void Shown_and_hidden_look_at_names_and_label_texts()
    {
        using var game = TestRuntime.Start();
        var canvas = game.Scene.Create("Canvas");
        canvas.Add<Canvas>();
        var panel = game.Scene.Create("Settings", canvas);
        game.Scene.Create("Title", panel).Add<Label>().Text = "Sound and music";
        var hidden = game.Scene.Create("Shop", canvas);
        hidden.SetActive(false);
        var (runner, _) = Runner(game, "expect shown settings\nexpect shown Sound and music\nexpect hidden Shop\nexpect shown Shop\nexpect hidden Settings");

        runner.RunToEnd();

        Assert.Equal([4, 5], runner.Failures.Select(f => f.Line));
    }

    [Fact]
    public void Keys_are_pressed_for_a_frame_each()
    {
        using var game = TestRuntime.Start();
        var watcher = game.Scene.Create("Watcher").Add<KeyWatcher>();
        var (runner, _) = Runner(game, "key Space\nkeydown Space\nframes 3\nkeyup Space");

        runner.RunToEnd();

        // One press comes from the key line and one from keydown. The three held frames add none.
        Assert.Equal(2, watcher.Presses);
        Assert.False(game.Runtime.Input.IsKeyHeld(Key.Space));
    }

    [Fact]
    public void Click_presses_the_pointer_on_the_button_centre_and_a_missing_button_fails()
    {
        using var game = TestRuntime.Start();
        var canvas = game.Scene.Create("Canvas");
        canvas.Add<Canvas>();
        var play = game.Scene.Create("PlayButton", canvas);
        var rect = play.Add<UIRect>();
        rect.AnchoredPosition = new Vector2(100, 50);
        rect.Size = new Vector2(200, 80);
        play.Add<Button>();
        game.Scene.Create("Label", play).Add<Label>().Text = "Play";
        var seen = new List<(Vector2, bool)>();
        var (runner, _) = Runner(game, "click play\nclick Quit");

        // RunToEnd would leave only the last pointer state to look at. NextFrame comes before
        // RunFrame because it sets the input which that frame then reads.
        while (runner.NextFrame())
        {
            game.Runtime.RunFrame(ScriptRunner.FrameSeconds);
            seen.Add((game.Runtime.Input.PointerPosition, game.Runtime.Input.PointerHeld));
        }

        // The anchored position (100, 50) is added to (640, 360). The rect's size doesn't shift
        // the point, so the click lands on its centre.
        var centre = new Vector2(740, 410);
        // A click takes two frames, pointer down and then up in the same place. The failing click
        // on Quit adds no frame.
        Assert.Equal([(centre, true), (centre, false)], seen);
        var failure = Assert.Single(runner.Failures);
        Assert.Equal(2, failure.Line);
        // The failure lists the button that does exist, by object name and label text, to help
        // correct the script.
        Assert.Contains("PlayButton (\"Play\")", failure.Found);
    }

    [Fact]
    public void Click_takes_the_top_most_of_two_matching_buttons()
    {
        using var game = TestRuntime.Start();
        var canvas = game.Scene.Create("Canvas");
        canvas.Add<Canvas>();
        var clicked = new List<string>();
        // Both buttons carry the same label but stand 600 apart, so the name recorded tells which
        // one was picked. Each pass has its own name variable, so each handler adds its own
        // button's name.
        foreach (var (name, x) in new[] { ("Under", -300f), ("Over", 300f) })
        {
            var o = game.Scene.Create(name, canvas);
            o.Add<UIRect>().AnchoredPosition = new Vector2(x, 0);
            o.Add<Button>().OnClick.Add(() => clicked.Add(name));
            game.Scene.Create(name + " Label", o).Add<Label>().Text = "OK";
        }
        var (runner, _) = Runner(game, "click OK");

        runner.RunToEnd();

        Assert.Empty(runner.Failures);
        Assert.Equal(["Over"], clicked);   // drawn last, as a player sees it
    }

    [Fact]
    public void A_button_behind_a_closed_panel_group_is_not_clickable()
    {
        using var game = TestRuntime.Start();
        var canvas = game.Scene.Create("Canvas");
        canvas.Add<Canvas>();
        // The group sits on the canvas, above the button, so its setting has to reach down to the
        // children.
        canvas.Add<PanelGroup>().Interactable = false;
        var b = game.Scene.Create("Play", canvas);
        b.Add<UIRect>();
        b.Add<Button>();
        var (runner, _) = Runner(game, "click Play");

        runner.RunToEnd();

        Assert.Contains("not interactable", Assert.Single(runner.Failures).Found);
    }

    [Fact]
    public void Save_checks_use_the_game_snapshot()
    {
        using var game = TestRuntime.Start();
        var (runner, _) = Runner(game, "expect save gold 250\nexpect save Gems 3\nexpect save tutorialDone true\nexpect save fuel 1");
        runner.SaveSnapshot = () => new Dictionary<string, object?> { ["gold"] = 250, ["gems"] = 5L, ["tutorialDone"] = true };

        runner.RunToEnd();

        Assert.Equal([2, 4], runner.Failures.Select(f => f.Line));
        Assert.Contains("Gems is 5", runner.Failures[0].Found);
    }

    [Fact]
    public void Without_a_window_a_screenshot_is_noted_and_not_a_failure()
    {
        using var game = TestRuntime.Start();
        // The runtime has no window to capture, so the line only writes a note to the output.
        var (runner, output) = Runner(game, "screenshot a.png");

        runner.RunToEnd();

        Assert.Empty(runner.Failures);
        Assert.Contains("headless", output.ToString());
    }

    [Fact]
    public void Frame_statistics_use_nearest_rank()
    {
        var stats = new FrameStats();
        // Added out of order on purpose. Sorted, the ten values are 1 to 9 and 100: the median is
        // rank 5, so 5 and not the average 5.5, and P95 is rank 9.5 rounded up to 10, so 100.
        foreach (var ms in new double[] { 5, 1, 3, 2, 4, 100, 6, 7, 8, 9 }) stats.Add(ms);

        Assert.Equal(5, stats.Median);
        Assert.Equal(100, stats.P95);
    }
}
