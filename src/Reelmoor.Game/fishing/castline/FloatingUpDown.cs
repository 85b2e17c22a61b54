/*
 * Sets the local height each frame from the starting height plus a sine of game time, so the
 * offset never accumulates.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.castline;

/// Bobs an object up and down around its starting height.
public sealed class FloatingUpDown : Component
{
    public float amplitude = 0.1f;
    public float speed = 2f;
    private float tempVal;
    private Vector3 tempPos;

    protected override void OnStart()
    {
        tempPos = Transform.LocalPosition;
        tempVal = tempPos.Y;
    }

    protected override void OnUpdate()
    {
        // Read afresh so that X and Z keep changes made elsewhere.
        tempPos = Transform.LocalPosition;
        tempPos.Y = tempVal + amplitude * MathF.Sin(speed * (float)Clock.GameSeconds);
        Transform.LocalPosition = tempPos;
    }
}
