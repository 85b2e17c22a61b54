using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// No fields and no behaviour; marks the mission's quick panel.
public sealed class MissionQuickPanel : Component
{
}
