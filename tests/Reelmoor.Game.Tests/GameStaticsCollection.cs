namespace Reelmoor.Game.Tests;

/// Tests that touch the game's class-level fields run one at a time.
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public class GameStaticsCollection { }
