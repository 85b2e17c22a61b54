using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The bait at the end of the line; it follows the reel button.
public sealed class Bait : Component
{
    public Animator? anim;
    public bool reel;

    public void reelDown()
    {
        reel = true;
        anim?.SetBool(AnimatorParams.Reel, true);
    }

    public void reelUp()
    {
        reel = false;
        anim?.SetBool(AnimatorParams.Reel, false);
    }
}
