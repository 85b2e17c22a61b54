namespace Reelmoor.Game.menus;

/// One rod of the shop (designer data).
public sealed class RodsCollection
{
    /// Sprite name of the rod's picture.
    public string? rodImage;
    public string name = "";
    /// Shown as the rod's class.
    public string classNo = "";
    /// Shown as the rod's tension.
    public string tension = "";
    public float tensionValue;
    /// The rod's id, equal to its index.
    public int purchasedID;
}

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
