namespace BubbleForest.Levels;

// One row of the level table: what the levels From..To are made of.
// Depth and moves are interpolated across the range; the first pattern opens the range.
public sealed record LevelRange(
    int From,
    int To,
    int Colors,
    int DepthFrom,
    int DepthTo,
    double Density,
    double BallsPerMove,
    int MaxKinds,
    int ClusterSize,
    double Noise,
    ColorPattern[] Patterns);
