using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing.results;

/// Shows the model of the fish just hooked ("model") and hides the others.
public sealed class newFishUnlocked : Component
{
    public SceneObject[] Models = [];

    protected override void OnStart() => Show();
    protected override void OnEnable() => Show();

    private void Show()
    {
        foreach (var m in Models) m?.SetActive(false);
        int model = Runtime.Prefs.GetInt(FightKeys.Model, 0);
        if (model >= 0 && model < Models.Length) Models[model]?.SetActive(true);
    }
}
