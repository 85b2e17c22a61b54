using Reelmoor.Game.data;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.analytics;

/// Connects the game to the analytics and push-messaging services. Once the services' dependency
/// check reports them usable it starts the remote-configuration defaults, enables analytics and
/// listens for push messages. Events sent before that are dropped, not queued.
public sealed class AnalyticsLogger : Engine.Core.Component
{
    public static AnalyticsLogger? ins;

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool analyticsInitialized;

    private StandInServices? services;
    private bool subscribed;

    internal static void Reset() => ins = null;

    private StandInServices Services => services ??= StandInServices.Of(Runtime);

    protected override void OnCreate()
    {
        ins = this;
        Services.Dependencies.CheckAndFixDependenciesAsync(DependenciesAnswered);
        Runtime.KeepAcrossScenes(Owner);
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            Services.Push.TokenReceived -= OnTokenReceived;
            Services.Push.MessageReceived -= OnMessageReceived;
            subscribed = false;
        }
        if (ins == this) ins = null;
    }

    private void DependenciesAnswered(DependencyStatus status)
    {
        if (!IsAlive) return;
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Runtime.Log.Error("Could not resolve all analytics dependencies: " + status);
            return;
        }
        if (RemoteValues.Instance != null) RemoteValues.Instance.iniliaze();
        else Runtime.Log.Error("RemoteValues is missing; remote configuration stays at its defaults");
        InitializeAnalytics();
        Services.Push.TokenReceived += OnTokenReceived;
        Services.Push.MessageReceived += OnMessageReceived;
        subscribed = true;
    }

    public void InitializeAnalytics()
    {
        var analytics = Services.Analytics;
        // Personalisation signals follow the player's answer on the consent screen.
        bool consent = PlayerPrefs.IsReady ? PlayerPrefs.GetInt("userConsent", 0) == 1 : Runtime.Prefs.GetInt("userConsent", 0) == 1;
        analytics.SetUserProperty("allow_personalized_ads", consent ? "true" : "false");
        analytics.SetAnalyticsCollectionEnabled(true);
        analyticsInitialized = true;
    }

    /// An event without parameters; dropped until analytics is on.
    public void LogEvent(string info)
    {
        if (!analyticsInitialized) return;
        Services.Analytics.LogEvent(info);
    }

    /// An event with one integer parameter, sent at once.
    public void LogEvent(string info, string parameterName, int parameterValue) =>
        Services.Analytics.LogEvent(info, parameterName, parameterValue);

    // The push handlers are called from the service's thread; they only write to the log.
    public void OnTokenReceived(string token) => Runtime.Log.Info("Received Registration Token: ");

    public void OnMessageReceived(string sender, string text) => Runtime.Log.Info("Received a new message from: " + sender);
}
