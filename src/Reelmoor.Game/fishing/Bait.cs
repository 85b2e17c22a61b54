using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.fishing;

/// The bait at the end of the line; it follows the reel button.
public sealed class Bait : Component
{
    public Animator? anim;
    public bool reel;

    public void reelDown()
    {
        reel = true;
        anim?.SetBool("reel", true);
    }

    public void reelUp()
    {
        reel = false;
        anim?.SetBool("reel", false);
    }
}
