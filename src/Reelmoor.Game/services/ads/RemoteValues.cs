/*
 * Reads remote settings, with local defaults registered beneath them, and paces adverts by a
 * static time stamp. iniliaze registers the defaults and starts one fetch; FetchComplete later
 * activates what arrived. Until iniliaze has run, the readers give fixed answers without asking
 * the service. After it they ask the service through Read, even if the fetch has not answered yet.
 */
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// Reader of the remote-configuration service, started by the analytics facade once the services
/// are usable. Answers the designer defaults until then.
public sealed class RemoteValues : Engine.Core.Component
{
    public static RemoteValues? Instance;
    public static DateTime Time1ForAds = DateTime.MinValue;

    public bool is_initialized;
    public Dictionary<string, object> defaults = new();
    /// Designer value.
    public string AdIds = "";

    internal static void Reset()
    {
        Instance = null;
        Time1ForAds = DateTime.MinValue;
    }

    private RemoteConfigService Service => StandInServices.Of(Runtime).RemoteConfig;

    protected override void OnCreate()
    {
        Instance = this;
        Runtime.KeepAcrossScenes(Owner);
    }

    protected override void OnDestroy()
    {
        // A newer component may have taken over Instance in OnCreate; only the current holder
        // clears it.
        if (Instance == this) Instance = null;
    }

    private void Log(string line) => Runtime.Log.Info("RemoteConfig::" + line);

    public void iniliaze()
    {
        // Later calls do nothing, so each component registers defaults and fetches at most once.
        if (is_initialized) return;
        defaults = new Dictionary<string, object>
        {
            ["FloorID"] = true,
            ["OpenAd"] = true,
            ["AdDelay"] = 60,
            ["AdIds"] = AdIds,
            ["OpenWorldModeTest"] = 1,
        };
        Service.SetDefaults(defaults);
        Log("Fetching data...");
        Service.FetchAsync(TimeSpan.FromMinutes(1), FetchComplete);
        is_initialized = true;
    }

    private void FetchComplete(FetchTaskOutcome outcome)
    {
        if (!IsAlive) return;
        Log(outcome switch
        {
            FetchTaskOutcome.Canceled => "Fetch canceled.",
            FetchTaskOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        // The outcome above only picks a log line; the service's own status decides whether the
        // fetched values are activated.
        var service = Service;
        switch (service.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                service.ActivateFetched();
                Log(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Remote data loaded and ready (last fetch time {0}).", service.FetchTime));
                break;
            case LastFetchStatus.Failure:
                Log(service.LastFetchFailureReason == FetchFailureReason.Throttled
                    ? "Fetch throttled until " + service.ThrottledEndTime
                    : "Fetch failed for unknown reason");
                break;
            default:
                Log("Latest Fetch call still pending.");
                break;
        }
    }

    private ConfigValue Read(string key)
    {
        var value = Service.GetValue(key);
        Log("Getting Remote Value for Key: " + key + " Value:" + value);
        return value;
    }

    public bool isFloorIDEnabled() => !is_initialized || Read("FloorID").BooleanValue;

    public bool isOpenAdEnabled() => !is_initialized || Read("OpenAd").BooleanValue;

    /// <summary>
    /// Answers 0 before iniliaze, although the default registered there is 1.
    /// </summary>
    public double ModeNumberPos() => is_initialized ? Read("OpenWorldModeTest").DoubleValue : 0;

    public string ReturnAdIds() => is_initialized ? Read("AdIds").StringValue : AdIds;

    /// <summary>
    /// Answers true only when more than AdDelay seconds have passed since the stamp: with 60,
    /// exactly 60 s is false and 61 s is true. The stamp starts at DateTime.MinValue, so the first
    /// check after iniliaze passes any ordinary delay.
    /// </summary>
    public bool isDealayCompleteForAds()
    {
        if (!is_initialized) return false;
        long delay = Read("AdDelay").LongValue;
        var now = ServiceClock.UtcNow(Runtime);
        double seconds = (now - Time1ForAds).TotalSeconds;
        Log("Value for Ad Delay is:" + delay);
        Log("Value for SecondsPassed is: " + seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (seconds > delay)
        {
            // A true answer restarts the wait, so calling this just to look uses up the turn.
            setTime1ForAds();
            return true;
        }
        return false;
    }

    public void setTime1ForAds() => Time1ForAds = ServiceClock.UtcNow(Runtime);
}
