using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services;

namespace Reelmoor.Game.menus.rods;

/// The fishing scene's rod: dressed in the selected gear set's colours; an offer button slides
/// in and out every 15 s, and a rewarded video pays the offer (a fast power-up, or coins after a
/// failure).
public sealed class mRodSelectionManager : DataLoadSaveManager
{
    public const float FirstOfferSeconds = 20f, OfferEverySeconds = 15f;
    public const int FailOfferMoney = 20000;

    public int selectedRod;
    /// The rod's look per gear set.
    public Colour[] rodsMaterials = [];
    public SceneObject? rodMesh;
    public Rod? rod;
    public Powerup? powerup;
    public SceneObject? offerScreen, VideoNotAvalibleScreen, failOffer;
    /// The offer button; carries its slide (OfferSlide).
    public SceneObject? buttonOffer;
    public bool isFailOffer;
    public bool isOfferShow;

    protected override void OnStart()
    {
        selectedRod = data?.selectedGearIndex ?? 0;
        var look = rodMesh?.GetInChildren<MeshRenderer>(includeHidden: true);
        // An index with no entry in rodsMaterials leaves the mesh in its own colour; without saved
        // data the index is 0.
        if (look != null && selectedRod >= 0 && selectedRod < rodsMaterials.Length) look.Colour = rodsMaterials[selectedRod];
        _ = rod;
        // The first call, at 20 s, shows the button, the one at 35 s hides it, and the one at 50 s
        // shows it again.
        InvokeRepeating(nameof(CheckMyUpdate), FirstOfferSeconds, OfferEverySeconds);
    }

    public void CheckMyUpdate()
    {
        isOfferShow = !isOfferShow;
        var slide = buttonOffer?.Get<OfferSlide>();
        if (slide == null) return;
        slide.Enabled = true;
        if (isOfferShow) slide.PlayForwards();
        else slide.PlayBackwards();
    }

    public void OfferButtonPress()
    {
        // A resume still pending from the last video would start the run behind this offer.
        StopRoutine("ResumeAfterAdvert");
        Clock.TimeScale = 0f;
        offerScreen?.SetActive(true);
        VideoNotAvalibleScreen?.SetActive(false);
    }

    public void ResumeGame()
    {
        Clock.TimeScale = 1f;
        offerScreen?.SetActive(false);
        VideoNotAvalibleScreen?.SetActive(false);
    }

    public void ShowRewardedVideo()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads == null || !ads.IsRewardedVideoAvailable())
        {
            VideoNotAvalibleScreen?.SetActive(true);
            if (ads == null) return;
        }
        ads.ShowRewardedVideo(CompleteReward);
    }

    public void SetFailOffer(bool value) => isFailOffer = value;

    public void CompleteReward()
    {
        StartRoutine(ResumeAfterAdvert(), "ResumeAfterAdvert");
        offerScreen?.SetActive(false);
        VideoNotAvalibleScreen?.SetActive(false);
        if (isFailOffer)
        {
            Runtime.Prefs.SetInt(mItemSelector.MoneyKey, FailOfferMoney);
            Runtime.Prefs.Save();
            failOffer?.SetActive(false);
            return;
        }
        if (powerup != null)
        {
            powerup.cooldown = 1f;
            powerup.counter = 0f;
        }
        isFailOffer = false;
    }

    private IEnumerator<Wait> ResumeAfterAdvert()
    {
        yield return Wait.RealSeconds(1);
        if (offerScreen is { ActiveSelf: true }) yield break;
        Clock.TimeScale = 1f;
    }

    /// The offer screen is up (the run frozen behind it).
    public bool IsOfferOpen => offerScreen is { ActiveInHierarchy: true };
}
