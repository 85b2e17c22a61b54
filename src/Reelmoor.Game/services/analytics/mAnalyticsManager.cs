using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.services.analytics;

/// The fishing scenes' design-event reporter. Its reports do nothing except button clicks,
/// which go to the log one piece per line.
public sealed class mAnalyticsManager : Component
{
    public static mAnalyticsManager? instance;

    /// The scene's fishing manager (on the object tagged "Manager").
    public Component? fishManager;
    public bool isFTUE;

    internal static void Reset() => instance = null;

    protected override void OnStart()
    {
        instance = this;
        isFTUE = Runtime.Scenes.ActiveScene?.Name == SceneNames.FTUE;
        var manager = Runtime.FindWithTag(Tags.Manager);
        if (manager != null)
            fishManager = manager.Components.FirstOrDefault(c => c.GetType().Name == "fishingManager");
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void GameDesignEventStart(string eventName) { }
    public void GameDesignEventEnd(string eventName) { }
    public void GameDesignScreensOpenEvent(string eventName) { }
    public void GameDesignScreenCloseEvent(string eventName) { }
    public void GameplayStarted() { }
    public void GameplayStopped() { }

    public void GameDesignButtonClick(string eventName)
    {
        foreach (var piece in (eventName ?? "").Split(','))
            Runtime.Log.Info("=======" + piece);
    }
}
