// Engine tests share the static runtime the facades read, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
