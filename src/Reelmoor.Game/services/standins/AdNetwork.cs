using Reelmoor.Engine.Core;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.standins;

/// The stand-in advertising network. Its adverts promote the game's other modes and are drawn
/// over the game as interface objects. Like a real network it reports load results and earned
/// rewards from a thread other than the frame loop; what it draws is made on the frame loop.
public sealed class AdNetwork
{
    private static readonly Promotion[] promotions =
    {
        new("The Aquarium", "Keep your best catches in glowing tanks and watch them grow.", 0x167C8C),
        new("Kite Duel", "Fly over the bay and cut your rivals' strings in timed contests.", 0xD9692B),
        new("Snake Arena", "Slither, feast and grow the longest snake in the arena.", 0x3F8F3A),
    };

    private readonly Runtime runtime;
    private readonly OffLoopScheduler scheduler;
    private readonly Random random;
    private readonly object gate = new();
    private readonly List<(AdFormat Format, string UnitId)> loadRequests = new();
    private readonly List<StandInAd> shown = new();
    private AdNetworkSettings? settings;
    private volatile bool personalised;
    private int nextPromotion;

    internal AdNetwork(Runtime runtime, OffLoopScheduler scheduler)
    {
        this.runtime = runtime;
        this.scheduler = scheduler;
        random = new Random(unchecked((int)runtime.Options.Seed ^ 0x5EED));
    }

    /// The settings file of the data folder, read on first use.
    public AdNetworkSettings Settings
    {
        get => settings ??= AdNetworkSettings.Load(runtime);
        set => settings = value;
    }

    public bool IsInitialized { get; private set; }
    public bool Personalised => personalised;
    public IReadOnlyList<string> TestDeviceIds { get; private set; } = Array.Empty<string>();

    /// Every load asked for, in order (format and ad unit id).
    public IReadOnlyList<(AdFormat Format, string UnitId)> LoadRequests
    {
        get { lock (gate) return loadRequests.ToArray(); }
    }

    /// Every full-screen advert shown, in order.
    public IReadOnlyList<StandInAd> Shown => shown;

    /// The full-screen advert on screen, if any.
    public StandInAdvertView? OnScreen { get; private set; }

    public void Initialize(Action<IReadOnlyDictionary<string, int>> onDone)
    {
        scheduler.After(Settings.InitSeconds, () =>
        {
            IsInitialized = true;
            onDone(new Dictionary<string, int> { ["ReelmoorStandInMediation"] = 1 });
        });
    }

    /// The mediation adapter's consent flag: without consent only non-personalised adverts.
    public void SetConsent(bool consent) => personalised = consent;

    public void SetTestDeviceIds(IEnumerable<string> ids) => TestDeviceIds = ids.ToArray();

    /// Loads a full-screen advert for that id; onDone is called from a worker thread.
    public void Load(AdFormat format, string unitId, Action<AdLoadResult> onDone)
    {
        var fill = Settings.FillFor(unitId);
        double delay = DelayFor(fill);
        lock (gate) loadRequests.Add((format, unitId));
        bool consent = personalised;
        scheduler.After(delay, () => onDone(fill.Fills
            ? new AdLoadResult(new StandInAd(format, unitId, consent), null)
            : new AdLoadResult(null, $"No fill for {unitId}")));
    }

    /// Puts a full-screen advert on screen. Refused (false) when it was shown already or another
    /// advert is on screen. The reports are called from a worker thread.
    public bool Show(StandInAd ad, Action? onRewardEarned = null, Action? onClosed = null)
    {
        if (ad.Shown || OnScreen != null)
        {
            runtime.Log.Info($"Advert {ad.UnitId} not shown: {(ad.Shown ? "it was shown already" : "another advert is on screen")}");
            return false;
        }
        ad.Shown = true;
        shown.Add(ad);
        var view = StandInAdvertView.Build(runtime, this, ad, NextPromotion(), Settings);
        view.RewardEarnedReport = onRewardEarned;
        view.ClosedReport = onClosed;
        OnScreen = view;
        runtime.Log.Info($"Advert shown: {ad.Format} {ad.UnitId}");
        return true;
    }

    public StandInBannerView CreateBanner(string unitId, AdSize size, AdPosition position) =>
        new(this, unitId, size, position, personalised);

    internal void LoadBanner(StandInBannerView view)
    {
        var fill = Settings.FillFor(view.UnitId);
        double delay = DelayFor(fill);
        lock (gate) loadRequests.Add((AdFormat.Banner, view.UnitId));
        scheduler.After(delay, () =>
        {
            if (view.IsDestroyed) return;
            if (!fill.Fills) { view.RaiseFailed($"No fill for {view.UnitId}"); return; }
            var promo = NextPromotion();
            // The network draws the banner as soon as it has loaded; drawing is frame-loop work.
            runtime.Post(() => { if (!view.IsDestroyed) view.Visual = view.BuildVisual(runtime, promo); });
            view.RaiseLoaded();
        });
    }

    internal void Report(Action report) => scheduler.After(0, report);

    internal void Closed(StandInAdvertView view)
    {
        if (OnScreen == view) OnScreen = null;
        runtime.Log.Info($"Advert closed: {view.Ad?.UnitId}");
    }

    private double DelayFor(AdFillSettings fill)
    {
        if (fill.LoadSeconds is { } s && double.IsFinite(s)) return Math.Max(0, s);
        var set = Settings;
        lock (gate) return set.MinLoadSeconds + random.NextDouble() * (set.MaxLoadSeconds - set.MinLoadSeconds);
    }

    private Promotion NextPromotion()
    {
        lock (gate) return promotions[nextPromotion++ % promotions.Length];
    }
}
