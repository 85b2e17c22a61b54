using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// A caption's box that is only there while it has something to say (between captions an empty
/// box would sit over the picture).
public sealed class CaptionBox : Component
{
    public Label? caption;
    public PanelGroup? group;

    protected override void OnLateUpdate()
    {
        if (caption == null || group == null) return;
        group.Alpha = caption.Text.Trim().Length > 0 ? 1f : 0f;
    }
}
