using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.levels;

/// The first-time scene: the story (once per installation), then the cut-scene; when it is over
/// (played or skipped) the first play is marked done and the first level starts.
public sealed class FtueDirector : Component
{
    public CutSceneManager? CutScene;
    public string NextScene = SceneNames.ChallengeLevel;

    private bool storyTold;

    protected override void OnCreate() => storyTold = Runtime.Prefs.HasKey(StoryIntroPlot.ToldKey);

    protected override void OnStart()
    {
        if (storyTold) CutScene?.StartCutScene();
    }

    public void StoryOver() => CutScene?.StartCutScene();

    /// Starts the story once the screen has faded in: the story stops game time, which would
    /// otherwise hold the loader's fade half-way.
    public void TellStory(mTextAnim story) => StartRoutine(TellWhenShown(story), "Story");

    private IEnumerator<Wait> TellWhenShown(mTextAnim story)
    {
        yield return Wait.NextFrame;
        while (SceneSwitch.IsBusy(Runtime)) yield return Wait.RealSeconds(0.05);
        story.StartStoryTelling();
    }

    public void Finish()
    {
        Runtime.Prefs.SetInt(LevelSelectionScript.FtueKey, 1);
        SceneSwitch.To(Runtime, NextScene);
    }
}
