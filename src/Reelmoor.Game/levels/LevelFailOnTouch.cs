using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// A hazard: the player's body touching it fails the level.
public sealed class LevelFailOnTouch : Component
{
    public GameEvent LevelFail { get; } = new();

    protected override void OnContactEnter(Contact contact)
    {
        Runtime.Log.Info("Level-Fail On Drown");
        if (contact.OtherTag.Contains(Tags.Player)) LevelFail.Raise();
    }
}
