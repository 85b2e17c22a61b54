using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// The splash step: after a moment, fades over to the fishing menu.
public sealed class SplashScript : Component
{
    public float sceneLoadTime = 2.5f;
    public SceneManagerScript? sceneManagerScript;

    protected override void OnCreate() => sceneManagerScript = Runtime.FindObjectOfType<SceneManagerScript>();

    protected override void OnStart() => StartRoutine(LoadMenu());

    private IEnumerator<Wait> LoadMenu()
    {
        yield return Wait.Seconds(sceneLoadTime);
        SceneSwitch.To(Runtime, SceneNames.MainMenu);
    }
}
