namespace Reelmoor.Game.menus.rods;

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
