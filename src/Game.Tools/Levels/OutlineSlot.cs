namespace BubbleForest.Levels;

using BubbleForest.Board;

// What a level asks of its outline: a depth, room for its guide, its kinds, or an outline of its own.
public sealed record OutlineSlot(int Level, int WantedDepth, double Density, BallPoint? Guide, IReadOnlySet<LevelKind> Kinds, Outline? Own);
