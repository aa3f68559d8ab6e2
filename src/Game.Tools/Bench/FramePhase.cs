namespace BubbleForest.Bench;

// Frame time and allocation of one kind of frame.
public sealed record FramePhase(string Name, int Frames, double P50Ms, double P99Ms, long BytesPerFrame);
