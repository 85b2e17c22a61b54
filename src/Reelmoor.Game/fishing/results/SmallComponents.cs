using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing;

/// Shows an object at the start and when a scene event asks.
public sealed class enItem : Component
{
    public SceneObject? obj;

    protected override void OnStart() => obj?.SetActive(true);

    public void eeeenable() => obj?.SetActive(true);
}

/// Fires its event once, on its first frame.
public sealed class lvlstartcalls : Component
{
    public GameEvent calls = new();
    public float counter = 0.8f;
    public bool done;

    protected override void OnUpdate()
    {
        if (done) return;
        done = true;
        calls.Raise();
    }
}

/// Fires its event every time it is enabled.
public sealed class onEnbaleScript : Component
{
    public GameEvent calls = new();

    protected override void OnEnable() => calls.Raise();
}

/// Once armed, hides its object the next time it is enabled.
public sealed class decOnEn : Component
{
    public bool actv;

    public void ACTIVATEEEE() => actv = true;

    protected override void OnEnable()
    {
        if (actv) Owner.SetActive(false);
    }
}

/// Hides two objects when enabled.
public sealed class hjk : Component
{
    public SceneObject? o, p;

    protected override void OnEnable()
    {
        o?.SetActive(false);
        p?.SetActive(false);
    }
}

/// A first-runs hint: shown on the first two scene starts, hidden from the third on.
public sealed class tut1 : Component
{
    protected override void OnStart()
    {
        var prefs = Runtime.Prefs;
        switch (prefs.GetInt("tut1", 0))
        {
            case 0: prefs.SetInt("tut1", 1); break;
            case 1: prefs.SetInt("tut1", 2); break;
            default: Owner.SetActive(false); break;
        }
    }
}
