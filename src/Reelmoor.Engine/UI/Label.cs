using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// A text label.
public sealed class Label : Component
{
    public string Text = "";
    public float FontSize = 28;
    public Colour Colour = Colour.White;
    public TextAlign Align = TextAlign.Center;
    public bool Bold;
    /// Drawn with a soft shadow for legibility over scenery.
    public bool Shadow = true;
}
