using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.snake;

/// A body segment: follows the head (segment 0) or the segment before it, and looks at it.
public sealed class SnakeBodyActions : Component
{
    public int myOrder;
    public Transform? head;
    public Vector3 movementVelocity;
    public float smoothTime = 0.05f;
    /// Distance kept behind what the segment follows (0: it closes right up).
    public float minGap;

    private SnakeMovement? snake;

    protected override void OnStart()
    {
        var player = Runtime.FindWithTag(Tags.Player);
        head = player?.Transform;
        snake = player?.Get<SnakeMovement>();
        int index = snake?.bodyParts.IndexOf(Transform) ?? -1;
        myOrder = index < 0 ? 0 : index;
    }

    /// What this segment follows: the head, or the segment before it.
    public Transform? Leader => myOrder == 0 || snake == null || myOrder > snake.bodyParts.Count ? head : snake.bodyParts[myOrder - 1];

    protected override void OnPhysicsStep()
    {
        var leader = Leader;
        if (leader == null) return;
        var target = leader.Position;
        if (minGap > 0f)
        {
            var back = Transform.Position - target;
            float len = back.Length();
            if (len > 1e-5f) target += back / len * MathF.Min(minGap, len);
        }
        Transform.Position = Damping.SmoothDamp(Transform.Position, target, ref movementVelocity, smoothTime, Clock.DeltaSeconds);
        var look = leader.Position;
        if ((look - Transform.Position).LengthSquared() > 1e-8f) Transform.LookAt(look, -Vector3.UnitZ);
    }
}
