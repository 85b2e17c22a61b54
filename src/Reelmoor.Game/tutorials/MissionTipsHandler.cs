/*
 * Puts a randomly picked tip into the label on each enable; with no label or no tips it leaves
 * everything as it is.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// A random tip line.
public sealed class MissionTipsHandler : Component
{
    public Label? missionTipsText;
    public string[] tipsString = [];

    protected override void OnEnable()
    {
        if (missionTipsText == null || tipsString.Length == 0) return;
        missionTipsText.Text = tipsString[Runtime.Random.Range(0, tipsString.Length)];
    }
}
