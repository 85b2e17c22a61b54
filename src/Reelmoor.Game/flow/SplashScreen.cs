using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// A plain splash: two seconds after its first frame it opens the fishing menu.
public sealed class SplashScreen : Component
{
    protected override void OnStart() => Invoke(nameof(LoadMenu), 2.0);

    private void LoadMenu() => Runtime.Scenes.Load(SceneNames.MainMenu);
}
