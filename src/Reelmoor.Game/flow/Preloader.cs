using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// Loads the saved game before its first frame; its button opens the aquarium on top of the
/// current scenes.
public sealed class Preloader : Component
{
    public PlayerData? data;

    protected override void OnStart()
    {
        data = DataManager.Instance?.Load();
        Runtime.Log.Info($"Gems: {data?.gems}");
    }

    public void LoadLevel() => Runtime.Scenes.LoadAdditive(SceneNames.Aquarium);
}
