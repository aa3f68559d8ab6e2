namespace BubbleForest.Bench;

// Garbage collections of each generation over a run, and the bytes it allocated.
public sealed record CollectionCounts(int Frames, int Shots, int Gen0, int Gen1, int Gen2, long Bytes);
