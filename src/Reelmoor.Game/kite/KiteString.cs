using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.kite;

/// Draws a kite's string as a gently sagging curve and keeps its edge collider on the curve.
/// The string runs from the kite to the reel (To), or to a point below the kite (EndOffset).
public sealed class KiteString : Component
{
    public Transform? From;
    public Transform? To;
    public Vector2 EndOffset = new(300, -900);
    public float Sag = 40f;
    public int Segments = 10;
    /// The string has snapped: only a short loose end hangs from the kite.
    public bool Loose;

    private LineRenderer? line;
    private EdgeCollider2D? edge;

    protected override void OnCreate()
    {
        line = Get<LineRenderer>();
        edge = Get<EdgeCollider2D>();
        Refresh();
    }

    protected override void OnPhysicsStep() => Refresh();
    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        if (From == null) return;
        var a = From.Position;
        var b = Loose ? a + new Vector3(-30, -140, 0)
              : To != null ? To.Position
              : a + new Vector3(EndOffset, 0);
        float sag = Loose ? Sag * 0.5f : Sag;
        Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal);
        if (line != null) line.PositionCount = Segments + 1;
        edge?.Points.Clear();
        for (int i = 0; i <= Segments; i++)
        {
            float t = i / (float)Segments;
            var p = Vector3.Lerp(a, b, t) + new Vector3(0, -sag * 4f * t * (1 - t), 0);
            p.Z = 0;
            line?.SetPosition(i, p);
            if (edge != null)
            {
                var local = Vector3.Transform(p, toLocal);
                edge.Points.Add(new Vector2(local.X, local.Y));
            }
        }
    }
}
