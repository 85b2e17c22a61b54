using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.panels;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services.ads;

/// The advert facade every screen goes through: starts the network once the player has answered
/// the consent screen, keeps adverts loaded in the background, paces interstitials to one every
/// 30 seconds and runs reward actions on the frame loop. Callers never see the network.
public sealed class AdsManagerWrapper : Engine.Core.Component
{
    public static AdsManagerWrapper? Instance;
    /// When the last interstitial request passed the pacing test (memory only: each launch starts unpaced).
    public static DateTime TimeForInterAds = DateTime.MinValue;

    public Interstitial? _inter;
    public Rewarded? _rewarded;
    public BannerAd? _banner;
    public BannerAd? _rectBanner;
    public AppOpen? _appOpen;
    public RewardedInterstitial? _rewardInter;
    public RewardedInterPanel? RewardPanel;
    public UnlockCharacterPanel? UnlockPanel;

    public bool InitSucceded;
    /// A full-screen advert or a scene switch happened since the app last came back to the foreground.
    public bool AdShown;
    public List<string> testDeviceIds = new();
    /// The anchored adaptive banner size for landscape at the full screen width.
    public AdSize adaptiveSize;
    /// Shows the last diagnostic line, when assigned.
    public Label? _log;

    /// The player's consent answer as passed to initialize.
    public bool ConsentGiven { get; private set; }

    internal static void Reset()
    {
        Instance = null;
        TimeForInterAds = DateTime.MinValue;
    }

    private AdNetwork Network => StandInServices.Of(Runtime).Ads;

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this && Instance.IsAlive)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        adaptiveSize = AdSize.AnchoredAdaptiveLandscape(Runtime.Options.CanvasWidth);
        Runtime.KeepAcrossScenes(Owner);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // ---- Start-up -------------------------------------------------------------------------

    /// Starts the network with the player's stored consent answer.
    public void initialize(bool agree)
    {
        Log("Init Called");
        ConsentGiven = agree;
        var runtime = Runtime;
        Network.Initialize(states => runtime.Post(() => InitializationDone(states)));
        if (testDeviceIds.Count > 0) Network.SetTestDeviceIds(testDeviceIds);
    }

    private void InitializationDone(IReadOnlyDictionary<string, int> adapterStates)
    {
        if (!IsAlive) return;
        foreach (var (name, state) in adapterStates)
            Runtime.Log.Info(state == 1 ? "Adapter: " + name + " is initialized." : "Adapter: " + name + " not ready.");
        StartRoutine(LoadSequence(), "LoadSequence");
    }

    private IEnumerator<Wait> LoadSequence()
    {
        Log("Init Success");
        // The player's own answer: declined consent gets non-personalised adverts.
        Network.SetConsent(ConsentGiven);
        _inter?.LoadAd();
        yield return Wait.Seconds(0.2);
        _rewarded?.LoadAd();
        yield return Wait.Seconds(0.2);
        if (_appOpen != null && !_appOpen.AdLoading) _appOpen.LoadAd();
        InitSucceded = true;
    }

    // ---- Interstitials --------------------------------------------------------------------

    public void ShowInterstitial()
    {
        if (!InitSucceded) return;
        if (!isDealayCompleteForInterAds()) return;
        _inter?.ShowAd();
    }

    public bool IsInterstitialAvailable() => InitSucceded && _inter?.IsLoaded == true;

    /// Passes when more than 30 s have passed since the last pass, and stamps the time.
    public bool isDealayCompleteForInterAds()
    {
        var now = ServiceClock.UtcNow(Runtime);
        if ((now - TimeForInterAds).TotalSeconds > 30)
        {
            setTimeForInterAds();
            return true;
        }
        return false;
    }

    public void setTimeForInterAds() => TimeForInterAds = ServiceClock.UtcNow(Runtime);

    // ---- Rewarded -------------------------------------------------------------------------

    public void ShowRewardedVideo(Action _Reward)
    {
        if (!InitSucceded) return;
        _rewarded?.ShowAd(_Reward);
    }

    public bool IsRewardedVideoAvailable() => InitSucceded && _rewarded?.IsLoaded == true;

    public void ShowRewardedInterStitial(Action _Reward)
    {
        if (!InitSucceded) return;
        _rewardInter?.ShowAd(_Reward);
    }

    /// Offers the rewarded interstitial behind its count-down panel; a plain interstitial when none is loaded.
    public void ShowRewardedInterStitialHandler(Action Reward)
    {
        if (_rewardInter?.IsLoaded == true)
        {
            if (RewardPanel == null) return;
            RewardPanel.Reward = Reward;
            RewardPanel.Owner.SetActive(true);
            return;
        }
        _rewardInter?.LoadIfIdle();
        ShowInterstitial();
    }

    /// Offers an unlock by advert behind its count-down panel when a rewarded interstitial is loaded.
    public void ShowRewardedHandler(Action Reward)
    {
        if (_rewardInter?.IsLoaded == true)
        {
            if (UnlockPanel == null) return;
            UnlockPanel.Reward = Reward;
            UnlockPanel.Owner.SetActive(true);
            return;
        }
        _rewardInter?.LoadIfIdle();
    }

    // ---- Banners --------------------------------------------------------------------------

    /// Does not wait for the network to be started.
    public void ShowBanner(AdPosition adPosition, AdSize _adSize) => _banner?.ShowBanner(adPosition, _adSize);

    public void HideBanner()
    {
        if (InitSucceded) _banner?.HideBanner();
    }

    public void ShowRectBanner(AdPosition adPosition, AdSize _adsize)
    {
        if (InitSucceded) _rectBanner?.ShowBanner(adPosition, _adsize);
    }

    public void HideRectBanner()
    {
        if (InitSucceded) _rectBanner?.HideBanner();
    }

    // ---- App-open -------------------------------------------------------------------------

    public void ShowAppOpen()
    {
        if (!InitSucceded) return;
        _appOpen?.ShowAd();
        AdShown = true;
    }

    /// Puts text into the diagnostic label, if there is one.
    public void Log(string text)
    {
        if (_log != null) _log.Text = text;
    }
}
