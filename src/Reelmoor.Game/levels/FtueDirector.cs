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
        // Skipped while the screen faded in: telling it now would stop time behind a hidden box.
        if (!story.Owner.ActiveInHierarchy) yield break;
        story.StartStoryTelling();
    }

    /// The loader drops a switch asked for while it fades, so a skip pressed while the scene
    /// still fades in waits for the fade instead of leaving the player on an empty screen.
    public void Finish()
    {
        if (finishing) return;
        finishing = true;
        Runtime.Prefs.SetInt(LevelSelectionScript.FtueKey, 1);
        StartRoutine(SwitchWhenFree(), "Finish");
    }

    private bool finishing;

    private IEnumerator<Wait> SwitchWhenFree()
    {
        while (SceneSwitch.IsBusy(Runtime)) yield return Wait.RealSeconds(0.05);
        SceneSwitch.To(Runtime, NextScene);
    }
}
