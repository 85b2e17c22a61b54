/*
 * Checks that mTextAnim freezes game time while its story texts play and gives it back at the end
 * or on a skip. Start builds a two-text story with pauseTime on; each test then starts it and
 * compares the clock's TimeScale, the label and the completion count at chosen moments. The bench
 * has to go on advancing the story while TimeScale is 0.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

public class StoryTextTests
{
    private static (SceneBench, mTextAnim) Start()
    {
        mTextAnim story = null!;
        var bench = new SceneBench(scene =>
        {
            var box = scene.Create("Box");
            story = box.Add<mTextAnim>();
            story.msgOuterGO = scene.Create("Message", box);
            story.msgTextElement = scene.Create("Text", story.msgOuterGO).Add<Label>();
            story.pauseTime = true;
            // The waits add up to 1.5 s of the 3.15 s that the whole story takes.
            story.textStrings = new[] { new TextAnimator { MSGText = "abc", waitAtStart = 1f }, new TextAnimator { MSGText = "de", waitAtStart = 0.5f } };
        }, gameStatics: false);
        return (bench, story);
    }

    [Fact]
    public void Story_texts_hold_the_game_still_until_the_last_text_is_cleared()
    {
        var (bench, story) = Start();
        using var _ = bench;
        int done = 0;
        // Counting the calls, rather than setting a flag, also catches a completion raised twice.
        story.TextAnimationComplete.Add(() => done++);
        story.StartStoryTelling();
        bench.RunFor(1.2);
        Assert.Equal(0f, bench.Runtime.Clock.TimeScale);
        Assert.Equal("abc", story.msgTextElement!.Text);      // typed in real time while the game stands still
        bench.RunFor(1.8);                                     // 3.0 s of the 3.15 s the two texts take
        Assert.Equal(0f, bench.Runtime.Clock.TimeScale);
        // Brings the total to 3.3 s, just past the 3.15 s at which the story ends.
        bench.RunFor(0.3);
        Assert.Equal(1f, bench.Runtime.Clock.TimeScale);
        Assert.Equal(1, done);
        Assert.False(story.msgOuterGO!.ActiveSelf);
    }

    [Fact]
    public void Skipping_the_story_lets_time_run_again_at_once()
    {
        var (bench, story) = Start();
        using var _ = bench;
        story.StartStoryTelling();
        bench.RunFor(0.5);
        story.SkipButtonPress();
        Assert.Equal(1f, bench.Runtime.Clock.TimeScale);
        var text = story.msgTextElement!.Text;
        // Reaches 3.5 s from the start, later than the whole story would have lasted, so a display
        // still running would have changed the text.
        bench.RunFor(3);
        Assert.Equal(text, story.msgTextElement.Text);         // the display stopped
    }
}
