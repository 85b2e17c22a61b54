using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// Shows the story cut-scene when the scene has one, else the objective cut-scene.
public sealed class CutScenePlayer : Component
{
    public SceneObject? StoryCutScene;
    public SceneObject? ObjectiveCutScene;

    protected override void OnStart()
    {
        if (StoryCutScene != null) StoryCutScene.SetActive(true);
        else ObjectiveCutScene?.SetActive(true);
    }
}
