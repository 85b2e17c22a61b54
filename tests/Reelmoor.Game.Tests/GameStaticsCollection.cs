namespace Reelmoor.Game.Tests;

/// Tests that start the game touch its class-level fields, so they run one at a time.
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public class GameStaticsCollection
{
}
