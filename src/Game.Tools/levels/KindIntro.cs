namespace BubbleForest.Levels;

using BubbleForest.Board;

// The Level that first shows a Kind, and the cell its guide Points at (the Kind is placed there).
public sealed record KindIntro(LevelKind Kind, int Level, BallPoint? GuideCell = null);
