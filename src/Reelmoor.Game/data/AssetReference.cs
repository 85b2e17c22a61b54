using System.Text.Json.Serialization;

namespace Reelmoor.Game.data;

/// The stored form of a reference to a design asset.
public sealed class AssetReference
{
    public int instanceID;
}
