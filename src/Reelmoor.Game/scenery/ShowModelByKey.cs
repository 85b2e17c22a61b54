using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.scenery;

/// Shows the child model of the hooked species (preference "model") and hides the others.
public sealed class ShowModelByKey : Component
{
    public SceneObject[] models = [];

    public void Show()
    {
        int model = Runtime.Prefs.GetInt(FightKeys.Model, 0);
        for (int i = 0; i < models.Length; i++) models[i].SetActive(i == model);
    }
}
