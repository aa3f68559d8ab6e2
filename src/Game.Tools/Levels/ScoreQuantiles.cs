namespace BubbleForest.Levels;

// Measured scores of one level: what greedy's won runs earned at a low, a middle and a high rank.
public readonly record struct ScoreQuantiles(int Low, int Middle, int High);
