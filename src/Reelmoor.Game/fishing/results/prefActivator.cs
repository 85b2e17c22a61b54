using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.results;

/// Shows the objects whose names are preference keys set to 1 (locations opened by the
/// collection), at the start and once more a little later, after the cards have counted.
public sealed class prefActivator : Component
{
    public SceneObject[] objects = [];
    public float counter = 3f;
    public bool done;

    protected override void OnStart()
    {
        Activate();
        Invoke(nameof(Activate), counter);
    }

    public void Activate()
    {
        foreach (var o in objects)
            if (o != null && Runtime.Prefs.GetInt(o.Name, 0) == 1) o.SetActive(true);
        done = true;
    }
}
