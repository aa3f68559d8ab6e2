// Singletons, the sound library and Runtime.Current are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
