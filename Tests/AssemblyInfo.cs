using Xunit;

// Feature singletons and the engine's current world are process-wide statics, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
