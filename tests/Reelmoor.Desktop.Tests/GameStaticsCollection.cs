namespace Reelmoor.Desktop.Tests;

/// Tests that use the game's class-level fields in this process (the catalog, the save's shape) run
/// alone: one attaching its runtime's catalog while another reads it left the other with none.
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public sealed class GameStaticsCollection { }
