namespace Reelmoor.Game.menus.rods;

/// Which rods are owned: slot i holds i when rod i is owned.
public sealed class PurchasedItems
{
    public int[] rodsBoughtID = [];

    public bool Owns(int id) => id >= 0 && id < rodsBoughtID.Length && rodsBoughtID[id] == id;

    public void Grant(int id)
    {
        if (id >= 0 && id < rodsBoughtID.Length) rodsBoughtID[id] = id;
    }
}
