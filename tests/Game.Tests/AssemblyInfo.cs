// Game code keeps class-wide state (the board, the level parameters), so test classes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
