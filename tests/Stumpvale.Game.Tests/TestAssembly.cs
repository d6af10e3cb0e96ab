// Game events and Instance references are process-wide: tests that start the game must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
