using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// World-space text (names over kites, floating damage numbers).
public sealed class WorldLabel : Component
{
    public string Text = "";
    public float FontSize = 22;
    public Colour Colour = Colour.White;
}
