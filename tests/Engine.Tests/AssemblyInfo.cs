// The engine's facades (PlayerPrefs, WallClock, Runtime.Current) are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
