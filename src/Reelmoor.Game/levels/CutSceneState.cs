using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// One timed state of a cut-scene: its camera, its captions and its action.
public sealed class CutSceneState
{
    public float StateTime;
    public float DoSomeThingAfter;
    public SceneObject? vCam;
    public StateText[] texts = Array.Empty<StateText>();
    public GameEvent DoSomeThing { get; } = new();
    public GameEvent OnStart { get; } = new();
    public GameEvent OnEnd { get; } = new();

    public void StartState()
    {
        vCam?.SetActive(true);
        OnStart.Raise();
    }

    public void EndState()
    {
        vCam?.SetActive(false);
        OnEnd.Raise();
    }
}
