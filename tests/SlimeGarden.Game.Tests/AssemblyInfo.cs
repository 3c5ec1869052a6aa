// The game keeps its state in class-level fields, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
