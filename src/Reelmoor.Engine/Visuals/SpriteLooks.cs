using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The game's named pictures ("fish:3", "kite:1"...) and painted backdrops ("backdrop:lake"),
/// registered when the game starts; the renderer paints a registered name from here, so every
/// picture takes the game's colours.
public sealed class SpriteLooks
{
    private readonly Dictionary<string, SpriteLook> looks = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BackdropLook> backdrops = new(StringComparer.Ordinal);

    public void Set(string name, SpriteLook look) => looks[name] = look;

    public bool TryGet(string name, out SpriteLook look) => looks.TryGetValue(name, out look);

    public IReadOnlyCollection<string> Names => looks.Keys;

    /// A backdrop under its full picture name ("backdrop:lake").
    public void SetBackdrop(string name, BackdropLook look) => backdrops[name] = look;

    public bool TryGetBackdrop(string name, out BackdropLook look) => backdrops.TryGetValue(name, out look);

    public IReadOnlyCollection<string> BackdropNames => backdrops.Keys;
}
