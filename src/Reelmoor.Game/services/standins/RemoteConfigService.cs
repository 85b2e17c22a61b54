using System.Text;
using System.Text.Json;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// The remote-configuration service: the game's defaults, overridden by "remote-config.json" in
/// the data folder when it is there (a JSON object of key to value). A malformed file is logged
/// and ignored. The fetch reads the file on a worker thread and reports on the frame loop.
public sealed class RemoteConfigService
{
    public const string FileName = "remote-config.json";
    public const long MaxBytes = 1024 * 1024;
    private static readonly System.Text.Encoding StrictUtf8 = new System.Text.UTF8Encoding(false, true);

    private readonly Runtime runtime;
    private readonly OffLoopScheduler scheduler;
    private readonly object gate = new();
    private Dictionary<string, ConfigValue> defaults = new(StringComparer.Ordinal);
    private Dictionary<string, ConfigValue> fetched = new(StringComparer.Ordinal);
    private Dictionary<string, ConfigValue> active = new(StringComparer.Ordinal);

    public double FetchSeconds { get; set; } = 0.3;
    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;
    public FetchFailureReason LastFetchFailureReason { get; private set; } = FetchFailureReason.Invalid;
    public DateTime FetchTime { get; private set; }
    public DateTime ThrottledEndTime { get; private set; }

    internal RemoteConfigService(Runtime runtime, OffLoopScheduler scheduler)
    {
        this.runtime = runtime;
        this.scheduler = scheduler;
    }

    public void SetDefaults(IDictionary<string, object> values)
    {
        lock (gate) defaults = values.ToDictionary(kv => kv.Key, kv => ConfigValue.Of(kv.Value), StringComparer.Ordinal);
    }

    /// Reads the override file off the frame loop; onDone runs on the frame loop.
    public void FetchAsync(TimeSpan cacheExpiration, Action<FetchTaskOutcome> onDone)
    {
        lock (gate) LastFetchStatus = LastFetchStatus.Pending;
        var path = runtime.Data.PathOf(FileName);
        scheduler.After(FetchSeconds, () =>
        {
            var outcome = ReadOverrides(path);
            runtime.Post(() => onDone(outcome));
        });
    }

    private FetchTaskOutcome ReadOverrides(string path)
    {
        Dictionary<string, ConfigValue> values = new(StringComparer.Ordinal);
        try
        {
            if (File.Exists(path))
            {
                if (new FileInfo(path).Length > MaxBytes) throw new JsonException("the file is larger than 1 MB");
                var bytes = File.ReadAllBytes(path);
                // Text that is not UTF-8 is as malformed as broken JSON: the same error, the same end.
                try { _ = StrictUtf8.GetCharCount(bytes); }
                catch (DecoderFallbackException) { throw new JsonException("the file is not UTF-8 text"); }
                // Editors on some systems start a UTF-8 file with a byte-order mark: it is still UTF-8.
                var json = bytes.AsMemory();
                if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) json = json[3..];
                using var doc = JsonDocument.Parse(json);
                if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not a JSON object");
                foreach (var p in doc.RootElement.EnumerateObject())
                    values[p.Name] = new ConfigValue(p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() ?? "" : p.Value.GetRawText());
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            runtime.Log.Error($"{FileName} cannot be used ({e.Message}); the remote values keep their defaults");
            runtime.Notices.Show($"{FileName} cannot be used; the game's own settings apply.");
            lock (gate)
            {
                LastFetchStatus = LastFetchStatus.Failure;
                LastFetchFailureReason = FetchFailureReason.Error;
            }
            return FetchTaskOutcome.Faulted;
        }
        lock (gate)
        {
            fetched = values;
            FetchTime = ServiceClock.UtcNow(runtime);
            LastFetchStatus = LastFetchStatus.Success;
        }
        return FetchTaskOutcome.Completed;
    }

    /// Makes the last fetched values the ones read.
    public void ActivateFetched()
    {
        lock (gate) active = new Dictionary<string, ConfigValue>(fetched, StringComparer.Ordinal);
    }

    public ConfigValue GetValue(string key)
    {
        lock (gate)
        {
            if (active.TryGetValue(key, out var v)) return v;
            return defaults.TryGetValue(key, out var d) ? d : new ConfigValue("");
        }
    }
}
