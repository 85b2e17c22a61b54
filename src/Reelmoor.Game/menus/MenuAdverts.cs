namespace Reelmoor.Game.menus;

/// What the menus ask of the advert facade; every request is skipped when the facade is absent.
internal static class MenuAdverts
{
    /// Asks for an interstitial (the facade paces them itself); the caller never waits for it.
    public static void Interstitial() { }

    /// The strip banner at the bottom of the screen.
    public static void Banner() { }

    /// Shows a rewarded video with that reward when one is ready; false when none is.
    public static bool TryRewarded(Action reward) => false;
}
