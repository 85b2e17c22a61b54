namespace Reelmoor.Engine.UI;

/// Strips at the top and bottom of the screen kept for something drawn over the game (a banner).
internal sealed class ReservedEdges
{
    private readonly Dictionary<object, (float Top, float Bottom)> edges = new();

    public void Reserve(object owner, float topPixels, float bottomPixels) =>
        edges[owner] = (Math.Max(0, topPixels), Math.Max(0, bottomPixels));

    public void Release(object owner) => edges.Remove(owner);

    /// The canvas less the widest reserved strip at each edge.
    public Rect SafeRect(float canvasWidth, float canvasHeight)
    {
        float top = 0, bottom = 0;
        foreach (var (t, b) in edges.Values)
        {
            top = Math.Max(top, t);
            bottom = Math.Max(bottom, b);
        }
        float h = canvasHeight;
        return new Rect(0, top, canvasWidth, Math.Max(0, h - top - bottom));
    }
}
