namespace Reelmoor.Game.art;

/// The looks the game's pictures were registered from, by picture name, one table per runtime:
/// what a picture is drawn from, for the checks that the same thing looks the same everywhere.
public sealed class GameLooks
{
    private readonly Dictionary<string, SpriteLook> looks = new(StringComparer.Ordinal);

    internal void Set(string name, SpriteLook look) => looks[name] = look;

    public bool TryGet(string name, out SpriteLook look) => looks.TryGetValue(name, out look);
}
