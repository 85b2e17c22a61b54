using Reelmoor.Game.data;

namespace Reelmoor.Game.menus;

/// Spending from the saved game's gold and gems. A purchase the player cannot afford changes nothing.
internal static class MenuWallet
{
    public static bool CanAfford(PlayerData data, Currency currency, int price) =>
        price <= 0 || (currency == Currency.Gold ? data.gold : data.gems) >= (uint)price;

    /// Takes the price from the shared saved game (the caller writes it); false when short.
    public static bool TrySpend(PlayerData data, Currency currency, int price)
    {
        if (!CanAfford(data, currency, price)) return false;
        if (price <= 0) return true;
        if (currency == Currency.Gold) data.gold -= (uint)price;
        else data.gems -= (uint)price;
        return true;
    }

    /// Tells the currency bar to show the saved values again.
    public static void Refresh(Engine.Core.Runtime runtime) =>
        runtime.FindObjectOfType<MainMenuScript>()?.SetAndShowCurrency();
}
