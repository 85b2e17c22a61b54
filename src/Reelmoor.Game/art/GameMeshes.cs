using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.art;

/// The game's own meshes (fish, rocks, trees, boats, rods), built once per shape and colours on
/// the engine's mesh machinery.
public static class GameMeshes
{
    /// A low-poly fish facing +Z: body on top, paler belly, tail, dorsal and side fins, dark eyes.
    public static Mesh Fish(float length, float height, Colour body, Colour belly, Colour fin) =>
        MeshFactory.Cached(("fish", length, height, body, belly, fin), () => FishBuilder.Build(length, height, body, belly, fin));

    /// A lumpy boulder, different for each seed; sits on y = 0.
    public static Mesh Rock(float size, Colour colour, int seed = 0) =>
        MeshFactory.Cached(("rock", size, colour, seed), () => SceneryBuilder.Rock(size, colour, seed));

    /// A pine-like tree: trunk and stacked cones; stands on y = 0.
    public static Mesh Tree(float height, Colour trunk, Colour leaves) =>
        MeshFactory.Cached(("tree", height, trunk, leaves), () => SceneryBuilder.Tree(height, trunk, leaves));

    /// An open rowing-boat hull, bow towards +Z, keel on y = 0.
    public static Mesh BoatHull(float length, float width, float height, Colour hull, Colour inside) =>
        MeshFactory.Cached(("hull", length, width, height, hull, inside), () => SceneryBuilder.BoatHull(length, width, height, hull, inside));

    /// A tapered rod piece from y = 0 (butt) to y = length (tip).
    public static Mesh RodSegment(float length, float baseRadius, float tipRadius, Colour colour, int sides = 6) =>
        MeshFactory.Cached(("rod", length, baseRadius, tipRadius, colour, sides), () =>
            MeshFactory.Revolve("rod", new List<Vector2> { new(0, 0), new(baseRadius, 0), new(tipRadius, length), new(0, length) }, sides, _ => colour));
}
