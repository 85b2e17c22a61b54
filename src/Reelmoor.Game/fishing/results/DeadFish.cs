using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing.results;

/// Shows the model of the landed fish ("model"), leaving the others as they are.
public sealed class DeadFish : Component
{
    public SceneObject[] Models = [];
    public Animator? anim;

    protected override void OnStart() => Show();
    protected override void OnEnable() => Show();

    private void Show()
    {
        int model = Runtime.Prefs.GetInt(FightKeys.Model, 0);
        if (model >= 0 && model < Models.Length) Models[model]?.SetActive(true);
    }
}
