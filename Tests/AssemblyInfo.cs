using Xunit;

// Each test's world is current only in its own flow of execution, and the game's instances belong to
// their world, so test classes run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
