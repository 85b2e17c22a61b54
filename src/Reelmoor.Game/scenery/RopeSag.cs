/*
 * Redraws the line each late update from the current positions of its two ends, and leaves it
 * untouched while an end or the LineRenderer is missing.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// Draws a slack line between two points, sagging in the middle (the line before the fight).
public sealed class RopeSag : Component
{
    public Transform? from, to;
    public int segments = 14;
    public float sag = 0.6f;

    private LineRenderer? line;

    protected override void OnCreate() => line = Get<LineRenderer>();

    protected override void OnLateUpdate()
    {
        if (line == null || from == null || to == null) return;
        // Segments need one more point than their count: 14 segments take 15 points.
        line.PositionCount = segments + 1;
        var a = from.Position;
        var b = to.Position;
        for (int i = 0; i <= segments; i++)
        {
            float t = i / (float)segments;
            var p = Vector3.Lerp(a, b, t);
            // The drop is 0 at both ends, which keeps them attached, and equals sag at t = 0.5.
            p.Y -= sag * 4f * t * (1f - t);
            line.SetPosition(i, p);
        }
    }
}
