using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

public enum LayoutFault
{
    /// Text wider or taller than its box, out of the panel it sits on, or off the screen.
    Clipped,
    /// Text with another shown element drawn over part of it, or a picture on its card under its letters.
    Overlapped,
    /// A card holding text of its own, drawn over other text and so faint that the text behind reads through.
    SeeThrough,
}
