/*
 * Keeps a single live holder of the rod data: a later copy destroys its own owner, while a dead
 * earlier instance is simply replaced.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus.rods;

/// The rods' designer data, kept across scenes.
public sealed class mRodsListContainer : Component
{
    public static mRodsListContainer? instance;

    public RodsCollection[] rodsInfo = [];

    protected override void OnCreate()
    {
        if (instance != null && instance != this && instance.IsAlive) { Owner.Destroy(); return; }
        instance = this;
        Runtime.KeepAcrossScenes(Owner);
    }
}
