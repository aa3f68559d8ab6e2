namespace BubbleForest.Levels;

// One row of the level table: what the levels From..To are made of.
// Depth and moves are interpolated across the range; the first shape and pattern open the range.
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
    ShapeFamily[] Shapes,
    ColorPattern[] Patterns);
