using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// One story message.
public sealed class TextAnimator
{
    public string MSGText = "";
    /// Delay before typing, and how long the typed text then stays.
    public float waitAtStart;
}
