namespace Reelmoor.Game.Tests;

/// Tests that touch the game's class-level fields never run in parallel with each other.
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public class GameStaticsCollection { }
