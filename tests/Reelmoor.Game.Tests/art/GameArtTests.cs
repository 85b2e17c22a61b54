/*
 * Checks the game's generated meshes and that a fish species keeps its colours wherever it is
 * shown. The mesh tests build shapes through Make and inspect the raw arrays: indices, normals,
 * colours and triangle winding. The species test starts the game in the aquarium, draws each
 * fish's picture into a ColourPen, and looks for the picture's three colours in the tank model and
 * in the fishing run's mesh. Starting the game touches class-level fields, hence the serial
 * collection.
 */
using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes.gameplay;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.Tests.art;

[Collection("GameStatics")]
public class GameArtTests
{
    private static readonly Colour Tan = Colour.Hex(0xC8A060);

    public static TheoryData<string> Shapes => new() { "fish", "rock", "tree", "hull", "rod" };

    /// <summary>
    /// Each shape is built with fixed arguments, so a second call asks for exactly the same mesh,
    /// which the built-once check relies on. A name not listed falls through to the rod.
    /// </summary>
    private static Mesh Make(string shape) => shape switch
    {
        "fish" => GameMeshes.Fish(1, 0.4f, Tan, Colour.White, Colour.Black),
        "rock" => GameMeshes.Rock(1, Tan, 3),
        "tree" => GameMeshes.Tree(4, Tan, Colour.Hex(0x2E7D32)),
        "hull" => GameMeshes.BoatHull(3, 1.2f, 0.5f, Tan, Colour.White),
        _ => GameMeshes.RodSegment(1.5f, 0.03f, 0.01f, Tan),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_games_meshes_are_well_formed_and_built_once(string shape)
    {
        var mesh = Make(shape);
        Assert.NotEmpty(mesh.Indices);
        // Three indices make one triangle, so a remainder would mean a cut-off one.
        Assert.Equal(0, mesh.Indices.Length % 3);
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.Positions.Length - 1));
        Assert.Equal(mesh.Positions.Length, mesh.Normals.Length);
        Assert.Equal(mesh.Positions.Length, mesh.Colours.Length);
        // Lengths are compared to three decimals: 0.9998 passes, 0.998 fails.
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
        // Compares references, so an equal mesh built afresh would fail.
        Assert.Same(mesh, Make(shape));
    }

    /// Notes the colours a picture draws with.
    private sealed class ColourPen : IPicturePen
    {
        public readonly HashSet<Colour> Used = new();
        public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour colour) => Used.Add(colour);
        public void Ellipse(Vector2 centre, float radiusX, float radiusY, Colour colour) => Used.Add(colour);
        public void Disc(Vector2 centre, float radius, Colour colour) => Used.Add(colour);
        public void Ring(Vector2 centre, float inner, float outer, float startDegrees, float endDegrees, Colour colour) => Used.Add(colour);
        public void Sector(Vector2 centre, float radius, float startDegrees, float endDegrees, int segments, Colour colour) => Used.Add(colour);
        public void Line(Vector2 from, Vector2 to, float thickness, Colour colour) => Used.Add(colour);
        public void RoundedRect(Rect rect, float radius, Colour colour) => Used.Add(colour);
        public void GradientV(Rect rect, Colour top, Colour bottom) { Used.Add(top); Used.Add(bottom); }
        public void TriangleStrip(ReadOnlySpan<Vector2> points, Colour colour) => Used.Add(colour);
        /// <summary>
        /// A fixed estimate that needs no font: five characters at size 10 measure 30 by 10.
        /// </summary>
        public Vector2 MeasureText(string text, float size, bool bold) => new(text.Length * size * 0.6f, size);
        public void Text(string text, Vector2 topLeft, float size, Colour colour, bool bold) => Used.Add(colour);
    }

    [Fact]
    public void A_rock_faces_outwards()
    {
        var mesh = Make("rock");
        // The average of the vertices serves as a point inside the rock from which outwards is
        // judged.
        var centre = mesh.Positions.Aggregate(Vector3.Zero, (a, p) => a + p) / mesh.Positions.Length;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var b = mesh.Positions[mesh.Indices[t + 1]];
            var c = mesh.Positions[mesh.Indices[t + 2]];
            // The cross product gives the side the winding faces. With the centre at the origin,
            // (0,0,1), (1,0,1), (0,1,1) gives normal (0,0,1) and a dot product of 1; swapping the
            // last two gives -1. A triangle with no area gives 0 and fails too.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3 - centre) > 0f, $"triangle {t / 3} faces inwards");
        }
    }

    /// The same species looks the same on its picture, in the tank and in the fishing run (a
    /// Silver Dace was grey in the tank and orange on "My Fish").
    [Fact]
    public void Each_species_has_the_same_colours_in_2D_and_3D()
    {
        using var game = new GameHarness(startScene: "Aquarium");
        game.RunFor(1);
        var species = DataHandler.Instance!.fishData;
        // An empty species list would let the loop pass without checking a fish.
        Assert.NotEmpty(species);
        foreach (var fish in species)
        {
            var name = GameSprites.Fish(fish.FishId);
            Assert.True(game.Runtime.SpriteLooks.TryGet(name, out var draw), $"no picture for {fish.fishName}");
            Assert.True(GameSprites.LooksOf(game.Runtime).TryGet(name, out var look));
            Assert.Equal(SpriteShape.Fish, look.Shape);
            var picture = new[] { look.Main, look.Accent, look.Detail };
            var pen = new ColourPen();
            draw(pen, new Rect(0, 0, 200, 100), Colour.White, 0);
            Assert.All(picture, c => Assert.Contains(c, pen.Used));   // what is drawn, not only what is registered

            // Hidden models are searched as well, and Single fails if a species has no tank model
            // or more than one.
            var inTank = game.Runtime.FindObjectsOfType<MeshRenderer>(includeHidden: true)
                .Single(r => r.Owner.Name == "FishModel " + fish.FishId).Mesh!;
            var inRun = GamePlayWorld.FishMesh(fish, fish.FishId);
            foreach (var mesh in new[] { inTank, inRun })
            {
                // The match is exact and one way: a mesh may carry further colours, but a slightly
                // shaded version of a picture colour does not count.
                var colours = mesh.Colours.Distinct().ToList();
                Assert.All(picture, c => Assert.Contains(c, colours));
            }
        }
    }
}
