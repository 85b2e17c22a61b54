/*
 * Runs a two-step tutorial in a bare scene and checks how TUTManager moves from step to step. A
 * step ends when CompleteAction is called with a sender not yet counted, or when the joystick
 * watch sees enough steering. After the last step the completion event fires and the done key is
 * saved, which keeps later starts from doing anything. Start wires up the manager while the scene
 * is built, before a frame has run.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.tutorials;

[Collection("GameStatics")]
public class TUTManagerTests
{
    private sealed class Tut
    {
        public TUTManager Manager = null!;
        public SceneObject Msg = null!;
        public Label Text = null!;
        public SceneObject ButtonA = null!, ButtonB = null!;
        public TutElement[] Steps = null!;
        public int Completed;
    }

    private static (SceneBench, Tut) Start(bool autoStart = true, bool done = false, float waitForMsg = 1f)
    {
        var t = new Tut();
        var bench = new SceneBench(scene =>
        {
            t.Msg = scene.Create("MSG");
            t.Text = t.Msg.Add<Label>();
            t.Msg.SetActive(false);
            t.ButtonA = scene.Create("A");
            t.ButtonB = scene.Create("B");
            t.Manager = scene.Create("Tut").Add<TUTManager>();
            t.Manager.AutoStart = autoStart;
            t.Manager.MSG = t.Msg;
            t.Manager.MSG_Txt = t.Text;
            // The stick reads as centred by default, so the joystick watch cannot complete a step
            // behind a test's back.
            t.Manager.AxisReader = _ => 0f;
            t.Steps = new[]
            {
                new TutElement { MSGText = "one", waitForMSG = waitForMsg, UIElement = scene.Create("Arrow1") },
                new TutElement { MSGText = "two", waitForMSG = waitForMsg, UIElement = scene.Create("Arrow2") },
            };
            t.Manager.UIElements = t.Steps;
            t.Manager.TUTCompletionEvent.Add(() => t.Completed++);
            // The done key has to be in place before the manager's first frame, because AutoStart
            // may begin the tutorial then.
            if (done) scene.Runtime.Prefs.SetInt(TUTManager.DoneKey, 1);
        });
        return (bench, t);
    }

    [Fact]
    public void An_action_reported_before_the_message_completes_the_step_and_the_message_still_comes()
    {
        var (bench, t) = Start();
        // The bench arrives in a tuple, so this second variable is what disposes it when the test
        // ends.
        using var _ = bench;
        bench.RunFrames(2);
        Assert.Same(t.Steps[0], t.Manager.CurrentElement);
        t.Manager.CompleteAction(t.ButtonA.Transform);
        bench.RunFrames(2);
        Assert.Same(t.Steps[1], t.Manager.CurrentElement);          // step one done at once
        Assert.False(t.Msg.ActiveSelf);
        // Step two's message has its own delay of 1 s, counted after step one ended; 1.1 s is just
        // past it.
        bench.RunFor(1.1);
        Assert.True(t.Msg.ActiveSelf);                                // step two's message after its delay
        Assert.Equal("two", t.Text.Text);
        Assert.True(t.Steps[0].UIElement!.ActiveSelf);                // a step's piece stays shown
    }

    [Fact]
    public void A_sender_that_reports_twice_counts_once()
    {
        var (bench, t) = Start(waitForMsg: 0f);
        using var _ = bench;
        bench.RunFrames(2);
        t.Manager.CompleteAction(t.ButtonA.Transform);
        bench.RunFrames(2);
        // Step two is now current, but button A was already counted for step one. The second after
        // this report gives a wrong advance time to show.
        t.Manager.CompleteAction(t.ButtonA.Transform);
        bench.RunFor(1);
        Assert.Same(t.Steps[1], t.Manager.CurrentElement);
        Assert.True(t.Manager.waiting);
        Assert.False(bench.Runtime.Prefs.HasKey(TUTManager.DoneKey));

        // A sender not seen before ends the last step, and the event must fire exactly once.
        t.Manager.CompleteAction(t.ButtonB.Transform);
        bench.RunFrames(2);
        Assert.Equal(1, t.Completed);
        Assert.Equal(1, bench.Runtime.Prefs.GetInt(TUTManager.DoneKey));
    }

    [Fact]
    public void A_finished_tutorial_never_starts_again()
    {
        var (bench, t) = Start(done: true);
        using var _ = bench;
        // AutoStart is on as well, so both the automatic start and this explicit one must be
        // refused.
        t.Manager.StartTUT();
        bench.RunFor(3);
        Assert.False(t.Manager.TUTActive);
        Assert.False(t.Msg.ActiveSelf);
        Assert.Null(t.Manager.CurrentElement);
    }

    [Theory]
    [InlineData(1f, 0f, true)]     // steering straight right still counts
    [InlineData(0.7f, 0.7f, true)]
    [InlineData(0f, 0f, false)]
    public void The_joystick_watch_completes_the_waiting_step_after_a_second_of_steering(float h, float v, bool completes)
    {
        var (bench, t) = Start(waitForMsg: 0f);
        using var _ = bench;
        // Either axis alone is enough: with 1 and 0 the product of the two is 0, yet the step must
        // complete.
        t.Manager.AxisReader = name => name == "Horizontal" ? h : name == "Vertical" ? v : 0f;
        bench.RunFor(1.2);
        Assert.Equal(completes, t.Manager.CurrentElement == t.Steps[1]);
        Assert.Equal(completes, t.Manager.JoyStickDone);
    }
}
