namespace BubbleForest.Levels;

// Scores for one, two and three stars.
public readonly record struct StarThresholds(int One, int Two, int Three);
