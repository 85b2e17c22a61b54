/*
 * Runs a LevelObjective on a SceneBench scene and reads the label, the panel and the counters as
 * bench time passes. Start builds the panel, label and component and hands back the bench, which
 * the test then disposes. One test lets Auto mode run through three texts by itself; the other
 * drives Manual mode with explicit requests.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

public class LevelObjectiveTests
{
    private static (SceneBench, LevelObjective, SceneObject, Label) Start(LevelObjective.D_Type type, LevelObjective.D_On on, params string[] texts)
    {
        // The three locals are filled inside the scene callback, so the tuple below relies on
        // SceneBench having run that callback before its constructor returns.
        LevelObjective obj = null!;
        SceneObject panel = null!;
        Label label = null!;
        var bench = new SceneBench(scene =>
        {
            panel = scene.Create("Panel");
            panel.SetActive(false);
            scene.Create("Ok", panel).Add<Button>();
            label = scene.Create("Text", panel).Add<Label>();
            obj = scene.Create("Objectives").Add<LevelObjective>();
            obj.DisplayType = type;
            obj.DisplayOn = on;
            obj.WaitBeforeDisplay = 2;
            obj.Objectives = texts;
            obj.Objective = panel;
            obj.ObjectiveText = label;
        }, gameStatics: false);
        return (bench, obj, panel, label);
    }

    [Fact]
    public void Automatic_objectives_are_typed_in_order_with_their_waits_and_the_panel_hides_after_the_last()
    {
        var (bench, obj, panel, label) = Start(LevelObjective.D_Type.Auto, LevelObjective.D_On.OnStart, "ab", "cd", "ef");
        using var _ = bench;
        // Two letters take two physics steps (0.04 s); then two seconds pass before the next text.
        bench.RunFor(0.1);
        Assert.Equal("ab", label.Text);
        bench.RunFor(2.0);
        Assert.Equal("cd", label.Text);
        bench.RunFor(2.0);
        Assert.Equal("ef", label.Text);
        Assert.True(panel.ActiveSelf);
        // This reaches 7.9 s in total and the next step 8.2 s. The last text is fully typed at
        // about 4.12 s, so the pair brackets the hide expected near 8.12 s.
        bench.RunFor(3.8);
        Assert.True(panel.ActiveSelf);
        bench.RunFor(0.3);
        Assert.False(panel.ActiveSelf);              // four seconds after the typing ended
        // The index has moved one past the last of the three texts.
        Assert.Equal(3, obj.currentObjective);
    }

    [Fact]
    public void A_second_manual_request_types_once_the_first_typing_is_over()
    {
        var (bench, obj, panel, label) = Start(LevelObjective.D_Type.Manual, LevelObjective.D_On.OnEvent, "first", "second", "third");
        using var _ = bench;
        obj.ShowCurrentObective();
        bench.RunFor(0.5);
        Assert.Equal("first", label.Text);
        // ShowingObj must be false again before the second request, since the test covers a
        // request made after the typing has ended.
        Assert.False(obj.ShowingObj);
        obj.ShowCurrentObective();
        bench.RunFor(0.5);
        Assert.Equal("second", label.Text);
    }
}
