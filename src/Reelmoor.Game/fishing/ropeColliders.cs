using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing;

/// Gives a line a 2D edge collider along its points (x and y), 100 points long.
public sealed class ropeColliders : Component
{
    public const int PointCount = 100;

    public LineRenderer? rope;
    public EdgeCollider2D? edgeCollider;
    public Vector2[] points2 = new Vector2[PointCount];
    private Vector2[]? points;

    protected override void OnStart()
    {
        edgeCollider = Owner.Add<EdgeCollider2D>();
        rope = Get<LineRenderer>();
        Copy();
        _ = points;
    }

    protected override void OnUpdate() => Copy();

    // Points past the line's own count stay at (0, 0); a longer line keeps only its first 100.
    private void Copy()
    {
        if (rope == null || edgeCollider == null) return;
        int n = Math.Min(rope.PositionCount, PointCount);
        for (int i = 0; i < n; i++) points2[i] = new Vector2(rope.Points[i].X, rope.Points[i].Y);
        edgeCollider.Points.Clear();
        edgeCollider.Points.AddRange(points2);
    }
}
