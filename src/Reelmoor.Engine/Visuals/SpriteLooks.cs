using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The game's named pictures ("fish:3", "kite:1"...), registered when the game starts; the
/// renderer paints a registered name from here, so every picture takes the game's colours.
public sealed class SpriteLooks
{
    private readonly Dictionary<string, SpriteLook> looks = new(StringComparer.Ordinal);

    public void Set(string name, SpriteLook look) => looks[name] = look;

    public bool TryGet(string name, out SpriteLook look) => looks.TryGetValue(name, out look);

    public IReadOnlyCollection<string> Names => looks.Keys;
}
