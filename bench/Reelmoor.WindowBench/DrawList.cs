/*
 * Keeps a frame's draw operations in the order they arrive and estimates from them how many
 * batches Raylib would send. Record only appends, and nothing here empties Ops, so it must be
 * cleared between frames for the counts to describe a single one. Count walks the list while
 * tracking the current texture and primitive mode, which TextureAndMode supplies for each
 * operation. Dump writes the same list as text.
 */
using Reelmoor.Desktop.Rendering;

namespace Reelmoor.WindowBench;

/// One game frame's draws, in order, and what they cost the GPU side in calls.
internal sealed class DrawList : IDrawRecorder
{
    public readonly List<DrawOp> Ops = new(4096);

    public void Record(in DrawOp op) => Ops.Add(op);

    /// The list as text, one draw a line (for looking at what a frame draws).
    public void Dump(string path)
    {
        using var w = new StreamWriter(path);
        foreach (var op in Ops)
        {
            // The last byte of the text is left out; Max keeps an empty array from giving a
            // negative length.
            string extra = op.Payload switch
            {
                TextPayload t => "\"" + System.Text.Encoding.UTF8.GetString(t.Utf8, 0, Math.Max(0, t.Utf8.Length - 1)) + "\"",
                Reelmoor.Engine.Visuals.Mesh mesh => $"mesh {mesh.Id} ({mesh.Positions.Length} vertices)",
                InstancesPayload copies => $"mesh {copies.Mesh.Id} ({copies.Mesh.Positions.Length} vertices) x {copies.Count}",
                _ => "",
            };
            w.WriteLine(FormattableString.Invariant($"{op.Kind,-16} A=({op.A.X:0.#},{op.A.Y:0.#},{op.A.Z:0.#},{op.A.W:0.#}) B=({op.B.X:0.#},{op.B.Y:0.#},{op.B.Z:0.#},{op.B.W:0.#}) n={op.N} rgba=({op.Colour.R},{op.Colour.G},{op.Colour.B},{op.Colour.A}) tex={op.Texture} {extra}"));
        }
    }

    /// <summary>
    /// Two rectangles, a triangle and a text with its own texture give 4 calls, 2 binds and 3
    /// batches: the triangle changes only the mode, the text the texture.
    /// </summary>
    public DrawCounts Count(uint shapesTexture)
    {
        int calls = 0, binds = 0, glyphs = 0, batches = 0, meshes = 0, texts = 0, shapes = 0, instances = 0;
        // Start values that match no ordinary draw, so the first one opens a batch.
        uint texture = uint.MaxValue;
        int mode = -1;
        foreach (var op in Ops)
        {
            var (tex, m) = TextureAndMode(op, shapesTexture);
            if (m < 0)
            {
                // A state change (scissor, 2D/3D mode, depth mask) ends the batch.
                if (op.Kind != DrawKind.Clear) { mode = -1; texture = uint.MaxValue; }
                continue;
            }
            calls++;
            if (op.Kind is DrawKind.Mesh or DrawKind.MeshInstanced)
            {
                // A mesh is a batch of its own, and the reset makes the next shape or text count a
                // bind again, even with the texture used before.
                meshes++; batches++; mode = -1; texture = uint.MaxValue;
                instances += op.Payload is InstancesPayload copies ? copies.Count : 1;
                continue;
            }
            if (op.Kind == DrawKind.Text) { texts++; glyphs += Glyphs(((TextPayload)op.Payload!).Utf8); }
            else shapes++;
            // A new texture costs one batch even when the mode changes with it.
            if (tex != texture) { binds++; batches++; texture = tex; mode = m; }
            else if (m != mode) { batches++; mode = m; }
        }
        return new DrawCounts(calls, meshes, instances, shapes, texts, glyphs, binds, batches);
    }

    /// Raylib's batch breaks on a new texture or a new primitive mode (0 quads, 1 triangles, 2 lines).
    private static (uint texture, int mode) TextureAndMode(in DrawOp op, uint shapes) => op.Kind switch
    {
        DrawKind.Rectangle or DrawKind.RoundedRectangle or DrawKind.GradientV or DrawKind.Sector or DrawKind.Ring or DrawKind.Circle => (shapes, 0),
        DrawKind.Triangle or DrawKind.TriangleStrip or DrawKind.Ellipse or DrawKind.Line => (shapes, 1),
        DrawKind.RoundedOutline => (shapes, 0),
        DrawKind.Text or DrawKind.Texture or DrawKind.Billboard or DrawKind.Quad3D => (op.Texture, 0),
        DrawKind.Cylinder => (shapes, 1),
        DrawKind.Line3D => (shapes, 2),
        DrawKind.Mesh or DrawKind.MeshInstanced => (0, 1),
        _ => (0, -1),
    };

    private static int Glyphs(byte[] utf8)
    {
        int n = 0;
        // UTF-8 continuation bytes (10xxxxxx) are skipped, so each character counts once: "é b" is
        // four bytes but 2 glyphs.
        foreach (var b in utf8)
            if (b != 0 && (b & 0xC0) != 0x80 && b != (byte)' ' && b != (byte)'\n') n++;
        return n;
    }
}
