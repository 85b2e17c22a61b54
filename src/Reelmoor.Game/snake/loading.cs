using Reelmoor.Engine.Core;
using Reelmoor.Game.levels;
using Reelmoor.Game.flow;

#pragma warning disable CS8981 // the loader keeps its designers' lower-case name
namespace Reelmoor.Game.snake;

/// The snake arena's start-up loader: clears the last result and the nickname, then opens the
/// arena menu after a short moment.
public sealed class loading : Component
{
    public float time = 0.1f;
    private bool loaded;

    protected override void OnStart()
    {
        Runtime.Prefs.SetInt("FinalScore", -1);
        Runtime.Prefs.SetString("nickname", "");
        Runtime.Prefs.SetInt("removeAds", 0);
    }

    protected override void OnUpdate()
    {
        if (loaded) return;
        time -= Clock.FrameDeltaSeconds;
        if (time >= 0f || SceneSwitch.IsBusy(Runtime)) return;   // the loader drops a switch asked for mid-fade
        loaded = true;
        SceneSwitch.To(Runtime, SnakeScenes.Menu);
    }
}
