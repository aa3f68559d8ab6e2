namespace BubbleForest.Levels;

using BubbleForest.Board;

// The level that first shows a kind, and the cell its guide points at (the kind is placed there).
public sealed record KindIntro(LevelKind Kind, int Level, BallPoint? GuideCell = null);
