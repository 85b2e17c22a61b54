using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing;

/// The reel button: its picture spins while it is held.
public sealed class ReelButton : Component
{
    public SpinTween? tr;

    protected override void OnCreate()
    {
        tr ??= Owner.GetInChildren<SpinTween>(includeHidden: true);
        if (tr != null) tr.Enabled = false;
    }

    public void reelDown()
    {
        if (tr != null) tr.Enabled = true;
    }

    public void reelUp()
    {
        if (tr != null) tr.Enabled = false;
    }
}
