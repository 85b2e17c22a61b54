using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.kite;

/// Shows another label's text (one coin result on both the complete and the failed screen).
public sealed class LabelMirror : Component
{
    public Label? Source;

    protected override void OnUpdate()
    {
        var own = Get<Label>();
        if (own != null && Source != null) own.Text = Source.Text;
    }
}
