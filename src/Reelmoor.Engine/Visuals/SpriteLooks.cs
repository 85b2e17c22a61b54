using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The game's named pictures ("fish:3", "kite:1", "backdrop:lake"...), which its own code draws,
/// registered when the game starts; the renderer paints a registered name from here.
public sealed class SpriteLooks
{
    private readonly Dictionary<string, PictureDraw> pictures = new(StringComparer.Ordinal);
    private readonly HashSet<string> opaque = new(StringComparer.Ordinal);

    /// Opaque: with an opaque tint the picture covers all of its rectangle (a full-screen
    /// backdrop), so what lies under it need not be drawn.
    public void Set(string name, PictureDraw picture, bool opaque = false)
    {
        pictures[name] = picture;
        if (opaque) this.opaque.Add(name);
        else this.opaque.Remove(name);
    }

    public bool IsOpaque(string name) => opaque.Contains(name);

    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out PictureDraw? picture) =>
        pictures.TryGetValue(name, out picture);

    public IReadOnlyCollection<string> Names => pictures.Keys;
}
