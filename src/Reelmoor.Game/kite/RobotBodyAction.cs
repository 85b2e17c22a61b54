using Reelmoor.Engine.Core;

namespace Reelmoor.Game.kite;

/// An optional body part of an enemy kite (its tail bows); the owner sets its smoothing.
public sealed class RobotBodyAction : Component
{
    public float smoothTime = 0.2f;
}
