// The engine's facades read one current runtime, so tests that create hosts run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
