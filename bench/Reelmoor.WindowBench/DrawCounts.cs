using Reelmoor.Desktop.Rendering;

namespace Reelmoor.WindowBench;

/// Per frame: Raylib draw calls (meshes, shapes, texts), glyphs, texture changes and the batches
/// (GL draws) they come to.
internal readonly record struct DrawCounts(int Calls, int Meshes, int Shapes, int Texts, int Glyphs, int TextureBinds, int Batches)
{
    public override string ToString() =>
        $"{Calls} draw calls ({Meshes} meshes, {Shapes} shapes, {Texts} texts), {Glyphs} glyphs, {TextureBinds} texture binds, ~{Batches} GL draws";
}
