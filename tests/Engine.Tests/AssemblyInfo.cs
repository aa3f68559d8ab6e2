// Each test's game is its own (the facades read the runtime of the test's own flow), so tests run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = false)]
