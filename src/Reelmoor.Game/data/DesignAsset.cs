namespace Reelmoor.Game.data;

/// A design-time data asset of the catalog: an asset name and a number that names it in saved
/// games. The numbers are written in the catalog file, so they stay the same between runs.
public abstract class DesignAsset
{
    public string name = "";
    public int instanceID;

    public override string ToString() => $"{name} ({GetType().Name})";
}
