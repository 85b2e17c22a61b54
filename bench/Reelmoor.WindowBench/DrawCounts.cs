using Reelmoor.Desktop.Rendering;

namespace Reelmoor.WindowBench;

/// Per frame: Raylib draw calls (mesh draws, instanced ones counting once, shapes, texts), glyphs, texture changes and the batches
/// (GL draws) they come to.
internal readonly record struct DrawCounts(int Calls, int Meshes, int MeshCopies, int Shapes, int Texts, int Glyphs, int TextureBinds, int Batches)
{
    public override string ToString() =>
        $"{Calls} draw calls ({Meshes} mesh draws of {MeshCopies} meshes, {Shapes} shapes, {Texts} texts), {Glyphs} glyphs, {TextureBinds} texture binds, ~{Batches} GL draws";
}
