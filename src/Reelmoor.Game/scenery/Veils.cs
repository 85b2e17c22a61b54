using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// How many veils lie over a group, and its opacity before the first.
public sealed class Veils : Component
{
    public int Count;
    public float AlphaBefore = 1f;
}
