namespace BubbleForest.Levels;

// One level's likeness to the levels before it: the closest of the last few, and the closest of all.
public sealed record LevelLikeness(int Level, int RecentLevel, double Recent, int EarlierLevel, double Earlier);
