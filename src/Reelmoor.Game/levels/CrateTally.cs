using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// Shows how many targets of the current level have been hauled in.
public sealed class CrateTally : Component
{
    public GameLevels? levels;
    public Label? Counter;

    protected override void OnUpdate()
    {
        var lv = levels?.currentLevel;
        if (lv == null || Counter == null) return;
        Counter.Text = $"Crates {Math.Min(lv.currentKills, lv.MaxKills)} / {lv.MaxKills}";
    }
}
