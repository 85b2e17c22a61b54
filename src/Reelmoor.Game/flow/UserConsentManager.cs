using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;

namespace Reelmoor.Game.flow;

/// The one-time terms and advert-consent screen. In the start-up scene it asks once and then
/// hands over to the mini-game hub; elsewhere it only offers the privacy button.
public sealed class UserConsentManager : DataLoadSaveManager
{
    public SceneObject? TermsPanel;
    public SceneObject? PrivacyButton;
    public SceneObject? Background;
    public string testDeviceId = "";            // designer's test device; not read
    /// The loading bar that runs while the hand-over waits.
    public loadingSliderAnim? handOverLoading;

    private bool userConsent;
    private bool handingOver;

    public bool UserConsent => userConsent;

    /// The advert facade's initialize(consent), when the facade exists.
    public static Action<bool>? InitializeAds;
    /// The advert facade's app-open advert, when the facade exists.
    public static Action? ShowAppOpenAd;

    /// Its own, empty creation step: the consent screen does not load the saved game.
    protected override void OnCreate() { }

    private bool InStartUpScene => Runtime.Scenes.ActiveScene?.BuildIndex == 1;

    protected override void OnStart()
    {
        if (!InStartUpScene)
        {
            Background?.SetActive(false);
            PrivacyButton?.SetActive(true);
            return;
        }
        if (PlayerPrefs.GetInt("TermsShown", 0) != 0)
        {
            userConsent = PlayerPrefs.GetInt("userConsent", 0) != 0;
            Runtime.Log.Info($"userConsent: {userConsent}");
            InitializeAds?.Invoke(userConsent);
            StartHandOver();
            return;
        }
        TermsPanel?.SetActive(true);
    }

    public void OnClickYes() => Answer(true);

    public void OnClickNo() => Answer(false);

    /// Opens the privacy page in the system browser.
    public void OnClickPrivacy() => Runtime.Platform.OpenLink(ProductLinks.Current.PrivacyPage);

    private void Answer(bool agreed)
    {
        PlayerPrefs.SetInt("userConsent", agreed ? 1 : 0);
        PlayerPrefs.SetInt("TermsShown", 1);
        userConsent = agreed;
        InitializeAds?.Invoke(userConsent);
        TermsPanel?.SetActive(false);
        var camera = Runtime.FindObjectOfType<SwitchCameraOnOffStatus>(includeHidden: true);
        camera?._preloaddercamera?.SetActive(false);
        if (InStartUpScene) StartHandOver();
    }

    private void StartHandOver()
    {
        if (handingOver) return;            // one hand-over, even if both buttons are pressed
        handingOver = true;
        StartRoutine(HandOver(), "HandOver");
    }

    private IEnumerator<Wait> HandOver()
    {
        handOverLoading?.anim();
        yield return Wait.Seconds(10);
        ShowAppOpenAd?.Invoke();
        yield return Wait.Seconds(2);
        PlayerPrefs.SetInt("FirstTimePlay", 1);
        Runtime.Scenes.Load(SceneNames.MainMenuManager);
    }

    internal static void Reset()
    {
        InitializeAds = null;
        ShowAppOpenAd = null;
    }
}
