/*
 * Passes the hub's link and quit requests to the platform, reading the addresses from the current
 * product links at each call.
 */
using Reelmoor.Game.data;

namespace Reelmoor.Game.hub;

/// The hub's outside links: more games, privacy, rating, and quitting.
internal sealed class HubLinks
{
    private readonly MainMenuManager hub;

    public HubLinks(MainMenuManager hub) => this.hub = hub;

    public void MoreGames() => hub.Runtime.Platform.OpenLink(ProductLinks.Current.DeveloperPage);

    public void PrivacyPolicy() => hub.Runtime.Platform.OpenLink(ProductLinks.Current.PrivacyPage);

    public void RateUs()
    {
        var links = ProductLinks.Current;
        // A "kite" entry in the cross-promotion table wins; without one the store page opens.
        hub.Runtime.Platform.OpenLink(links.CrossPromotion.TryGetValue("kite", out var other) ? other : links.StorePage);
    }

    public void Exit() => hub.Runtime.Platform.Quit();
}
