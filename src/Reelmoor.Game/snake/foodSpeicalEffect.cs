using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.snake;

/// Food pops in: from its start size it grows smoothly to full size.
public sealed class foodSpeicalEffect : Component
{
    public Vector3 startSize = Vector3.Zero;
    public Vector3 endSize = new(0.2f);

    protected override void OnCreate() => Transform.LocalScale = startSize;

    protected override void OnUpdate()
    {
        endSize = Damping.Slerp(endSize, Vector3.One, 3f * Clock.FrameDeltaSeconds);
        Transform.LocalScale = endSize;
    }
}
