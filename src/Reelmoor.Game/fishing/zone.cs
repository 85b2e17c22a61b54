using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// A group of the older fish; nothing reads it.
public sealed class zone
{
    public fish[] fishes = [];
}
