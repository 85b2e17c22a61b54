using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.snake;

/// Shows the player's nickname over the arena (nothing when none was given).
public sealed class NicknameLabel : Component
{
    protected override void OnStart()
    {
        var label = Get<Label>();
        if (label != null) label.Text = Runtime.Prefs.GetString("nickname", "");
    }
}
