/*
 * Keeps a line as a mutable list of points, resized through PositionCount or grown on demand by
 * SetPosition.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// A line through points in world space (a fishing line, a kite string).
public sealed class LineRenderer : Component
{
    public List<Vector3> Points = new();
    public float Width = 0.02f;
    public Colour Colour = Colour.White;

    /// <summary>
    /// Growing repeats the last point, or zero when the list is empty, so added segments have no
    /// length until moved.
    /// </summary>
    public int PositionCount
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value) Points.Add(Points.Count > 0 ? Points[^1] : Vector3.Zero);
            if (Points.Count > value) Points.RemoveRange(value, Points.Count - value);
        }
    }

    public void SetPosition(int index, Vector3 p)
    {
        if (index >= Points.Count) PositionCount = index + 1;
        Points[index] = p;
    }
}
