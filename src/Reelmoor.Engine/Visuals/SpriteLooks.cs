using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The game's named pictures ("fish:3", "kite:1"...), which its own code draws, and painted
/// backdrops ("backdrop:lake") in its colours, registered when the game starts; the renderer
/// paints a registered name from here.
public sealed class SpriteLooks
{
    private readonly Dictionary<string, PictureDraw> pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BackdropLook> backdrops = new(StringComparer.Ordinal);

    public void Set(string name, PictureDraw picture) => pictures[name] = picture;

    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out PictureDraw? picture) =>
        pictures.TryGetValue(name, out picture);

    public IReadOnlyCollection<string> Names => pictures.Keys;

    /// A backdrop under its full picture name ("backdrop:lake").
    public void SetBackdrop(string name, BackdropLook look) => backdrops[name] = look;

    public bool TryGetBackdrop(string name, out BackdropLook look) => backdrops.TryGetValue(name, out look);

    public IReadOnlyCollection<string> BackdropNames => backdrops.Keys;
}
