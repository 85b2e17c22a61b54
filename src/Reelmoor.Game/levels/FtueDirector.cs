using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// The first-time scene: the story (once per installation), then the cut-scene; when it is over
/// (played or skipped) the first play is marked done and the first level starts.
public sealed class FtueDirector : Component
{
    public CutSceneManager? CutScene;
    public string NextScene = "gameplay";

    private bool storyTold;

    protected override void OnCreate() => storyTold = Runtime.Prefs.HasKey(StoryIntroPlot.ToldKey);

    protected override void OnStart()
    {
        if (storyTold) CutScene?.StartCutScene();
    }

    public void StoryOver() => CutScene?.StartCutScene();

    public void Finish()
    {
        Runtime.Prefs.SetInt(LevelSelectionScript.FtueKey, 1);
        SceneSwitch.To(Runtime, NextScene);
    }
}
