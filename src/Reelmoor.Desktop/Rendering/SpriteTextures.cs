using Raylib_cs;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Rendering;

/// Generated sprites painted once into textures for drawing in the 3D world.
internal sealed class SpriteTextures : IDisposable
{
    private const int Size = 128;
    private readonly SpritePainter painter;
    private readonly Dictionary<string, RenderTexture2D> textures = new(StringComparer.Ordinal);

    public SpriteTextures(SpritePainter painter) => this.painter = painter;

    /// Paints the sprite if it is new. Call outside the 3D pass (it switches render targets).
    public void Prepare(string? sprite)
    {
        var key = sprite ?? "";
        if (textures.ContainsKey(key)) return;
        var rt = Raylib.LoadRenderTexture(Size, Size);
        // Painting into the texture is not part of the frame's picture.
        var recorder = DrawCalls.Recorder;
        DrawCalls.Recorder = null;
        Raylib.BeginTextureMode(rt);
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        painter.Draw(sprite, new Rect(4, 4, Size - 8, Size - 8), Color.White, 20f, 0);
        Raylib.EndTextureMode();
        DrawCalls.Recorder = recorder;
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        textures[key] = rt;
    }

    /// Painted sprites and their colour and depth bytes.
    public (int count, long bytes) Holdings() => (textures.Count, textures.Count * (long)Size * Size * 8);

    public Texture2D Get(string? sprite) =>
        textures.TryGetValue(sprite ?? "", out var rt) ? rt.Texture : default;

    public void Dispose()
    {
        foreach (var rt in textures.Values) Raylib.UnloadRenderTexture(rt);
        textures.Clear();
    }
}
