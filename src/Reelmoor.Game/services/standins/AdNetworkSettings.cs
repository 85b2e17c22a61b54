using System.Text.Json.Serialization;
using System.Text.Json;
using System.Text;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.standins;

/// Settings of the stand-in advertising network, kept in "ad-network.json" in the data folder:
/// the ad unit ids per format (designer values, kept out of the code) and per id whether it
/// fills and how long it takes. Written with the defaults on first run, so it can be edited.
public sealed class AdNetworkSettings
{
    public const string FileName = "ad-network.json";

    public double InitSeconds { get; set; } = 0.3;
    public double MinLoadSeconds { get; set; } = 0.5;
    public double MaxLoadSeconds { get; set; } = 2.5;
    public double InterstitialCloseSeconds { get; set; } = 3;
    public double RewardedSeconds { get; set; } = 5;

    public Dictionary<string, List<string>> Units { get; set; } = new()
    {
        ["Interstitial"] = new() { "reelmoor-interstitial-high", "reelmoor-interstitial-all" },
        ["Rewarded"] = new() { "reelmoor-rewarded-high", "reelmoor-rewarded-all" },
        ["RewardedInterstitial"] = new() { "reelmoor-rewarded-interstitial" },
        ["Banner"] = new() { "reelmoor-banner-high", "reelmoor-banner-all" },
        ["RectBanner"] = new() { "reelmoor-rectangle" },
        ["AppOpen"] = new() { "reelmoor-app-open" },
    };

    /// Per ad unit id; ids not listed fill after a delay between the two load times above.
    public Dictionary<string, AdFillSettings> Fills { get; set; } = new();

    public List<string> IdsFor(AdFormat format) =>
        Units.TryGetValue(format.ToString(), out var ids) ? ids.Where(i => !string.IsNullOrWhiteSpace(i)).ToList() : new();

    public AdFillSettings FillFor(string unitId) =>
        Fills.TryGetValue(unitId, out var f) ? f : new AdFillSettings();

    internal static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// The settings in the data folder; missing: the defaults, written there; unreadable: set
    /// aside by the durable file, and the defaults.
    public static AdNetworkSettings Load(Runtime runtime)
    {
        var file = new DurableFile(runtime.Data.PathOf(FileName), runtime.Log);
        var read = file.Read(Parse);
        if (read.Value != null)
        {
            if (read.Problem != null) runtime.Notices.Show($"{FileName} was damaged; its last good copy is used.");
            return read.Value;
        }
        var settings = new AdNetworkSettings();
        if (read.Problem != null)
        {
            runtime.Log.Error($"{FileName} was unreadable; the advert stand-in uses its defaults");
            runtime.Notices.Show(read.SetAsideFailed
                ? $"{FileName} is damaged; the advert defaults are used."
                : $"{FileName} was damaged and has been set aside; the advert defaults are used.");
            if (read.SetAsideFailed) return settings;
        }
        try { file.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(settings, Json))); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"{FileName} cannot be written: {e.Message}");
        }
        return settings;
    }

    // A unit list or fill entry that is missing its value would leave a format without ids (and
    // the loader waiting for an advert forever): such a file is unreadable, not half-used.
    private static AdNetworkSettings Parse(byte[] bytes)
    {
        AdNetworkSettings settings;
        try { settings = JsonSerializer.Deserialize<AdNetworkSettings>(bytes, Json) ?? throw new JsonException("empty settings"); }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException)
        {
            throw new FormatException(e.Message, e);
        }
        if (settings.Units == null) throw new FormatException("\"units\" is null");
        foreach (var (format, ids) in settings.Units)
            if (ids == null || ids.Any(id => id == null)) throw new FormatException($"the unit list of {format} is null or holds null");
        if (settings.Fills == null) throw new FormatException("\"fills\" is null");
        foreach (var (id, fill) in settings.Fills)
            if (fill == null) throw new FormatException($"the fill settings of {id} are null");
        return settings.Checked();
    }

    /// Hand-edited values out of range become sensible ones.
    private AdNetworkSettings Checked()
    {
        static double Clean(double v, double fallback) => double.IsFinite(v) && v >= 0 ? Math.Min(v, 120) : fallback;
        foreach (var fill in Fills.Values)
            if (fill.LoadSeconds is double s) fill.LoadSeconds = Clean(s, 1);
        InitSeconds = Clean(InitSeconds, 0.3);
        MinLoadSeconds = Clean(MinLoadSeconds, 0.5);
        MaxLoadSeconds = Math.Max(MinLoadSeconds, Clean(MaxLoadSeconds, 2.5));
        InterstitialCloseSeconds = Clean(InterstitialCloseSeconds, 3);
        RewardedSeconds = Clean(RewardedSeconds, 5);
        return this;
    }
}
