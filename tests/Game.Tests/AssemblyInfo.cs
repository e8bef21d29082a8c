// The engine keeps one running host and the game keeps static registries, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
