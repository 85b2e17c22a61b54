namespace Reelmoor.Game.services.ads;

/// The advert formats the network serves.
public enum AdFormat { Interstitial, Rewarded, RewardedInterstitial, Banner, RectBanner, AppOpen }
